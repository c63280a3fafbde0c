/*
 * Shows one promotion full screen, makes the player wait and then offers the way out. OnCreate
 * builds the stage, poster and progress bar, OnUpdate fills the bar, and once it is full Finish
 * swaps the waiting parts for the close button. A rewarded ad calls onReward as soon as the wait
 * ends, not when the card is closed. The card does not remove itself: its buttons only call
 * onClosed and leave the rest to whoever made it.
 */
namespace Quillory.Services;

/// <summary>A full-screen ad: another game of the collection on a stage, over a bar that shows how long there is to wait.</summary>
public sealed class AdCard : Component
{
    public const float SecondsToClose = 2;
    public const float SecondsToReward = 5;

    private const float FootY = -640;

    private readonly Promotion promotion;
    private readonly Action onReward;
    private readonly Action onClosed;
    private Node waiting = null!;
    private Image progress = null!;
    private float shownFor;

    internal AdCard(AdKind kind, Promotion promotion, Action onReward, Action onClosed) =>
        (Kind, this.promotion, this.onReward, this.onClosed) = (kind, promotion, onReward, onClosed);

    public AdKind Kind { get; }

    /// <summary>The wait is over: the card can be closed, and a rewarded one has earned its reward.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>
    /// Every kind but Rewarded takes the short wait and has no early way out.
    /// </summary>
    private bool IsRewarded => Kind == AdKind.Rewarded;

    protected override void OnCreate()
    {
        Node.Image("Stage", "services/theatre", anchor: Anchor.Stretch);
        Node.AdLabel(new(110, -96), Anchor.TopLeft);
        ShowPromotion();

        // Holds what belongs to the wait, so that Finish can hide the bar, gift and early exit in
        // one call.
        waiting = Node.Cover("Waiting");
        var track = waiting.Image("Track", "ui/progress-track", new(IsRewarded ? -70 : 0, FootY), new(600, 64));
        progress = track.Node.Image("Progress", "ui/progress-fill");
        progress.FillAmount = 0;
        if (IsRewarded)
        {
            var gift = waiting.Picture("Gift", "services/gift", new(320, FootY + 30)).Node;
            gift.TweenScale(1.08f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);

            // Pale, so that it does not tempt a child away from the gift.
            var paleCross = Art.Get("ui/button-close").With("color", Palette.Violet.Lighter(0.3f));
            // Calls onClosed without onReward: leaving early earns nothing.
            waiting.Button("Give up", paleCross, onClosed, new(-110, -110), new(130, 140), Anchor.TopRight);
        }
    }

    protected override void OnUpdate()
    {
        shownFor += Time.UnscaledDelta;
        // After 1 second an ordinary ad's bar stands at 0.5 and a rewarded one's at 0.2.
        progress.FillAmount = shownFor / (IsRewarded ? SecondsToReward : SecondsToClose);
        // The bar stays full in later frames, so without the IsFinished check Finish would add
        // buttons and give the reward again each frame.
        if (progress.FillAmount >= 1 && !IsFinished)
        {
            Finish();
        }
    }

    private void ShowPromotion()
    {
        var poster = Node.Box("Poster", new(0, 110)).Scaled(0.8f);
        poster.TweenScale(1, 0.35f).Ease(Ease.OutBack);
        poster.Image("Frame", Art.Get("ui/panel").With("color", Palette.Blue), size: new(820, 880));
        var picture = poster.Picture("Game", promotion.Picture, new(0, -10), new(660)).Node;
        picture.LocalRotation = -2;
        picture.TweenRotation(2, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);
        poster.Ribbon(promotion.Title, Palette.Orange, new(0, 430));
    }

    private void Finish()
    {
        // Set first, so that onReward already sees a finished card.
        IsFinished = true;
        waiting.Hide();
        var close = Node.Button("Close", "ui/button-wide", onClosed, new(0, FootY), new(520, 172)).Node.Scaled(0.7f);
        // On a rewarded card the icon moves right of the centre to leave room for the gift at
        // -100.
        close.Picture("Icon", IsRewarded ? "ui/button-tick#icon" : "ui/button-next#icon", new(IsRewarded ? 100 : 0, 1), new(190));
        close.TweenScale(1.15f, 0.3f).Ease(Ease.OutBack);
        if (IsRewarded)
        {
            close.Picture("Gift", "services/gift", new(-100, 40), new(210));
            Node.Sound("Chime", "common/unlock").Play();
            onReward();
        }
        else
        {
            Node.Button("Cross", "ui/button-close", onClosed, new(-110, -110), anchor: Anchor.TopRight);
        }
    }
}
