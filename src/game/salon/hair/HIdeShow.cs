using Quillory.Painter;

namespace HairSaloon;

/// <summary>
/// Hides a sprite, or brings it back, along its pen's path while the pointer is held. It uploads the whole picture after
/// every stamp, so it suits small sprites only. Enabled again, it starts from what is showing.
/// </summary>
public sealed class HIdeShow : Component
{
    /// <summary>The brush's shape; without one, a disc of <see cref="generatedBrushSize"/> pixels.</summary>
    public Texture? brushTexture;
    public int generatedBrushSize = 64;

    /// <summary>Stamps lower the alpha; otherwise they raise it, up to what it was at the start.</summary>
    public bool hideMode = true;
    public float opacity = 1;
    public float flow = 1;
    public Node? pen;

    private const float ShortestMove = 0.01f;
    private const float SpacingShare = 0.3f;

    private PaintCanvas _canvas = null!;
    private Color32[] _originalPixels = [];
    private Brush _brush = null!;
    private Stroke stroke = null!;

    /// <summary>The brush enabled last.</summary>
    public static HIdeShow? instance { get => field.Alive(); private set; }

    public void SetHideMode(bool hide) => hideMode = hide;

    protected override void OnEnable()
    {
        instance = this;
        if (Node.Get<SpriteRenderer>() is not { Sprite: { } sprite } renderer)
        {
            Log.Error("[Paint] No sprite assigned!");
            Enabled = false;
            return;
        }

        _canvas = new PaintCanvas(renderer, sprite, sprite.ToTexture());
        _originalPixels = [.. _canvas.Pixels];
        _brush = brushTexture is null ? Brush.GenerateLinearBrush(generatedBrushSize) : Brush.From(brushTexture);
        stroke = new Stroke(Math.Max(1, SpacingShare * _brush.Width), ShortestMove);
    }

    protected override void OnUpdate()
    {
        if (pen == null)
        {
            return;
        }

        if (Input.Pressed || Input.Released)
        {
            stroke.Clear();
        }

        if (Input.Held && _canvas.ScreenToPixel(Camera.Main.WorldToScreen(pen.Position), out var px))
        {
            var stamps = stroke.MoveTo(px);
            for (var i = 0; i < stamps.Count; i++)
            {
                Stamp((int)stamps[i].X - (_brush.Width / 2), (int)stamps[i].Y - (_brush.Height / 2));
            }
        }
    }

    private void Stamp(int startX, int startY)
    {
        var (box, pixels) = (_canvas.Under(_brush, startX, startY), _canvas.Pixels);
        for (var y = box.Y0; y < box.Y1; y++)
        {
            var weights = _brush.Row(y - startY);
            for (int x = box.X0, i = x + (y * _canvas.Width); x < box.X1; x++, i++)
            {
                var (weight, original) = (weights[x - startX], _originalPixels[i]);
                if (weight > 0)
                {
                    var strength = weight / 255f * opacity * flow;
                    var alpha = hideMode ? (1 - strength) * pixels[i].A : pixels[i].A + (strength * original.A);
                    pixels[i] = original with { A = (byte)Math.Clamp(alpha, 0, original.A) };
                }
            }
        }

        _canvas.MarkAllDirty();
        _canvas.Upload();
    }
}
