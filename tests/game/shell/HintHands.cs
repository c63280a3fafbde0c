using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

/// <summary>What a player sees of the hint hands.</summary>
internal static class HintHands
{
    /// <summary>The hand in sight now, if there is one.</summary>
    public static HintHand? ShownHint(this App app) => app.All<HintHand>().FirstOrDefault(hand => hand.Tip.Opacity > 0.5f);

    public static HintHand WaitForHint(this App app, double timeout)
    {
        app.WaitUntil("the hint hand", () => app.ShownHint() is not null, timeout);
        return app.ShownHint()!;
    }

    /// <summary>Where the fingertip goes while it presses, in one showing of the gesture that is seen whole.</summary>
    public static List<Vector2> Gesture(this App app, HintHand hand)
    {
        while (true)
        {
            app.WaitUntil("the hand to lift", () => !Pressing(hand), timeout: 5);
            app.WaitUntil("the hand to press", () => Pressing(hand), timeout: 5);
            var (seen, way) = (hand.Tip.Opacity > 0.9f, new List<Vector2>());
            for (; Pressing(hand); app.Step())
            {
                way.Add(hand.Tip.ToScreen());
            }

            if (seen)
            {
                return way;
            }
        }

        static bool Pressing(HintHand hand) => hand.Glove.LocalPosition == Vector2.Zero;
    }

    /// <summary>The glove's picture on the screen.</summary>
    public static Rect Glove(this HintHand hand) =>
        Rect.Between(hand.Glove.ToScreen(hand.Glove.Rect.Min), hand.Glove.ToScreen(hand.Glove.Rect.Max));

    /// <summary>A picture's paint on the screen.</summary>
    public static Rect Painted(this SpriteRenderer picture) =>
        Rect.Between(picture.Node.ToScreen(picture.Sprite!.PaintedBounds.Min), picture.Node.ToScreen(picture.Sprite.PaintedBounds.Max));

    /// <summary>How much of a picture the glove hides, as a share of the picture, over one round of its gesture.</summary>
    public static float MostHidden(this App app, HintHand hand, Func<Rect> picture)
    {
        var most = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            app.Step();
            var (seen, covered) = (picture(), hand.Glove().Intersect(picture()));
            most = Math.Max(most, covered.IsEmpty ? 0 : covered.Width * covered.Height / (seen.Width * seen.Height));
        }

        return most;
    }
}
