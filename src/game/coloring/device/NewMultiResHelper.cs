namespace Quillory.Hueloom;

/// <summary>A placement with values for tall phones too.</summary>
public sealed class NewMultiResHelper : ScreenPlacement
{
    public float pos14X, pos14Y, scale14X, scale14Y;

    protected override void PlaceOnTallPhone()
    {
        Log.Info($"Vornick iphonex : {Node.Name}");
        Place(new(pos14X, pos14Y), new(scale14X, scale14Y));
    }
}
