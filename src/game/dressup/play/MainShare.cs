namespace DressUp;

/// <summary>The screenshot button. It saves the screen, without its buttons and the banner, to the cache folder.</summary>
public sealed class MainShare : Component
{
    public const string FileName = "shared img.png";

    public Node[] gm = [];
    public SpriteRenderer[] otherButtons = [];
    public Image[] otherButtons1 = [];

    public void ShareClick() => Run(TakeScreenshot());

    /// <summary>Shows or hides all that must stay out of the picture.</summary>
    public void sprite(bool value)
    {
        Array.ForEach(otherButtons, renderer => renderer.Enabled = value);
        Array.ForEach(otherButtons1, image => image.Enabled = value);
        Array.ForEach(gm, node => node.Active = value);
        Node.Require<Image>().Enabled = value;
    }

    private Steps TakeScreenshot()
    {
        sprite(false);
        yield return Wait.EndOfFrame;
        try
        {
            AtomicFile.Write(Path.Combine(DataFolder.Current.Cache, FileName), Runtime.Current.Display.CaptureScene().EncodePng());
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            Log.Exception(error);
        }
        finally
        {
            sprite(true);
        }
    }
}
