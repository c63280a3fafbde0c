namespace Quillory.Tests.Engine.Storage;

public sealed class OrdinaryFileTests : IDisposable
{
    private const int Limit = 100;

    private readonly ScratchFolder folder = new();
    private readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(Limit, Limit, true)] // exactly the limit
    [InlineData(Limit + 1, Limit + 1, false)] // one byte over
    [InlineData(Limit, 10, true)] // grew to the limit while it was read
    [InlineData(Limit + 1, 10, false)] // grew past it
    [InlineData(50, 0, true)] // gave no length, as some system files do
    public void AStoredTextIsReadWholeUpToItsLimitHoweverItsLengthChanges(int size, int lengthAtOpen, bool whole)
    {
        var text = new string('x', size);
        using var file = new Growing(System.Text.Encoding.UTF8.GetBytes(text), lengthAtOpen);
        if (whole)
        {
            Assert.Equal(text, StoredText.Read(file, "file", Limit));
        }
        else
        {
            Assert.Contains("larger than", Assert.Throws<IOException>(() => StoredText.Read(file, "file", Limit)).Message);
        }
    }

    [Fact]
    public void AFileOnDiskIsReadAtItsLimitAndRefusedOneBytePastIt()
    {
        File.WriteAllText(folder["file"], "\uFEFF" + new string('x', Limit - 3));
        Assert.Equal(new string('x', Limit - 3), StoredText.Read(folder["file"], Limit));
        File.AppendAllText(folder["file"], "x");
        Assert.Throws<IOException>(() => StoredText.Read(folder["file"], Limit));
    }

    [Theory(Skip = "Needs mkfifo.", SkipType = typeof(Planted), SkipUnless = nameof(Planted.OnLinux))]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.LinkOut)]
    [InlineData("dangling link")]
    public void WhatIsNotAnOrdinaryFileIsNeitherOpenedNorWaitedOn(string what)
    {
        var (path, outside) = (folder["file"], folder["outside"]);
        Planted.At(path, what == Planted.Pipe ? what : Planted.LinkOut, outside);
        if (what == "dangling link")
        {
            File.Delete(outside);
        }

        Func<string, object>[] openings = [OrdinaryFile.OpenRead, OrdinaryFile.OpenOrCreate, OrdinaryFile.Lock, file => StoredText.Read(file, Limit)];
        Assert.All(openings, open => Assert.IsType<NotOrdinaryFileException>(Soon(() => open(path))));
        Assert.IsAssignableFrom<IOException>(Soon(() => OrdinaryFile.CreateNew(path)));
        Assert.Equal(what == Planted.LinkOut ? "someone else's\n" : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
    }

    [Theory(Skip = "Needs mkfifo.", SkipType = typeof(Planted), SkipUnless = nameof(Planted.OnLinux))]
    [InlineData("log.txt", Planted.Pipe)]
    [InlineData("log.txt", Planted.LinkOut)]
    [InlineData("log.1.txt", Planted.Pipe)]
    [InlineData("log.1.txt", Planted.LinkOut)]
    public void LinesAreNeverWrittenThroughALinkOrIntoAPipeAndTheLogGoesOn(string name, string what)
    {
        Planted.At(folder[name], what, folder["outside"]);
        Soon(() =>
        {
            using var file = new RotatingFile(folder["log.txt"], maxBytes: 10, reports.Add);
            Array.ForEach(["one", "two", "three"], file.AppendLine);
            return file;
        });

        Assert.Equal(("one\ntwo\n", "three\n"), (File.ReadAllText(folder["log.1.txt"]), File.ReadAllText(folder["log.txt"])));
        Assert.Empty(reports);
        Assert.Equal(what == Planted.LinkOut ? "someone else's\n" : null, File.Exists(folder["outside"]) ? File.ReadAllText(folder["outside"]) : null);
    }

    // What is opened, or what was thrown, within the time a launch can spare; a pipe that was waited on never returns.
    private static object Soon(Func<object> open)
    {
        var attempt = Task.Run(open);
        Assert.True(Task.WaitAny([attempt], TimeSpan.FromSeconds(5)) == 0, "Still waiting after 5 s.");
        if (attempt.IsFaulted)
        {
            return attempt.Exception.InnerException!;
        }

        (attempt.Result as IDisposable)?.Dispose();
        return attempt.Result;
    }

    /// <summary>A file that gives one length when it is opened, and then has more to read.</summary>
    private sealed class Growing(byte[] content, long lengthAtOpen) : MemoryStream(content)
    {
        public override long Length => lengthAtOpen;
    }
}
