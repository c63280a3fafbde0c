namespace DressUp;

/// <summary>Hides other nodes while this one shows, so that a large panel is not drawn over things that it covers.</summary>
public sealed class Replaces(params Node[] others) : Component
{
    private Node[] hidden = [];

    protected override void OnEnable()
    {
        hidden = Array.FindAll(others, other => other.Active);
        Array.ForEach(hidden, other => other.Hide());
    }

    protected override void OnDisable() => Array.ForEach(hidden, other => other.Show());
}
