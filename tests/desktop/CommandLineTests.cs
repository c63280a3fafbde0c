/*
 * Checks how Options.Parse turns arguments into options, and that a bad one ends in a
 * StartupException whose message says what is wrong.
 */
using Quillory.Desktop;

namespace Quillory.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void OptionsAreRead() => Assert.Equal(
        new Options { DataDirectory = "my games", Size = new(360, 640), Verbose = true },
        Options.Parse(["--size", "360x640", "--verbose", "--data-dir", "my games"]));

    /// <summary>
    /// The line is split at spaces, so in the third case --verbose follows --data-dir and must not
    /// be taken as its value; 99999999999 is too big for an int.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --verbose", "--data-dir needs a value")]
    [InlineData("--size 720", "'720' is not a size")]
    [InlineData("--size 0x0", "'0x0' is not a size")]
    [InlineData("--size 99999999999x640", "is not a size")]
    public void ABadOptionIsNamed(string commandLine, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => Options.Parse(commandLine.Split(' '))).Message);
}
