/*
 * Builds the scene that the painter tests share: a canvas one pixel high, a looping brush sound
 * and the painter under test, all on one node. The constructor starts the app, makes itself the
 * current host and sets the painter up before adding it to the node. Tests then paint through
 * Stamp or the app's pointer, and read the outcome from Shown, Reported and Completions.
 */
using Quillory.Painter;
using Quillory.Salon;

namespace Quillory.Tests.Game.Painter;

/// <summary>A scene with one painter on a row of pixels, a brush of one pixel, and a host that keeps what it is told.</summary>
internal sealed class Easel : IDisposable, PaintHost
{
    public static readonly Color32 White = new(255, 255, 255, 255);
    public static readonly Color32 Red = new(255, 0, 0, 255);

    /// <summary>
    /// The design argument decides useTexturePaint and overlayTexture, whatever the painter was
    /// given before.
    /// </summary>
    public Easel(SpritePainter painter, Color32[] row, Color32[]? design = null)
    {
        App = App.WithScene(_ => { });
        PaintHost.current = this;
        Painter = painter;
        // A brush set by the test is kept; otherwise a stamp covers one pixel at full weight.
        painter.brushTexture ??= TextureOf([White]);
        painter.onProgressChanged += Completions.Add;
        (painter.useTexturePaint, painter.overlayTexture) = (design is not null, design is null ? null : TextureOf(design));

        // One pixel to a tenth of a world unit.
        Renderer = Scenes.Stage.Sprite("Canvas", new Sprite(TextureOf(row), pixelsPerUnit: 10));
        Sound = Renderer.Node.Add(new AudioSource { Clip = Sounds.Get("salon/brush"), Loop = true });
        Renderer.Node.Add(painter);
    }

    public App App { get; }

    public SpritePainter Painter { get; }

    public SpriteRenderer Renderer { get; }

    public AudioSource Sound { get; }

    public List<float> Completions { get; } = [];

    public float Reported { get; private set; }

    public Texture Shown => Renderer.Sprite!.Texture!;

    public static Color32[] Row(int count, Color32 color) => [.. Enumerable.Repeat(color, count)];

    public static Texture TextureOf(Color32[] row)
    {
        var texture = new Texture(row.Length, 1);
        row.CopyTo(texture.Pixels, 0);
        return texture;
    }

    /// <summary>
    /// A name without an arm of its own, such as global, gives a plain Paint in its default colour.
    /// </summary>
    public static SpritePainter Variant(string name) => name switch
    {
        "makeover" => new MakeoverSalon.Paint { color = Red },
        "hair" => new HairSaloon.Paint { color = Red },
        "lips" => new NewLipArt.Paint { color = Red },
        _ => new Paint(),
    };

    /// <summary>Puts a tool on the middle of the canvas.</summary>
    public DragTool AddTool()
    {
        // The painter must be a ToolPainter, or the cast below throws.
        var tool = new Node("Tool").AsTool<MakeoverSalon.ItemDrag>(Rect.Around(default, Vector2.One));
        (Painter.pen, ((ToolPainter)Painter).PenDrager) = (tool.Node, tool);
        return tool;
    }

    public void Stamp(int from, int count = 1)
    {
        for (var x = from; x < from + count; x++)
        {
            // Goes straight to the painter, so no input, stroke spacing or frame step comes
            // between.
            Painter.Stamp(x, 0);
        }
    }

    public void ReportPaintProgress(SpritePainter painter, float progress01) => Reported = progress01;

    public void Dispose() => App.Dispose();
}
