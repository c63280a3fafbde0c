/// <summary>A background that keeps scrolling to the left; slowly behind the colouring game.</summary>
public sealed class BackgroundScroller() : LoopingScroll(-Vector2.UnitX, 0.6f)
{
    protected override void OnStart()
    {
        base.OnStart();
        if (Scenes.Active.Name == SceneNames.Coloring)
        {
            scrollSpeed = 0.2f;
        }
    }
}
