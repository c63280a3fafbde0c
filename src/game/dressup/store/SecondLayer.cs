namespace DressUp;

/// <summary>
/// The other half of a two-layer part, such as the fringe of a hairstyle. A saved doll records only the first half,
/// so this shows the sprite of the same name as its parent's, from a folder of its own.
/// </summary>
public sealed class SecondLayer(string folder) : Component
{
    private Sprite? matched;

    protected override void OnLateUpdate()
    {
        var first = Node.Parent!.Worn();
        if (!ReferenceEquals(first, matched))
        {
            matched = first;
            Node.Wear(first is null ? null : Resources.Sprite(folder + first.Name));
        }
    }
}
