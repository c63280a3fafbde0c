using Quillory.Painter;
using Quillory.Shell;

namespace Quillory.Salon;

/// <summary>
/// Tells a painter's hint hand each time the painting gets further, so that a child who paints well is left to it; after
/// each try on it moves where the hand rubs to where most is left; and keeps the tool's grip, which the hand holds, where
/// the working end then lies over that. So doing what the hand shows always gets further.
/// </summary>
public sealed class PaintingProgress(ToolPainter painter, HintHand hand, Node stillToDo, Node gripThere) : Component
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
        if (Input.Released && painter.Enabled && now > 0 && painter.MostUnfinished() is { } left)
        {
            stillToDo.LocalPosition = left;
        }

        gripThere.Position = stillToDo.Position;
        if (painter.pen.Alive() is { } working && painter.PenDrager.Alive() is { } tool)
        {
            gripThere.Position += tool.Node.ToWorld(tool.Node.Require<Collider>().Offset) - working.Position;
        }
    }
}
