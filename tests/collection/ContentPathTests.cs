using System.Text.RegularExpressions;
using Quillory.Hueloom;

namespace Quillory.Tests.Collection;

/// <summary>A wrong path shows only when its picture or sound is first needed, which may be deep in a game.</summary>
public sealed class ContentPathTests
{
    private static readonly string[] Roots = ["art", "sounds", "resources"];

    /// <summary>Paths that are built in code or registered at launch, and so have no file.</summary>
    private static readonly string[] WithoutFile =
        [PictureLibrary.LevelFolder, PictureLibrary.ExtrasFolder, "Configurations/PrivacyPolicyPanel"];

    [Fact]
    public void EveryPathInTheCodeLeadsToContent()
    {
        var known = Roots.SelectMany(PathsUnder).ToList();
        var folders = known.Where(path => path.Contains('/')).Select(path => path.Split('/')[0]).ToHashSet();
        var asked = GameTexts.All.Where(text => text.Contains('/') && folders.Contains(text.Split('/')[0]))
            .Where(text => !WithoutFile.Any(text.StartsWith)).ToList();

        // A text may be only the start of a path, to which a number or a name is added.
        Assert.Contains("music/playroom", asked);
        Assert.All(asked, text => Assert.Contains(known, path => path.StartsWith(text.Split('?')[0], StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryNamedResourceSpriteHasItsArt()
    {
        var art = PathsUnder("art").ToHashSet();
        var references = Content.Files("resources", "sprites.json", deep: true).SelectMany(index => Entries(index).Values).ToList();

        Assert.NotEmpty(references);
        Assert.Empty(references.Where(reference => !art.Contains(reference.Split('?')[0])).ToList());
    }

    /// <summary>A picker lists one folder, and the chosen name is then looked up in others.</summary>
    [Theory]
    [InlineData("Anime Slicing/Skin/1", "Anime Slicing/Skin/2/")]
    [InlineData("Anime Slicing/Eyes/1", "Anime Slicing/Eyes/2/")]
    [InlineData("Anime Slicing/Hair/1", "Anime Slicing/Hair/2/")]
    [InlineData("makeover/eye-shadow/icons", "makeover/eye-shadow/Left/", "makeover/eye-shadow/Right/", "eyes/eyeShadow/")]
    [InlineData("makeover/eyeliner/icons", "makeover/eyeliner/Left/", "makeover/eyeliner/Right/")]
    [InlineData("makeover/hair/icons", "makeover/hair/", "makeover/hair/back-")]
    [InlineData("makeover/blush/icons", "makeover/blush/")]
    [InlineData("makeover/brows/icons", "makeover/brows/")]
    [InlineData("makeover/lashes/icons", "makeover/lashes/")]
    [InlineData("makeover/earrings/icons", "makeover/earrings/")]
    [InlineData("makeover/necklaces/icons", "makeover/necklaces/")]
    [InlineData("makeover/tops/icons", "makeover/tops/")]
    [InlineData("hair/accessories/icons", "hair/accessories/")]
    [InlineData("NailArt/NAIL PAINTS", "NailArt/NAIL PAINTS/Chosen/")]
    public void EveryItemOfAPickerHasItsOtherPictures(string listed, params string[] others) =>
        AssertSprites(from item in Resources.Sprites(listed) from other in others select other + item.Name);

    [Fact]
    public void EveryNumberedPictureIsThere()
    {
        var styles = Resources.Sprites("hair/styles");
        var colors = Directory.GetDirectories(Content.PathOf("resources/hair/colors")).Select(Path.GetFileName);
        AssertSprites(from color in colors from style in styles select $"hair/colors/{color}/1 ({style.Name})");
        AssertSprites(
            from shape in Enumerable.Range(1, 4)
            from finger in Enumerable.Range(1, 5)
            from layer in new[] { "Orignal", "Shine" }
            select $"NailArt/Nails/shape {shape} nail/{layer}/{finger}");
        AssertSprites(
            from number in Enumerable.Range(1, PictureCatalogue.Current.gallery.Count)
            from start in new[] { "colored/colored ", "progression/uncolored" }
            select $"Gallery updated/{start}{number}");
    }

    private static void AssertSprites(IEnumerable<string> paths)
    {
        Assert.NotEmpty(paths);
        Assert.Empty(paths.Where(path => Resources.Sprite(path) is null).ToList());
    }

    private static Dictionary<string, string> Entries(string index) =>
        Json.FromJson<Dictionary<string, string>>(Content.ReadText(index)!)!;

    /// <summary>What can be asked for under a root: its files, the elements of its pictures, and its named sprites.</summary>
    private static IEnumerable<string> PathsUnder(string root) => Content.Files(root, deep: true).SelectMany(file =>
    {
        var path = Path.ChangeExtension(file[(root.Length + 1)..], null);
        return file.EndsWith("/sprites.json", StringComparison.Ordinal)
            ? Entries(file).Keys.Select(name => path[..^"sprites".Length] + name)
            : Regex.Matches(Content.ReadText(file)!, """ id="([^"]+)""").Select(id => $"{path}#{id.Groups[1]}").Append(path);
    });
}
