using Quillory.Salon;
using SoundManager = NewLipArt.SoundManager;

namespace LipArt;

// The three tools, and how each hands over to the next.
public sealed partial class LipArt_Manager
{
    public Node lazzerTool = null!;

    /// <summary>The lipstick's tip, and the whole lipstick, which appears at the first choice.</summary>
    public Node brushTool = null!, brushTool1 = null!;
    public Node BrushHandler = null!;

    /// <summary>The whole gloss set, and the wand's tip.</summary>
    public Node glossTool = null!, glossTool1 = null!;
    public Node glossSprite = null!;
    public LipstickToolHandler lazzerHandler = null!, lipstickHandler = null!, glossHandler = null!;

    /// <summary>The painter of the laser and the lipstick.</summary>
    public Paint paint = null!;
    public Paint glossPaint = null!;

    /// <summary>The number of tools done.</summary>
    public int completionIndex;

    /// <summary>A step is ending. Its painter reports completion again at every stamp until the tool has left.</summary>
    public bool called;

    public void Complete()
    {
        if (called)
        {
            return;
        }

        called = true;
        switch (completionIndex++)
        {
            case 0:
                LazzerComplete();
                break;
            case 1:
                LipstickComplete();
                break;
            case 2:
                GlossComplete();
                break;
        }
    }

    public void LazzerComplete() => EndTool(SoundManager.instance?.toolSound.Node, lazzerHandler, () =>
    {
        paint.pen = brushTool;
        lazzerTool.Hide();
        lipstickPanel.Show();
        Tween.After(2, () =>
        {
            BrushHandler.Show();
            called = false;
            lipstickPanel.StopRising();
        });
    });

    public void LipstickComplete() => EndTool(Paint.instance?.Node, lipstickHandler, () =>
    {
        brushTool.Hide();
        BrushHandler.Hide();
        lipstickPanel.Hide();
        glossHandler.Node.Show();
        paint.Enabled = false;
        glossSprite.Show();
        glossPaint.pen = glossTool1;
        glossPaint.UseDesign(glossTextures[selectedLipstick]);
        called = false;
        Tween.After(0.5f, () => glossTool.Show());
    });

    public void GlossComplete() => EndTool(Paint.instance?.Node, glossHandler, () =>
    {
        glossTool.Hide();
        called = false;
        glossPaint.Enabled = false;
        Tween.After(0.5f, () => piersingPanel.Show());
        Tween.After(2.5f, piersingPanel.StopRising);
    });

    private void EndTool(Node? speaker, LipstickToolHandler tool, Action afterItLeft)
    {
        AppController.soundCheckStop(speaker);
        lipParticles.Play();
        tool.Complete(() =>
        {
            tool.Node.Hide();
            afterItLeft();
        });
    }
}
