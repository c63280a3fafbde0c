using Monetization.Runtime.Analytics;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.RemoteConfig;

namespace Main;

/// <summary>The selection screen: picks one of two tile orders and backgrounds, keeps the scroll position, opens games.</summary>
public sealed class GamesSceneSelectionManager : Component
{
    public const float RestoreDelay = 0.2f;

    /// <summary>Where the tiles were scrolled to when a game was last opened.</summary>
    public static Vector2 LastPos;

    public Node ScrollView = null!;
    public Node ScrollView1 = null!;
    public Node ScroolPos = null!;
    public Node ScroolPos1 = null!;
    public Node bgOld = null!;
    public Node BgNew = null!;
    public Node innerBg = null!;
    public Node innerBg1 = null!;
    public Sprite newInnerBg = null!;

    private static RemoteConfiguration Remote => RemoteConfigManager.Configuration;

    // Asked of the screen, not of the remote switch, which a late fetch may have flipped since.
    private Node ActiveContent => ScrollView1.Active ? ScroolPos1 : ScroolPos;

    public static bool IsSceneInBuild(string scene) => Scenes.BuildList.Any(built => built.Name == scene);

    /// <summary>A tile's button.</summary>
    public void ChangeScene(string scene)
    {
        SendEvent("Click_Game_" + ClickLabel(scene));
        LoadSceneByName(scene);
    }

    public void LoadSceneByName(string scene)
    {
        LastPos = ActiveContent.AnchoredPosition;
        AnalyticsManager.SendEvent("MainSelection", new() { ["MainGame"] = scene });
        Log.Info("EventShow");
        if (IsSceneInBuild(scene))
        {
            Scenes.Load(scene);
        }
        else
        {
            SimplePAD.I.LoadScene(scene);
        }
    }

    public void SendEvent(string name) => Utils.SendEvent(name);

    /// <summary>Only reports the choice of a game; it loads nothing.</summary>
    public void LoadSceneByGameName(string scene) => ReportChoice(GameType.MainGame, scene);

    /// <summary>Only reports the choice of a toy; it loads nothing.</summary>
    public void LoadSceneByToyName(string scene) => ReportChoice(GameType.Toys, scene);

    /// <summary>Scrolls back to where the player was.</summary>
    public void Delay()
    {
        if (LastPos.Y != 0)
        {
            ActiveContent.AnchoredPosition = LastPos;
        }
    }

    protected override void OnEnable()
    {
        Log.Info($"Tamsor : {Remote.ChangeGameSequance}");
        ScrollView.Active = !Remote.ChangeGameSequance;
        ScrollView1.Active = Remote.ChangeGameSequance;
        bgOld.Active = !Remote.MainSelectionBGTest;
        BgNew.Active = Remote.MainSelectionBGTest;
        if (Remote.MainSelectionBGTest)
        {
            foreach (var inner in new[] { innerBg, innerBg[0], innerBg1, innerBg1[0] })
            {
                inner.Require<Image>().Sprite = newInnerBg;
            }
        }
    }

    protected override void OnStart()
    {
        CallLater(Delay, RestoreDelay);
        Vibration.Init();
        if (!AdsHelper.instance.callOnStart)
        {
            AdsHelper.instance.callOnStart = true;
            AdsHelper.instance.WaitToLoadScene();
        }
    }

    private static void ReportChoice(GameType type, string scene) => MonetizationServices.Analytics.AppMetricaEvent(
        nameof(AnalyticsType.GameDataProduction), nameof(GameType.MainSelection), type.ToString(), scene);

    private static string ClickLabel(string scene) => scene switch
    {
        SceneNames.DollSelection => "DessUp",
        SceneNames.Coloring => "Hue_Loom",
        "NailGamePlay" => "NailArt",
        "DuvaDeda" or "VidoRave" or "FruitMerge" => scene,
        _ => "Null",
    };
}
