namespace DressUp;

/// <summary>A placed sticker. It follows the pointer, and is thrown away when it touches the trash.</summary>
public sealed class DragObject : Component, IColliderPressListener
{
    public const string TrashName = "Delete";

    /// <summary>The trash: its image is the mark, and its first child has the collider.</summary>
    public Node? delete;

    public bool IsHeld { get; private set; }

    public void OnColliderPress() => Hold(true);

    public void OnColliderDrag()
    {
        Node.Position = Camera.Main.ScreenToWorld(Input.Position);
        if (delete is not null && Node.Require<Collider>().BoundsOverlap(delete[0].Require<Collider>()))
        {
            // Done here, since stickers are also destroyed when their scene ends.
            AppController.soundCheck(delete);
            Hold(false);
            Node.Destroy();
        }
    }

    public void OnColliderRelease() => Hold(false);

    protected override void OnStart() => delete = Scenes.Find(TrashName);

    // The trash shows only while there is something to throw in it.
    private void Hold(bool held)
    {
        IsHeld = held;
        delete?.Require<Image>().Enabled = held;
    }
}
