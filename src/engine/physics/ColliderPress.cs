/*
 * Turns the pointer's state into press, drag and release calls, at most one kind per Advance, for
 * the collider chosen when the press began.
 */
namespace Quillory.Engine;

/// <summary>Follows a press that began on a collider, for the <see cref="IColliderPressListener"/> components of its node.</summary>
internal sealed class ColliderPress
{
    private Collider? pressed;

    public void Advance()
    {
        if (Input.Pressed)
        {
            // Null also silences the drags and release that follow.
            pressed = Ui.TouchBeganOnUi ? null : UnderPointer();
            Tell(static (listener, _) => listener.OnColliderPress());
        }
        else if (Input.Held)
        {
            Tell(static (listener, _) => listener.OnColliderDrag());
        }
        else
        {
            Tell(static (listener, _) => listener.OnColliderRelease());
            // Cleared only after Tell has read it, so later idle calls tell nobody.
            pressed = null;
        }
    }

    private static Collider? UnderPointer()
    {
        var point = Camera.Main.ScreenToWorld(Input.Position);
        // AllAt sorts nearest first, so Find passes over nearer colliders without a listener.
        return Physics.AllAt(point).Find(static collider => collider.Node.Get<IColliderPressListener>() is not null);
    }

    private void Tell(Action<IColliderPressListener, Collider> news)
    {
        if (pressed is not null)
        {
            Listeners.Tell(pressed.Node, news, pressed);
        }
    }
}
