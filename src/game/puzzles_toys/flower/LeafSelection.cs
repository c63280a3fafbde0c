using Monetization.Runtime.Ads;

namespace FlowerGame;

/// <summary>The flower scene's controller, or one of its flower buttons, whose second child is the lock badge.</summary>
public sealed class LeafSelection : Component
{
    public const string PackName = "flower_game";

    private const float FadeSeconds = 0.5f;
    private const float GrowSeconds = 1;
    private const float OldFlowerSeconds = 2;
    private const float RewardSeconds = 1;
    private const string LockingLogLine = "ChangeFlower  CheckLockingSystem";

    /// <summary>The flower to show, and so the name of its template. It outlives the scene.</summary>
    public static int loadIndex;

    /// <summary>The flower that the running rewarded ad will bring.</summary>
    public static int afterRewardShow;

    public bool isLocked;

    /// <summary>This one is the controller.</summary>
    public bool isParent;

    /// <summary>Covers the screen while one flower is swapped for another.</summary>
    public Image? transitionImage;

    public static LeafSelection instance { get => field.Alive()!; private set; } = null!;

    public static Node? currentFlower { get => field.Alive(); private set; }

    public void ChangeFlower(int index)
    {
        Log.Info("ChangeFlower");
        if (isLocked)
        {
            Log.Info(LockingLogLine);
            afterRewardShow = index;
        }

        if (!CheckLockingSystem())
        {
            loadIndex = index;
            LoadFlower();
        }
    }

    /// <summary>True when the button is locked, and so an ad was asked for.</summary>
    public bool CheckLockingSystem()
    {
        if (!isLocked)
        {
            return false;
        }

        AdsManager.ShowRewarded("", () =>
        {
            loadIndex = afterRewardShow;
            CallLater(RewardRecieve, RewardSeconds);
        });
        return true;
    }

    public void RewardRecieve()
    {
        isLocked = false;
        Node[1].Hide();
        LoadFlower();
    }

    public void LoadFlower()
    {
        Log.Info(LockingLogLine);
        RingChosenButton();
        SwapUnderCover();
    }

    public void LoadPrefeb() => currentFlower = SimplePAD.I.LoadPrefab(PackName, $"{loadIndex}")?.Instantiate();

    /// <summary>Grows a fresh flower in front of the bare one.</summary>
    public void SetMoreLeafs()
    {
        var old = currentFlower;
        LoadPrefeb();
        Audio.Play(Sounds.Get("flower/grow"));
        currentFlower?.Scaled(0).Show().TweenScale(1, GrowSeconds)
            .OnComplete(() => Tween.After(OldFlowerSeconds, () => old.Alive()?.Destroy()));
    }

    public void MatricaHomeCall() =>
        MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.Toys), nameof(GameName.FlowerPluck), "Home");

    protected override void OnCreate()
    {
        if (isParent)
        {
            instance = this;
        }
    }

    protected override void OnStart()
    {
        if (isParent)
        {
            SwapUnderCover();
        }
        else
        {
            RingChosenButton();
        }
    }

    private void RingChosenButton() => Node.Parent!.Children.ElementAtOrDefault(loadIndex)?.MarkChosen();

    private void SwapUnderCover()
    {
        if (transitionImage is not { } cover)
        {
            return;
        }

        // The latest choice takes over from one that is still fading.
        cover.KillTweens();
        cover.TweenFade(1, FadeSeconds).OnComplete(() =>
        {
            // There are two flowers while one regrows.
            Scenes.FindAll<LeafsHandler>().ForEach(flower => flower.Node.Destroy());
            LoadPrefeb();
            currentFlower?.Show();
            cover.TweenFade(0, FadeSeconds);
        });
    }
}
