namespace GoodsSort;

/// <summary>Aims the camera so that a cabinet of any size stands on the backdrop's counter, as large as fits under the buttons.</summary>
public static class CabinetView
{
    // Around a rack's position, in world units: its side post with a margin, its awning, and the underside of its shelf.
    private const float Beside = 2.98f;
    private const float Above = 2.7f;
    private const float Below = 1.44f;

    // Screen units from the bottom.
    private const float CounterTop = 430;
    private const float Ceiling = 1700;

    public static void Frame(Camera camera, BlockData[] racks)
    {
        var halfWidth = racks.Max(rack => Math.Abs(rack.xAxis)) + Beside;
        var (foot, top) = (racks.Min(rack => rack.yAxis) - Below, racks.Max(rack => rack.yAxis) + Above);
        var viewHeight = Math.Max(2 * halfWidth / Camera.Aspect, (top - foot) * Screen.Height / (Ceiling - CounterTop));
        camera.Size = viewHeight / 2;
        camera.Node.Position = new(0, foot + (viewHeight * (0.5f - (CounterTop / Screen.Height))));
    }
}
