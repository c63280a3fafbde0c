using Quillory.Painter;
using Quillory.Salon;

namespace Quillory.Workbench;

/// <summary>How a child handles the tools and pickers of the salon games.</summary>
public static class SalonGestures
{
    /// <summary>Screen units a second: unhurried scribbling.</summary>
    public const float ScribbleSpeed = 1300;

    private const double Patience = 40;

    /// <summary>The upright box that a picture covers on the screen.</summary>
    public static Rect OnScreen(Renderer picture) =>
        Rect.Between(picture.Node.ToScreen(picture.LocalBounds.Min), picture.Node.ToScreen(picture.LocalBounds.Max));

    /// <summary>Waits until a tool rests within reach and takes hold of it. Returns the way from its tip to the pointer.</summary>
    public static Vector2 Grab(this App app, Node tool)
    {
        var last = Vector2.Zero;
        app.WaitUntil($"{tool} to come to rest", () =>
        {
            var resting = tool.ActiveInHierarchy && Vector2.Distance(last, last = Grip()) < 0.5f;
            var inReach = new Rect(default, Screen.Size).Contains(last) && Ui.HitAt(last) is null;
            return resting && inReach && tool.Get<DragTool>()?.Enabled != false;
        });
        app.Press(Grip());
        return app.Pointer - tool.ToScreen();

        Vector2 Grip() => tool.ToScreen(tool.Get<Collider>()?.Offset ?? default);
    }

    /// <summary>Carries a tool's tip to a node and holds it there until something has happened.</summary>
    public static void Carry(this App app, Node tool, Node target, Func<bool> until)
    {
        var hold = app.Grab(tool);
        app.MoveTo(target.ToScreen() + hold, ScribbleSpeed);
        app.WaitUntil($"{tool} to work on {target}", until);
        app.Release();
    }

    /// <summary>Scribbles with a painter's tool, by default over its whole picture, until the step is done.</summary>
    /// <returns>The seconds of scribbling that it took.</returns>
    public static double Scribble(this App app, ToolPainter painter, Rect? area = null) =>
        app.Scribble(painter.pen!, () => area ?? OnScreen(painter.Node.Require<SpriteRenderer>()), () => painter.completeTask);

    /// <summary>Zigzags up and down over an area with a tool's tip or the bare pointer, never hunting for what is left.</summary>
    /// <returns>The seconds of scribbling that it took.</returns>
    public static double Scribble(this App app, Node? tool, Func<Rect> area, Func<bool> done)
    {
        var (seconds, stroke, shown) = (0.0, 0, false);
        while (!done())
        {
            // An ad break lifts the hand, and the tool has to be picked up again.
            var hold = tool is null ? default : app.Grab(tool);
            if (tool is null)
            {
                app.Press(area().Center);
            }

            for (; !done() && !AdIsComing(app); stroke++)
            {
                var share = new Vector2(stroke % 2, MathX.PingPong(stroke * 0.17f, 1));
                var corner = area().PointAt(new Vector2(0.04f) + (0.92f * share)) + hold;
                for (; app.Pointer != corner && !done() && !AdIsComing(app); seconds += 1 / 60.0)
                {
                    app.MoveTo(MathX.MoveTowards(app.Pointer, corner, ScribbleSpeed / 60), ScribbleSpeed * 2);
                }

                // Over an area with no room to move, the hand rests a frame, so that time goes on and patience ends.
                if (app.Pointer == corner && !done())
                {
                    app.Step();
                    seconds += 1 / 60.0;
                }

                if (!shown && seconds > 1.8)
                {
                    shown = true;
                    app.Shot($"scribbling with {tool?.Name ?? "a finger"}");
                }

                if (seconds > Patience)
                {
                    throw new PlayException($"{Patience} s of scribbling with {tool} did not end the step.");
                }
            }

            app.Release();
        }

        return seconds;
    }

    /// <summary>Taps an item of the open picker, and sits through its ad if it is locked.</summary>
    public static void Pick(this App app, Node tray, int index)
    {
        app.WaitUntil($"{tray} to open", () => tray.ActiveInHierarchy);
        var item = tray.AllInChildren<LockableItem>()[index];
        var applied = false;
        item.Applied += () => applied = true;
        app.ScrollTo(item.Node);
        app.Shot($"{tray.Name} picker");
        app.Tap(item);
        app.WaitUntil($"{item} to be applied", () => applied);
    }

    /// <summary>Taps a button twice in quick succession, as an eager child does.</summary>
    public static void DoubleTap(this App app, Node button)
    {
        app.Tap(button);
        app.Step(6);
        app.Tap(app.Pointer);
    }

    /// <summary>Waits until a tray that shows all its cells is in, and taps one.</summary>
    public static void TapCell(this App app, string tray, string cell)
    {
        var node = app.Find(tray).Subtree().First(node => node.Name == cell);
        app.WaitUntil($"{node} to be within reach", () => App.CanTap(node));
        app.Shot(tray);
        app.Tap(node);
    }

    private static bool AdIsComing(App app) =>
        AdsHelper.instance?.IsOnBreak == true || app.Runtime.Takeover is { ActiveInHierarchy: true };
}
