namespace DressUp;

/// <summary>The sounds of a dialog being shown and hidden.</summary>
public sealed class DialogOpenClose : Component
{
    public Node? soundOpen;
    public Node? soundClose;

    protected override void OnEnable() => AppController.soundCheck(soundOpen);

    protected override void OnDisable() => AppController.soundCheck(soundClose);
}
