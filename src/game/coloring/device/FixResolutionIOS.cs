namespace Quillory.Hueloom;

/// <summary>A placement that leaves tall phones alone, and outside the UI takes a position of 0 at its word.</summary>
public sealed class FixResolutionIOS : ScreenPlacement
{
    protected override void PlaceOnTablet()
    {
        Log.Info($"Vornick transform.localScale : {scaleTY}");
        base.PlaceOnTablet();
    }

    protected override void PlaceInWorld(Vector2 position) => (Node.LocalPosition, Node.LocalZ) = (position, 0);
}
