/*
 * Draws small scenes and compares the colours of chosen pixels, from sprite parts and sorting to
 * masks, textures, cameras and nine slices. Most tests place Tile on the stage and probe it with
 * At at two points, Left and TopRight, whose colours tell which part of which sprite is on top
 * there. Paper is what a probe reads where nothing covers the background. Two tests look further:
 * one at whether rasters are ready, one at the shipped art.
 */
namespace Quillory.Tests.Engine.Drawing;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Blue = new(0, 0, 255, 255);
    private static readonly Color32 Paper = Palette.Cream;

    // One world unit square: a left half in a parameter's colour, and a blue top right quarter.
    private static readonly Sprite Tile = Art.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-96 -96 192 192">
          <defs><linearGradient id="g"><stop stop-color="#00F"/><stop offset="1" stop-color="#00F"/></linearGradient></defs>
          <rect id="half" x="-96" y="-96" width="96" height="192" fill="var(--paint, #F00)"/>
          <g transform="translate(0 -96)"><rect id="corner" width="96" height="96" fill="url(#g)"/></g>
        </svg>
        """);

    /// <summary>
    /// Both probes lie a quarter unit from the tile's edges and inner borders, clear of soft edges.
    /// The bottom right quarter of the tile is empty.
    /// </summary>
    private static readonly Vector2 Left = new(-0.25f, -0.25f);
    private static readonly Vector2 TopRight = new(0.25f);

    private readonly App app = App.WithScene(_ => { });

    private static Node Stage => Scenes.Stage;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Has no assertion: it passes as long as WarmUp does not throw.
    /// </summary>
    [Fact]
    public void TheReadersWarmUpReadsAndDrawsEachOfItsParts() => Art.WarmUp();

    [Fact]
    public void PartsColoursAndCropsOfOneFileLineUp()
    {
        var renderer = Stage.Sprite("tile", Tile);
        Assert.Equal((Red, Blue), (At(Left), At(TopRight)));

        renderer.Sprite = Tile.With("paint", Blue).Part("half");
        Assert.Equal((Blue, Paper), (At(Left), At(TopRight)));

        // The cropped corner must stay in the top right quarter instead of moving to the node's
        // centre, while its size drops from 192 to about 96 a side.
        renderer.Sprite = Tile.Part("corner").Trimmed().InPlace();
        Assert.Equal((Paper, Blue), (At(Left), At(TopRight)));
        Near.Equal(new(96), renderer.Sprite.Size, 2);
    }

    [Fact]
    public void LayersOrdersGroupsAndDepthDecideWhatIsOnTop()
    {
        var red = Stage.Sprite("red", Tile, order: 1);
        var blue = Stage.Child("holder").Sprite("blue", Tile.With("paint", Blue), order: 2);
        Assert.Equal(Blue, At(Left));

        // Inside a group, blue's own order of 2 no longer counts against red; the group's 1 does.
        // That ties with red's 1, and red's lower Z then puts it in front.
        var group = blue.Node.Parent!.Add(new SortingGroup { SortingOrder = 1 });
        red.Node.Z = -1;
        Assert.Equal(Red, At(Left));

        // The layer outranks both order and depth, so the group wins although red is nearer.
        group.SortingLayer = SortingLayer.Foreground;
        Assert.Equal(Blue, At(Left));

        // A canvas covers the world's sprites even with an order of -9.
        Stage.Canvas("UI", order: -9).Veil("veil", Red);
        Assert.Equal(Red, At(Left));
    }

    [Theory]
    [InlineData(Masking.Inside, false)]
    [InlineData(Masking.Outside, true)]
    public void AMaskKeepsItsInsideOrItsOutside(Masking masking, bool showsLeft)
    {
        // The mask is the corner alone. Inside leaves just the blue quarter, and Outside leaves
        // the red half with paper where the corner was.
        Stage.Sprite("tile", Tile).Masking = masking;
        Stage.Child("mask").Add(new SpriteMask { Sprite = Tile.Part("corner") });

        Assert.Equal(showsLeft ? (Red, Paper) : (Paper, Blue), (At(Left), At(TopRight)));
    }

    [Fact]
    public void DiscsShowAPictureOnlyInsideThemAndDoNotRepeatIt()
    {
        Stage.Sprite("tile", Tile).Masking = Masking.Inside;
        foreach (var x in (float[])[-0.6f, -1.1f])
        {
            Stage.Child("disc", new(x, 0)).Add(new SpriteMask { Sprite = "ui/circle", Size = Vector2.One, IsDisc = true });
        }

        // The discs have a radius of 0.5. Left is 0.43 from the first centre and shows red. The
        // second probe is on the tile but 0.64 away, and TopRight is farther still. The last lies
        // within the second disc but off the tile, where a repeated picture would show.
        Vector2[] probes = [Left, new(-0.15f, -0.45f), TopRight, new(-1.25f, 0)];
        Assert.Equal([Red, Paper, Paper, Paper], probes.Select(At));
    }

    [Fact]
    public void ATextureShowsOnlyWhatWasAppliedAndSurvivesPng()
    {
        // Half scale gives 96 pixels a side, which at 96 pixels per unit covers the same unit
        // square as the tile.
        var texture = Tile.ToTexture(0.5f);
        Stage.Sprite("canvas", new Sprite(texture, pixelsPerUnit: 96));
        Assert.Equal((Red, Blue), (At(Left), At(TopRight)));

        Array.Fill(texture.Pixels, new Color32(0, 255, 0, 255));
        // The whole array is green by now, but just the 48 by 48 block from (0, 0) is applied.
        // That is the bottom left quarter, since rows count upwards, so TopRight stays blue.
        texture.Apply(0, 0, 48, 48);
        Assert.Equal((new Color32(0, 255, 0, 255), Blue), (At(Left), At(TopRight)));

        var picture = Tile.ToTexture();
        Assert.Equal(picture.Pixels, Texture.Decode(picture.EncodePng())!.Pixels);
    }

    [Fact]
    public void ACameraCapturesItsOwnLayersWithoutScreenCanvases()
    {
        Stage.Sprite("red", Tile);
        Stage.Sprite("other layer", Tile.With("paint", Blue), order: 1).Node.Layer = 3;
        Stage.Canvas("UI").Veil("veil", Color.Black);
        // Bit 0 admits layer 0 alone. The blue-painted tile on layer 3 would otherwise cover the
        // red one, and the veil would blacken the whole photo.
        Camera.Main.LayerMask = 1;

        var photo = Camera.Main.Capture(Rect.Around(Screen.Center, new(192)));

        Assert.Equal((192, Red, Blue, Paper), (photo.Width, photo[40, 40], photo[150, 150], photo[150, 40]));
    }

    [Fact]
    public void PreparingAScreenRasterisesWhatItShowsAndNothingElse()
    {
        // Each call makes a sprite with its own picture; a shared one would become ready for all
        // three together.
        Sprite Fresh() => Art.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#F00"/></svg>""");
        var (alone, inUi, outOfSight) = (Fresh(), Fresh(), Fresh());
        Stage.Sprite("alone", alone);
        Stage.Canvas("UI").Image("button", inUi);
        Stage.Sprite("far away", outOfSight).Node.Position = new(1000, 1000);

        app.Runtime.Display.Prepare(scale: 0.5f);

        Assert.Equal((true, true, false), (alone.Picture.IsReady, inUi.Picture.IsReady, outOfSight.Picture.IsReady));
    }

    [Fact]
    public void AFlatMiddleOfNineSlicesIsFilledWithTheSamePixelsAsItsStretchedPicture()
    {
        // A panel whose middle is one colour, and its twin with a speck at the very middle, which has to be stretched.
        static Sprite Panel(string speck) => Art.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-border="30 30 30 30">
              <rect x="3" y="3" width="94" height="94" rx="20" fill="#FFFBF2" stroke="#D94A84" stroke-width="6"/>{speck}
            </svg>
            """);
        var (flat, specked) = (Panel(""), Panel("""<rect x="49" y="49" width="2" height="2" fill="#4A2C4F"/>"""));
        var canvas = Stage.Canvas("UI");
        var tint = new Color(0.8f, 0.9f, 1f);
        canvas.Image("flat", flat, new(-270, 0), new(500, 900)).Color = tint;
        canvas.Image("specked", specked, new(270, 0), new(500, 900)).Color = tint;

        var shot = app.Runtime.Display.Capture(scale: 0.5f);

        // The same scale as the capture, to look up the rasters it used. Without these two checks
        // the pixels could agree merely because both panels were stretched.
        var target = new DrawTarget(0.5f, IsLive: false, null);
        Assert.NotNull(((VectorPicture)flat.Picture).RasterFor(1, target)!.FlatMiddle);
        Assert.Null(((VectorPicture)specked.Picture).RasterFor(1, target)!.FlatMiddle);
        // The panels stand 540 units apart, which is 270 pixels at scale 0.5, so x + offset is the
        // same point on the second panel.
        var (offset, differing) = (shot.Width / 2, 0);
        for (var y = 0; y < shot.Height; y++)
        {
            for (var x = 0; x < offset; x++)
            {
                var (a, b) = (shot[x, y], shot[x + offset, y]);
                // Stretching the middle turns the speck into roughly 11 by 21 pixels, so leaving
                // out 40 to each side also covers its blurred edge.
                var nearSpeck = Math.Abs(x - (offset / 2)) < 40 && Math.Abs(y - (shot.Height / 2)) < 40;
                // Differences of up to 2 in a colour channel pass as rounding.
                differing += !nearSpeck && Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B)) > 2 ? 1 : 0;
            }
        }

        Assert.Equal(0, differing);
    }

    [Fact]
    public void EveryShippedPictureCanBeDrawnAndEveryNamedResourceSpriteExists()
    {
        // The ranges cut the folder and the ending off, so "art/ui/circle.svg" becomes
        // "ui/circle".
        var art = Content.Files("art", "*.svg", deep: true).Select(file => Art.Get(file["art/".Length..^".svg".Length]));
        var named = Content.Files("resources", "sprites.json", deep: true)
            .SelectMany(file => Resources.Sprites(file["resources/".Length..^"sprites.json".Length]));

        // The small scale keeps drawing all the art cheap. Sprites are drawn on several threads at
        // once, and a failure in one surfaces from ForEach.
        Parallel.ForEach(art.Concat(named), sprite => Assert.NotEmpty(sprite.ToTexture(0.05f).Pixels));
    }

    /// <summary>
    /// Takes a world position, so probes stay independent of the screen's size. Tests change the
    /// stage and probe again without a step in between.
    /// </summary>
    private Color32 At(Vector2 world) => app.ColorAt(Camera.Main.WorldToScreen(world));
}
