namespace Quillory.Hueloom;

/// <summary>Keeps the first of its kind, with whatever is under it, for the rest of the run.</summary>
public sealed class CharacterHandler : Component
{
    public static CharacterHandler? instance { get => field.Alive(); private set; }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }
}
