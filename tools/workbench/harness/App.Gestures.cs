namespace Quillory.Workbench;

// Gestures. They go through the same input queue as the mouse, in screen units.
public sealed partial class App
{
    /// <summary>Screen units a second: a brisk but ordinary hand.</summary>
    public const float HandSpeed = 1800;

    private bool isDown;

    public Vector2 Pointer { get; private set; } = Screen.Center;

    /// <summary>Where on the screen to aim for a node: the middle of its rectangle, or of its paint, or else its origin.</summary>
    public static Vector2 Aim(Node node) =>
        node.ToScreen(node.Size == default && node.Get<SpriteRenderer>()?.Sprite is { } art ? art.PaintedBounds.Center : node.Rect.Center);

    /// <summary>A press on a piece of UI would reach it now: it is on screen, and nothing covers it.</summary>
    public static bool CanTap(Node node) =>
        node.ActiveInHierarchy && new Rect(Vector2.Zero, Screen.Size).Contains(Aim(node)) && Ui.HitAt(Aim(node))?.IsInside(node) == true
        && node.Get<Button>() is not ({ Interactable: false } or { Enabled: false });

    public void Press(Vector2 at)
    {
        Reachable(at);
        while (HandleInterruptions())
        {
        }

        Runtime.Input.Press(Pointer = at);
        isDown = true;
        Step();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 to, float speed = HandSpeed)
    {
        Reachable(to);
        while (Pointer != to)
        {
            Runtime.Input.Move(Pointer = MathX.MoveTowards(Pointer, to, speed / 60));
            Step();
        }
    }

    public void Release()
    {
        if (isDown)
        {
            isDown = false;
            Runtime.Input.Release(Pointer);
            Step(2);
        }
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Taps an object. For UI it first waits until the object has come to rest where it can be reached.</summary>
    public void Tap(Node node) => Tap(Reach(node));

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Taps the node of that name or path that can be reached.</summary>
    public void Tap(string path)
    {
        WaitUntil($"\"{path}\" to be within reach", () => Tappable(path) is not null);
        Tap(Tappable(path)!);
    }

    public void Hold(Vector2 at, double seconds)
    {
        Press(at);
        Step((int)Math.Ceiling(seconds * 60));
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float speed = HandSpeed) => DragThrough([from, to], speed);

    public void Drag(Node from, Node to, float speed = HandSpeed) => Drag(Reach(from), Aim(to), speed);

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void DragThrough(IEnumerable<Vector2> points, float speed = HandSpeed)
    {
        foreach (var point in points)
        {
            if (isDown)
            {
                MoveTo(point, speed);
            }
            else
            {
                Press(point);
            }
        }

        Release();
    }

    public void DragThrough(IEnumerable<Component> objects, float speed = HandSpeed) =>
        DragThrough(objects.Select(item => Aim(item.Node)), speed);

    public void Scroll(Vector2 at, float notches)
    {
        Runtime.Input.Move(Pointer = at);
        Runtime.Input.Scroll(notches);
        Step();
    }

    /// <summary>Drags the scroll view that holds a node until the node is well inside it.</summary>
    public void ScrollTo(Node node)
    {
        var scroll = node.GetInParents<ScrollView>() ?? throw new PlayException($"{node} is in no scroll view.");
        var view = scroll.Content.Parent!;
        var axes = new Vector2(scroll.Horizontal ? 1 : 0, scroll.Vertical ? 1 : 0);
        WaitUntil($"{scroll} to be within reach", () => scroll.Enabled && Ui.HitAt(Aim(view))?.IsInside(scroll.Node) == true);
        for (var drags = 0; drags < 30; drags++)
        {
            WaitForRest(node);
            var area = Rect.Between(view.ToScreen(view.Rect.Min), view.ToScreen(view.Rect.Max))
                .Intersect(new Rect(Vector2.Zero, Screen.Size));
            if (CanTap(node) && area.Grow(-30).Contains(Aim(node)))
            {
                return;
            }

            var pull = Vector2.Clamp((area.Center - Aim(node)) * axes, -0.6f * area.Size, 0.6f * area.Size);
            Press(area.Center - (pull / 2));
            MoveTo(area.Center + (pull / 2));

            // Standing still before letting go leaves the list no swing.
            Step(15);
            Release();
        }

        throw new PlayException($"{node} could not be scrolled into view.");
    }

    /// <summary>
    /// A hand goes no further than a screen beyond the window's edges. Aimed at a point that is not a number or is far
    /// away, it would never get there: that fails at once instead.
    /// </summary>
    private static void Reachable(Vector2 point)
    {
        var reach = new Rect(-Screen.Size, Screen.Size * 3);
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y) || !reach.Contains(point))
        {
            throw new PlayException($"A hand cannot reach {point}: it is not on the screen or near it.");
        }
    }

    private static bool IsUi(Node node) =>
        node.GetInChildren<Graphic>() is not null && (node.Get<Button>() is not null || node.Get<Graphic>()?.BlocksPointer == true);

    // A button may share its name with the canvas or group around it, and then it is the button that is meant.
    private static Node? Tappable(string path) => Named(path).Any(IsUi)
        ? Named(path).FirstOrDefault(node => IsUi(node) && CanTap(node))
        : Named(path).FirstOrDefault(node => node.Get<Canvas>() is null);

    private Vector2 Reach(Node node)
    {
        while (HandleInterruptions())
        {
        }

        if (IsUi(node))
        {
            WaitUntil($"{node} to be within reach", () => CanTap(node));
            WaitForRest(node);
            WaitUntil($"{node} to stay within reach", () => CanTap(node));
        }

        return Aim(node);
    }

    private void WaitForRest(Node node)
    {
        var last = new Vector2(float.MaxValue);
        TryWaitUntil(() => Vector2.Distance(last, last = Aim(node)) < 1, timeout: 3);
    }
}
