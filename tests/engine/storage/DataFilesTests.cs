/*
 * Exercises the data folder's files on a real disk: the lock that lets one copy run, files
 * replaced whole, and the rotating log. Most tests first put something wrong in the way, then
 * check three things: the game's own data arrives, what was in the way is kept under a
 * ".damaged-1" name, and nothing outside the folder changes. Each test case gets its own
 * ScratchFolder, removed in Dispose.
 */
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
        // The lock must hold even against a second attempt from the same process, and disposing
        // the first claim must free it.
        Assert.False(data.TryLock(out _, out _));
        first!.Dispose();
        Assert.True(data.TryLock(out var second, out _));
        second!.Dispose();
    }

    [Theory]
    [InlineData("file/below", "Could not find")]
    [InlineData("file", "is a file, not a folder")]
    public void AFolderThatCannotBeClaimedIsNotMistakenForASecondCopyAndIsPlayedWithoutSaving(string root, string trouble)
    {
        File.WriteAllText(folder["file"], "someone's");
        // True with a null claim is a third outcome beside claimed and refused: no other copy is
        // running, but there is no lock either, and the last argument says why. A caller that
        // looks only at the result would take the folder as claimed.
        Assert.True(new DataFolder(folder[root]).TryLock(out var claim, out var said));
        Assert.Null(claim);
        Assert.Contains(trouble, said);
        Assert.Equal("someone's", File.ReadAllText(folder["file"]));
    }

    [Theory(Skip = "Needs mkfifo and mknod.", SkipType = typeof(Planted), SkipUnless = nameof(Planted.OnLinux))]
    [InlineData(Planted.Folder)]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.Socket)]
    [InlineData(Planted.Device)]
    [InlineData(Planted.LinkOut)]
    [InlineData(Planted.HardLink)]
    public void WhatStandsForTheLockIsSetAsideOnceAndTheFolderIsClaimed(string what)
    {
        Planted.At(folder["data/running.lock"], what, folder["outside"]);
        var notices = new List<string>();
        // The first launch moves the planted thing away and the second finds nothing wrong, so one
        // notice in all is expected.
        for (var launch = 0; launch < 2; launch++)
        {
            using var claim = Quillory.Desktop.DesktopApp.Claim(folder["data"], out var maySave, notices.Add);
            Assert.True(maySave);
            // The claim is still held here, so a second one must fail even though the lock file
            // has only just been made anew.
            Assert.Throws<Quillory.Desktop.StartupException>(() => Quillory.Desktop.DesktopApp.Claim(folder["data"], out _));
        }

        Assert.Contains("set aside as running.lock.damaged-1", Assert.Single(notices));
        Assert.False(Path.Exists(folder["data/running.lock.damaged-2"]));
        // Only the two link kinds lead to something outside the folder, and that must still read
        // as it was planted.
        Assert.Equal(what is Planted.LinkOut or Planted.HardLink ? Planted.Outside : null, Planted.Left(folder["outside"]));
    }

    [Fact(Skip = "Needs Linux.", SkipType = typeof(Planted), SkipUnless = nameof(Planted.OnLinux))]
    public void FoldersSwappedForLinksWhileTheGameRunsLeadNothingOutside()
    {
        Directory.CreateDirectory(folder["elsewhere"]);
        var options = new LaunchOptions { DataDirectory = folder["data"] };
        using (var app = App.WithScene(_ => { }, options))
        {
            // The first swap replaces only the cache. The write that follows has to set the link
            // aside and make a real folder, or the picture would land in elsewhere.
            Directory.Move(folder["data/cache"], folder["data/cache-moved"]);
            Directory.CreateSymbolicLink(folder["data/cache"], folder["elsewhere"]);
            AtomicFile.Write(Path.Combine(DataFolder.Current.Cache, "picture.png"), "ours"u8);

            // Now the whole data folder is moved and its old path leads elsewhere. The preferences
            // must follow the folder the app opened at launch, not the path, which is why they are
            // looked for in data-moved below.
            Directory.Move(folder["data"], folder["data-moved"]);
            Directory.CreateSymbolicLink(folder["data"], folder["elsewhere"]);
            Prefs.SetInt("coins", 5);
            Assert.Contains(app.LogLines, line => line.Contains("set aside as cache.damaged-1"));
        }

        // Checked after the app is disposed, so that anything written on the way out is covered
        // too.
        Assert.Empty(Directory.GetFileSystemEntries(folder["elsewhere"]));
        Assert.Equal("ours", File.ReadAllText(folder["data-moved/cache/picture.png"]));
        Assert.All(
            ["preferences.json", "preferences.json.bak"],
            name => Assert.Equal(5L, Json.ToMap(File.ReadAllText(folder[$"data-moved/{name}"]))["coins"]));
    }

    [Fact]
    public void ACacheThatLinksOutOfTheFolderIsSetAsideAndMadeAfresh()
    {
        Directory.CreateDirectory(folder["elsewhere"]);
        Directory.CreateDirectory(folder["data"]);
        Directory.CreateSymbolicLink(folder["data/cache"], folder["elsewhere"]);
        using var data = new DataFolder(folder["data"]);
        // Create reports no trouble, although it had to move the link away first.
        Assert.Null(data.Create(_ => { }));

        AtomicFile.Write(Path.Combine(data.Cache, "picture.png"), "ours"u8);
        Assert.Empty(Directory.GetFileSystemEntries(folder["elsewhere"]));
        // The link itself was renamed: it still points to its old target, and nothing in that
        // target was touched.
        Assert.Equal(folder["elsewhere"], new DirectoryInfo(folder["data/cache.damaged-1"]).LinkTarget);
    }

    [Fact]
    public void AFolderWhereAFileReplacedWholeBelongsIsSetAsideOnce()
    {
        // The folder is not empty, so it can't simply be replaced by a file; its content has to
        // survive under the new name.
        Directory.CreateDirectory(folder["picture.png/inside"]);
        var notices = new List<string>();
        AtomicFile.Write(folder["picture.png"], "first"u8, beforeStep: null, notices.Add);
        AtomicFile.Write(folder["picture.png"], "second"u8, beforeStep: null, notices.Add);

        Assert.Equal("second", File.ReadAllText(folder["picture.png"]));
        Assert.True(Directory.Exists(folder["picture.png.damaged-1/inside"]));
        Assert.Contains("set aside as picture.png.damaged-1", Assert.Single(notices));
    }

    [Fact]
    public void LinesRotateWholeAndACutLineIsDropped()
    {
        // The cut "tw" is dropped, leaving 4 bytes. "three" and its line end make 10, and "four"
        // would make 15, over the limit of 12, so the file turns before that line and no line is
        // split.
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
            // The folder is missing at first and again after the delete. Both failures share one
            // report, and lost lines are not written later, so the file ends with the last line
            // alone.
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
        // A megabyte without a line end. Unlike the short cut line above, it is kept and given its
        // line end; the 4 MiB limit keeps rotation out of the test.
        var stranger = new string('x', 1 << 20);
        File.WriteAllText(folder["log.txt"], stranger);
        using (var file = new RotatingFile(folder["log.txt"], maxBytes: 4 << 20))
        {
            file.AppendLine("ours");
        }

        Assert.Equal(stranger + "\nours\n", File.ReadAllText(folder["log.txt"]));
    }
}
