/*
 * Route reads the runtime's current touch and carries one gesture from call to call in the fields.
 * A touch that begins picks the hit node and, from there upward, the nearest nodes with a press
 * handler and with a drag handler. Moves may turn the press into a drag, and the end sends the
 * release and then either the end of the drag or a click. HitAt does not depend on the gesture: it
 * gathers the draw list anew and searches it from the top down.
 */
namespace Quillory.Engine;

/// <summary>Turns the touch into presses, clicks and drags on the UI.</summary>
internal sealed class PointerRouter(Runtime runtime)
{
    // Small hands wobble, so a press may wander this far and still be a click.
    private const float DragThreshold = 24;

    private const float DoubleTapSeconds = 0.35f;

    private readonly DrawList list = new();
    private Node? hit;
    private Node? pressed;
    private Node? dragged;
    private Vector2 pressPosition;
    private bool dragging;
    private bool touchIsOver;
    private (int Stage, Vector2 Position, double Until) lastClick;

    public bool PressedOnUi { get; private set; }

    /// <summary>The touch belongs to an open panel, or to a scene that is gone, so the game does not see it.</summary>
    public bool KeepsTouch { get; private set; }

    /// <summary>
    /// The overlay is searched first, with the point in screen units. The cameras follow from last
    /// to first, each with the point turned into its own world position, and the first hit ends the
    /// search.
    /// </summary>
    public Node? HitAt(Vector2 point)
    {
        list.Gather(runtime);
        var found = HitIn(list.Overlay, point, camera: null);
        for (var i = list.Cameras.Count - 1; found is null && i >= 0; i--)
        {
            found = HitIn(list.World, list.Cameras[i].ScreenToWorld(point), list.Cameras[i]);
        }

        return found;
    }

    public void Route()
    {
        if (Input.Wheel != 0)
        {
            Send<IWheelHandler, float>(
                HandlerAbove<IWheelHandler>(HitAt(Input.Position)), Input.Wheel, static (h, notches) => h.OnWheel(notches));
        }

        // End sets touchIsOver, but KeepsTouch falls here on the next call, so the frame in which
        // the touch ends is still kept from the game.
        KeepsTouch &= !touchIsOver;
        switch (runtime.Input.Touch)
        {
            case { Phase: TouchPhase.Began } touch:
                Begin(touch);
                break;
            // A dragged node that has stopped running gets no moves, yet the end of the touch
            // still reaches End, which clears the gesture.
            case { Phase: TouchPhase.Moved } touch when dragged is not null && runtime.Runs(dragged):
                Move(touch);
                break;
            case { Phase: TouchPhase.Ended or TouchPhase.Canceled } touch:
                End(touch);
                break;
        }
    }

    private void Begin(Touch touch)
    {
        // A stray touch hits nothing, so no handler hears of it, and PressedOnUi stays false while
        // KeepsTouch is true.
        var stray = FollowsClickInEarlierScene(touch);
        hit = stray ? null : HitAt(touch.Position);
        KeepsTouch = stray || hit?.GetInParents<Modal>() is not null;
        (pressPosition, dragging, touchIsOver, PressedOnUi) = (touch.Position, false, false, hit is not null);
        (pressed, dragged) = (HandlerAbove<IPressHandler>(hit), HandlerAbove<IDragHandler>(hit));
        // Send builds its event from hit and pressPosition, so both must be set before this.
        Send<IPressHandler>(pressed, touch, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(dragged, touch, static (handler, pointer) => handler.OnGrab(pointer));
    }

    private void Move(Touch touch)
    {
        if (!dragging && HasWandered(touch))
        {
            dragging = true;
            // If one node handles both, as a Slider does, its press lasts through the drag and is
            // released in End. Otherwise the drag takes over: the press is released now and
            // pressed becomes null, which rules out a click later.
            if (!ReferenceEquals(pressed, dragged))
            {
                Release(touch);
            }

            Send<IDragHandler>(dragged, touch, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (dragging)
        {
            Send<IDragHandler>(dragged, touch, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    private void End(Touch touch)
    {
        // Release clears pressed, so the node is remembered here for the click.
        var target = pressed;
        Release(touch);
        if (dragging)
        {
            Send<IDragHandler>(dragged, touch, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
        else if (target is not null && touch.Phase == TouchPhase.Ended && runtime.Runs(target) && IsStillOn(target, touch))
        {
            // This is noted before OnClick runs, because the handler may change the scene and the
            // stage wanted is the one that was clicked.
            lastClick = (Scenes.Stage.Id, touch.Position, runtime.Clock.ShownNow + DoubleTapSeconds);
            Send<IPressHandler>(target, touch, static (handler, pointer) => handler.OnClick(pointer));
        }

        (hit, dragged, dragging, touchIsOver) = (null, null, false, true);
    }

    private void Release(Touch touch)
    {
        Send<IPressHandler>(pressed, touch, static (handler, pointer) => handler.OnRelease(pointer));
        pressed = null;
    }

    // The second half of a double tap on a button that changed the scene must not press whatever lies there now.
    private bool FollowsClickInEarlierScene(Touch touch) => runtime.Clock.ShownNow < lastClick.Until && Scenes.Stage.Id != lastClick.Stage
        && Vector2.Distance(touch.Position, lastClick.Position) <= DragThreshold;

    // A pressed button shrinks, and may have shrunk away from under a pointer that never moved. That is still a click,
    // unless a panel has opened over the button meanwhile.
    private bool IsStillOn(Node target, Touch touch)
    {
        // The hit is looked up again, since the UI may have changed since the press. The nearest
        // press handler found must be the target, or else the pointer has stayed within the
        // threshold and no foreign panel is on top.
        var under = HitAt(touch.Position);
        var isCovered = under?.GetInParents<Modal>() is { } panel && !target.IsInside(panel.Node);
        return HandlerAbove<IPressHandler>(under) == target || !(HasWandered(touch) || isCovered);
    }

    /// <summary>
    /// The limit itself still counts as a click: a press at (0, 0) let go at (24, 0) has not
    /// wandered, at (25, 0) it has.
    /// </summary>
    private bool HasWandered(Touch touch) => Vector2.Distance(touch.Position, pressPosition) > DragThreshold;

    private Node? HitIn(DrawGroup group, Vector2 point, Camera? camera)
    {
        // Later items lie on top, so the walk goes backwards and dives into a nested group before
        // it looks at what precedes it.
        for (var i = group.Items.Count - 1; i >= 0; i--)
        {
            var item = group.Items[i];
            if (item.Group is { } inner && HitIn(inner, point, camera) is { } found)
            {
                return found;
            }

            // A null camera or clip sets no limit, as the comparisons with false let null pass.
            // The point is taken into the node's own space, so turned and scaled nodes are hit by
            // their true shape; a world matrix without an inverse, such as one of zero scale,
            // cannot be hit.
            if (item.Source is Graphic { BlocksPointer: true, Node: var node } graphic && runtime.Runs(node) && camera?.Sees(node) != false
                && item.Clip?.Contains(point) != false && Matrix3x2.Invert(item.World, out var toLocal)
                && node.Rect.Grow(graphic.HitPadding).Contains(Vector2.Transform(point, toLocal)))
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>
    /// Climbs through the parents and gives null once it passes the root.
    /// </summary>
    private static Node? HandlerAbove<T>(Node? node) =>
        node is null || node.Components.Any(component => component is T && component.IsRunning) ? node : HandlerAbove<T>(node.Parent);

    private void Send<T>(Node? node, Touch touch, Action<T, PointerEvent> call) =>
        Send(node, new PointerEvent(touch.Position, touch.Delta, pressPosition, hit!), call);

    private void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call)
    {
        // A null node makes the comparison false, so nothing is sent. The count is read again on
        // each turn because a handler may add or remove components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is T handler and Component { IsRunning: true })
                {
                    call(handler, argument);
                }
            }
            catch (Exception exception)
            {
                // One handler's exception is reported and the loop goes on, so the node's other
                // handlers still hear of the event.
                runtime.Report(exception);
            }
        }
    }
}
