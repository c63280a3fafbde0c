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
    [InlineData(Planted.Folder)]
    public void WhatIsNotAnOrdinaryFileIsNeitherOpenedNorWaitedOn(string what)
    {
        var (path, outside) = (folder["file"], folder["outside"]);
        Planted.At(path, what == "dangling link" ? Planted.LinkOut : what, outside);
        if (what == "dangling link")
        {
            File.Delete(outside);
        }

        Func<string, object>[] openings = [OrdinaryFile.OpenRead, OrdinaryFile.OpenOrCreate, OrdinaryFile.Lock, file => StoredText.Read(file, Limit)];
        Assert.All(openings, open => Assert.IsType<NotOrdinaryFileException>(Soon(() => open(path))));
        Assert.IsAssignableFrom<IOException>(Soon(() => OrdinaryFile.CreateNew(path)));
        Assert.Equal(what == Planted.LinkOut ? Planted.Outside : null, Planted.Left(outside));
    }

    [Theory(Skip = "Needs mkfifo and mknod.", SkipType = typeof(Planted), SkipUnless = nameof(Planted.OnLinux))]
    [InlineData("log.txt", Planted.Pipe, 1)]
    [InlineData("log.txt", Planted.Socket, 1)]
    [InlineData("log.txt", Planted.Device, 1)]
    [InlineData("log.txt", Planted.LinkOut, 1)]
    [InlineData("log.txt", Planted.HardLink, 1)]
    [InlineData("log.txt", Planted.Folder, 1)]
    [InlineData("log.1.txt", Planted.Pipe, 0)]
    [InlineData("log.1.txt", Planted.LinkOut, 0)]
    [InlineData("log.1.txt", Planted.HardLink, 0)]
    [InlineData("log.1.txt", Planted.Folder, 1)]
    public void LinesAreNeverWrittenThroughWhatIsNotTheLogsOwnAndEveryLaterLaunchLogs(string name, string what, int setAside)
    {
        // An older log of our own is there already, so that setting aside must not need its name.
        Planted.At(folder[name], what, folder["outside"]);
        if (name != "log.1.txt")
        {
            File.WriteAllText(folder["log.1.txt"], "older\n");
        }

        var notices = new List<string>();
        foreach (var lines in new[] { ["one", "two", "three"], new[] { "four" } })
        {
            Soon(() =>
            {
                using var file = new RotatingFile(folder["log.txt"], maxBytes: 10, reports.Add, notices.Add);
                Array.ForEach(lines, file.AppendLine);
                return file;
            });
        }

        // Read as the game reads, so that a pipe left in place fails the test instead of holding it up.
        Assert.Equal(("three\n", "four\n"), (StoredText.Read(folder["log.1.txt"], Limit), StoredText.Read(folder["log.txt"], Limit)));
        Assert.Empty(reports);
        Assert.Equal(setAside, notices.Count);
        Assert.Equal(setAside == 1, Path.Exists(folder[$"{name}.damaged-1"]));
        Assert.Equal(what is Planted.LinkOut or Planted.HardLink ? Planted.Outside : null, Planted.Left(folder["outside"]));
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
