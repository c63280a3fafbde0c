using Monetization.Runtime.Ads;

namespace Quillory.Hueloom;

/// <summary>The pen panel: selects a pen, or unlocks it for an ad or for coins.</summary>
public sealed class PenManager : Component
{
    public List<Pen> pens = [];

    /// <summary>The preview models, by pen index.</summary>
    public List<Node> penObjects = [];

    /// <summary>The pen that waits for its reward.</summary>
    public int ind;

    public void OnClick(int pen)
    {
        SoundManager.instance.PlayButtonSound();
        Log.Info($"OnClick: {pen}");
        if (pen == 0 || Saved.IsPenUnlocked(pen))
        {
            Select(pen);
        }
        else if (pens[pen].PriceObject == null)
        {
            ind = pen;
            Log.Info("===> Rewarded Point!!!");
            AdsManager.ShowRewarded("", UnlockOnReward);
        }
        else if (Saved.TrySpend(pens[pen].price))
        {
            ind = pen;
            UnlockOnReward();
            UIManager.Instance.CoinsUpdate();
        }
    }

    public void UnlockOnReward()
    {
        Log.Info("Play Ad");
        pens[ind].PriceObject?.Hide();
        Saved.UnlockPen(ind);
        Select(ind);
    }

    /// <summary>Unlocks and selects a pen unless it is unlocked already. It works also once the panel's scene is gone.</summary>
    public void OnPenChange(int pen)
    {
        if (!Saved.IsPenUnlocked(pen))
        {
            Saved.UnlockPen(pen);
            Saved.SelectedPen = pen;
        }
    }

    protected override void OnEnable()
    {
        foreach (var (i, pen) in pens.Index())
        {
            var unlockable = pen.playAd || (i > 0 && Saved.WasPenReached(i));
            if (unlockable)
            {
                (pen.PriceObject ?? pen.AdBadge).Active = !Saved.IsPenUnlocked(i);
                pen.Lock.Hide();
            }

            pen.Node.Require<Button>().Interactable = unlockable || i == 0;
        }

        Mark(Saved.SelectedPen);
    }

    private void Select(int pen)
    {
        pens[pen].AdBadge.Hide();
        Saved.SelectedPen = pen;
        Mark(pen);
    }

    private void Mark(int selected)
    {
        foreach (var (i, pen) in pens.Index())
        {
            pen.SelectedFrame.Active = pen.SelectedTick.Active = penObjects[i].Active = i == selected;
        }
    }
}
