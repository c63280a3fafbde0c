using FlowerGame;

namespace Quillory.Game.Toys;

/// <summary>
/// Makes a regrowth look like one plant flowering again. While the fresh head opens, it borrows the stem of the bare
/// flower behind it; then its own stem takes that one's place, and sprouts.
/// </summary>
public sealed class Bloom : Component
{
    private const float SproutSeconds = 0.5f;

    /// <summary>All that there is to see of the flower.</summary>
    public required Node Plant { get; init; }

    /// <summary>The stem, with its green leaves and side blossoms.</summary>
    public required Node Stem { get; init; }

    private bool IsGrown => Node.Scale == Vector2.One;

    protected override void OnStart()
    {
        if (!IsGrown)
        {
            Run(Open());
        }
    }

    private Steps Open()
    {
        Stem.Hide();
        Kit.Sparkle(Node, scale: 2, chime: false);
        yield return Wait.Until(() => IsGrown);

        Stem.Show();
        Stem.AllInChildren<leafScript>().ForEach(Sprout);
        Stem.AllInChildren<Petal>().ForEach(Sprout);
        yield return Wait.Seconds(SproutSeconds);

        // Left there, its petals would show through and get in the way when the fresh ones drop.
        Scenes.FindAll<Bloom>().Find(other => other != this)?.Plant.Hide();
    }

    private static void Sprout(Component part) => part.Node.Scaled(0.2f).TweenScale(1, SproutSeconds).Ease(Ease.OutBack);
}
