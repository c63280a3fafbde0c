namespace Quillory.Services;

/// <summary>A game of the collection, as an ad shows it.</summary>
public sealed record Promotion(string Title, Sprite Picture, string SceneName);

/// <summary>The games that the ads take turns to show.</summary>
public sealed class Showcase
{
    private readonly List<Promotion> promotions = [];
    private int turn;

    public void Add(Promotion promotion) => promotions.Add(promotion);

    /// <summary>The next game that is not the one being played; the collection itself when there is no other.</summary>
    internal Promotion Next()
    {
        var others = promotions.FindAll(promotion => promotion.SceneName != Scenes.Active.Name);
        return others.Count == 0 ? new("Quillory", Art.Get("ui/star"), "") : others[turn++ % others.Count];
    }
}
