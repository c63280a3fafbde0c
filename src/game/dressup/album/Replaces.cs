namespace DressUp;

/// <summary>Hides another node while this one shows, so that a full-screen panel is not drawn over a whole other screen.</summary>
public sealed class Replaces(Node other) : Component
{
    protected override void OnEnable() => other.Hide();

    protected override void OnDisable() => other.Show();
}
