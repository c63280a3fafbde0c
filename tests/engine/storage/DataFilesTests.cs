namespace Quillory.Tests.Engine.Storage;

public sealed class DataFilesTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyOneCopyHoldsTheFolder()
    {
        var data = new DataFolder(folder.Root);
        Assert.True(data.TryLock(out var first, out _));
        Assert.False(data.TryLock(out _, out _));
        first!.Dispose();
        Assert.True(data.TryLock(out var second, out _));
        second!.Dispose();
    }

    [Theory]
    [InlineData("data/running.lock/", "data")]
    [InlineData("file", "file/below")]
    public void AFolderThatCannotBeClaimedIsNotMistakenForASecondCopyAndIsPlayedWithoutSaving(string obstacle, string root)
    {
        if (obstacle.EndsWith('/'))
        {
            Directory.CreateDirectory(folder[obstacle]);
        }
        else
        {
            File.WriteAllText(folder[obstacle], "");
        }

        using var claim = Quillory.Desktop.DesktopApp.Claim(folder[root], out var maySave);
        Assert.Equal((null, false), (claim, maySave));
    }

    [Fact]
    public void ACacheThatLinksOutOfTheFolderIsSetAsideAndMadeAfresh()
    {
        Directory.CreateDirectory(folder["elsewhere"]);
        Directory.CreateDirectory(folder["data"]);
        Directory.CreateSymbolicLink(folder["data/cache"], folder["elsewhere"]);
        var data = new DataFolder(folder["data"]);
        Assert.Null(data.Create());

        AtomicFile.Write(Path.Combine(data.Cache, "picture.png"), "ours"u8);
        Assert.Empty(Directory.GetFileSystemEntries(folder["elsewhere"]));
        Assert.Equal(folder["elsewhere"], new DirectoryInfo(folder["data/cache.damaged-1"]).LinkTarget);
    }

    [Fact]
    public void LinesRotateWholeAndACutLineIsDropped()
    {
        File.WriteAllText(folder["log.txt"], "one\ntw");
        using (var file = new RotatingFile(folder["log.txt"], maxBytes: 12))
        {
            file.AppendLine("three");
            file.AppendLine("four");
        }

        Assert.Equal("one\nthree\n", File.ReadAllText(folder["log.1.txt"]));
        Assert.Equal("four\n", File.ReadAllText(folder["log.txt"]));
    }

    [Fact]
    public void LostLinesAreReportedOnceAndWritingResumes()
    {
        var reports = new List<string>();
        using (var file = new RotatingFile(folder["later/log.txt"], maxBytes: 10, reports.Add))
        {
            file.AppendLine("lost");
            file.AppendLine("lost too");
            Directory.CreateDirectory(folder["later"]);
            file.AppendLine("kept");
            Directory.Delete(folder["later"], recursive: true);
            file.AppendLine("lost again");
            Directory.CreateDirectory(folder["later"]);
            file.AppendLine("kept too");
        }

        Assert.Single(reports);
        Assert.Equal("kept too\n", File.ReadAllText(folder["later/log.txt"]));
    }

    [Fact]
    public void ALineLongerThanAnyOfOursIsKeptAndEnded()
    {
        var stranger = new string('x', 1 << 20);
        File.WriteAllText(folder["log.txt"], stranger);
        using (var file = new RotatingFile(folder["log.txt"], maxBytes: 4 << 20))
        {
            file.AppendLine("ours");
        }

        Assert.Equal(stranger + "\nours\n", File.ReadAllText(folder["log.txt"]));
    }
}
