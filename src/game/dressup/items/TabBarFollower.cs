namespace DressUp;

/// <summary>Scrolls a bar of more tabs than fit the screen, so that the tab that has just opened is in view.</summary>
public sealed class TabBarFollower(ScrollView bar, Sprite openLook) : Component
{
    private const float Seconds = 0.5f;

    private Node? followed;

    protected override void OnUpdate()
    {
        var tabs = bar.Content.Children;
        for (var i = 0; i < tabs.Count; i++)
        {
            if (tabs[i] != followed && ReferenceEquals(tabs[i].Require<Image>().Sprite, openLook))
            {
                Follow(tabs[i]);
            }
        }
    }

    private void Follow(Node tab)
    {
        followed = tab;
        var width = bar.Node.Size.X;
        bar.StopMovement();
        bar.Content.TweenAnchoredX(-Math.Clamp(tab.LocalPosition.X - (width / 2), 0, bar.Content.Size.X - width), Seconds);
    }
}
