/// <summary>Hides its object when the scene starts.</summary>
public sealed class ActivatePanel : Component
{
    protected override void OnStart() => Node.Hide();
}
