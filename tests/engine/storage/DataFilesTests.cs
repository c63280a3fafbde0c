namespace Quillory.Tests.Storage;

public sealed class DataFilesTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyOneCopyHoldsTheFolder()
    {
        var data = new DataFolder(folder.Root);
        Assert.True(data.TryLock(out var first));
        Assert.False(data.TryLock(out _));
        first!.Dispose();
        Assert.True(data.TryLock(out var second));
        second!.Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNotMistakenForASecondCopy()
    {
        File.WriteAllText(folder["file"], "");
        var data = new DataFolder(folder["file/below"]);
        Assert.NotNull(data.Create());
        Assert.True(data.TryLock(out _));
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
        using (var file = new RotatingFile(folder["later/log.txt"], maxBytes: 100, reports.Add))
        {
            file.AppendLine("lost");
            file.AppendLine("lost too");
            Directory.CreateDirectory(folder["later"]);
            file.AppendLine("kept");
        }

        Assert.Single(reports);
        Assert.Equal("kept\n", File.ReadAllText(folder["later/log.txt"]));
    }
}
