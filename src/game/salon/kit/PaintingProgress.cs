using Quillory.Painter;
using Quillory.Shell;

namespace Quillory.Salon;

/// <summary>Tells a painter's hint hand each time the painting gets further, so that a child who paints well is left to it.</summary>
public sealed class PaintingProgress(ToolPainter painter, HintHand hand) : Component
{
    private float last;

    protected override void OnEnable() => last = painter.StepProgress01;

    protected override void OnUpdate()
    {
        var now = painter.StepProgress01;
        if (now > last)
        {
            hand.Progressed();
        }

        last = now;
    }
}
