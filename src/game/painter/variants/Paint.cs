using Main;
using Quillory.Painter;

/// <summary>
/// The painter of the nails and the older lip art. With a pen it paints wherever the pen is, dragged or not; without one it
/// follows the pointer's strokes. Until its first recompute it counts only the pixels that a stamp has touched.
/// </summary>
public sealed class Paint : SpritePainter
{
    /// <summary>The solid colour of all these painters.</summary>
    public static Color color = Color.White;

    /// <summary>The painter enabled last.</summary>
    public static Paint? instance { get => field.Alive(); private set; }

    private protected override Color BrushColor { get => color; set => color = value; }

    private Node Speaker => PaintHost.current?.ToolSoundObject(this) ?? Node;

    public override void HandleTouch()
    {
        if (pen == null)
        {
            return;
        }

        if (Input.Pressed)
        {
            Vibration.VibrateItem();
        }

        if (Input.Pressed || Input.Released)
        {
            ClearStroke();
        }

        if (Input.Held)
        {
            PaintAtPen();
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        base.OnEnable();
    }

    private protected override void HandleMouse()
    {
        if (pen != null)
        {
            PaintAtPen();
            ClearStroke();
            return;
        }

        if (Input.Pressed || Input.Released)
        {
            ClearStroke();
        }

        if (Input.Held)
        {
            PaintAt(Input.Position);
        }
    }

    private protected override void GiveFeedback(bool onCanvas)
    {
        if (onCanvas)
        {
            Vibration.VibrateItem();
            AppController.soundCheck(Speaker);
        }
        else
        {
            AppController.soundCheckStop(Speaker);
        }
    }
}
