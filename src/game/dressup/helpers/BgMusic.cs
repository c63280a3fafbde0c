namespace DressUp;

/// <summary>Background music that plays on across scenes, until something destroys the node of <see cref="instance"/>.</summary>
public sealed class BgMusic : Component
{
    public static BgMusic? instance { get => field.Alive(); private set; }

    protected override void OnStart()
    {
        AppController.soundCheck(Node);
        if (instance is null)
        {
            instance = this;
            Node.KeepAcrossScenes();
        }
        else if (Scenes.Active.Name == SceneNames.Selection)
        {
            Node.Destroy();
        }
    }
}
