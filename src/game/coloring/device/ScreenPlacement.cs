/*
 * On start, ResCheck's screen shape chooses which numbers go to Place, which writes them to the
 * node. Subclasses replace the step for a tablet, a tall phone or a node outside the UI. A
 * ResCheck must have been enabled before this starts, for without an instance no case matches and
 * the node stays as it is.
 */
namespace Quillory.Hueloom;

/// <summary>Places and scales its node once, by the shape of the screen. A 0 keeps the value that the node has.</summary>
public abstract class ScreenPlacement : Component
{
    public float posX, posY, scaleX, scaleY;
    public float posTX, posTY, scaleTX, scaleTY;

    /// <summary>The node is a piece of UI.</summary>
    protected bool HasRect => Node.GetInParents<Canvas>() != null;

    /// <summary>
    /// Each axis is judged alone: wanted (0, 5) over current (3, 4) gives (3, 5).
    /// </summary>
    protected static Vector2 OrKeep(Vector2 wanted, Vector2 current) =>
        new(wanted.X == 0 ? current.X : wanted.X, wanted.Y == 0 ? current.Y : wanted.Y);

    protected override void OnStart()
    {
        switch (ResCheck.instance?.resType)
        {
            case ResType.iphone6:
                Log.Info($"Vornick iphone6{Node.Name}");
                Place(new(posX, posY), new(scaleX, scaleY));
                break;
            case ResType.tab:
                Log.Info($"Vornick tap : {Node.Name}");
                PlaceOnTablet();
                break;
            case ResType.iphonex:
                PlaceOnTallPhone();
                break;
        }
    }

    protected virtual void PlaceOnTablet() => Place(new(posTX, posTY), new(scaleTX, scaleTY));

    /// <summary>
    /// Unless overridden, a tall phone changes neither position nor scale.
    /// </summary>
    protected virtual void PlaceOnTallPhone()
    {
    }

    protected virtual void PlaceInWorld(Vector2 position) => Node.LocalPosition = OrKeep(position, Node.LocalPosition);

    protected void Place(Vector2 position, Vector2 scale)
    {
        if (HasRect)
        {
            Node.AnchoredPosition = OrKeep(position, Node.AnchoredPosition);
        }
        else
        {
            PlaceInWorld(position);
        }

        Node.Scale = OrKeep(scale, Node.Scale);
    }
}
