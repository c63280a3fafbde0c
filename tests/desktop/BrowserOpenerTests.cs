/*
 * Checks how BrowserOpener.Open hands a page to an opener program and how it judges the outcome.
 * Script writes small shell scripts into a scratch folder, and these play the opener: one records
 * its arguments, others just exit or linger. xUnit makes a new instance per case, so the cases do
 * not share a folder.
 */
using Quillory.Tests.Engine.Storage;
using System.Runtime.Versioning;
using Quillory.Desktop;

namespace Quillory.Tests.Desktop;

// The openers here are shell scripts: every test skips itself elsewhere.
[SupportedOSPlatform("linux")]
public sealed class BrowserOpenerTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public async Task ThePageGoesToTheOpenerAsOneArgumentAndItsAnswerCounts(int exitCode, bool opened)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The opener is a shell script.");
        // The name holds characters that a shell acts on, so a command line built from it would
        // break up or run a command.
        var page = Path.Combine(folder.Root, "a page; $(touch hacked) & more.html");
        var opener = Script($"printf '%s\\n' \"$#\" \"$1\" > '{folder.Root}/arguments'; exit {exitCode}");

        Assert.Equal(opened, await BrowserOpener.Open(new Uri(page), opener));

        Assert.Equal(["1", new Uri(page).AbsoluteUri], File.ReadAllLines(folder["arguments"]));
        // The name given to touch is relative, so its file could turn up in the working directory
        // as well.
        Assert.False(File.Exists(folder["hacked"]) || File.Exists("hacked"));
    }

    [Fact]
    public async Task NoOpenerOrAnAddressThatIsNoPageOpensNothing()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The opener is a shell script.");
        Assert.False(await BrowserOpener.Open(new Uri("https://example.com"), folder["no such opener"]));
        // The script would succeed, so false here comes from the address being turned down.
        Assert.False(await BrowserOpener.Open(new Uri("javascript:alert(1)"), Script("exit 0")));
    }

    [Fact]
    public async Task AnOpenerThatStaysWithItsBrowserHasOpenedThePage()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The opener is a shell script.");
        Assert.True(await BrowserOpener.Open(new Uri("https://example.com"), Script("sleep 8")));
    }

    private string Script(string body)
    {
        var path = folder[$"opener-{Guid.NewGuid():N}"];
        File.WriteAllText(path, $"#!/bin/sh\n{body}\n");
        // A newly written file has no execute permission, and could not be started without it.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.UserWrite);
        return path;
    }
}
