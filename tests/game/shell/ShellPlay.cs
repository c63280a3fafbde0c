using Main;
using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

/// <summary>What the shell's tests share: a bare game scene furnished from the kit, and a look at what was reported.</summary>
internal static class ShellPlay
{
    public const string Arena = "Arena";

    /// <summary>Opens a scene that holds only the kit's panels, whose events start with "Test".</summary>
    public static App InArena(string remote = "", CompletionOptions? completion = null, Action<Node>? more = null)
    {
        var app = Launch.AtSelection(ServiceAnswers.Launching(ServiceAnswers.Remote(remote)));
        Scenes.Add(new Scene(Arena, stage =>
        {
            stage.AddPausePanel().GameName = "Test";
            stage.AddCompletionPanel(completion).Panel.GameName = "Test";
            stage.AddSettingsPanel();
            more?.Invoke(stage);
        }));
        Scenes.Load(Arena);
        app.WaitForScene(Arena);
        app.WaitUntil("the ads to load", global::Monetization.Runtime.Ads.AdsManager.HasInterstitialTest);
        return app;
    }

    public static void Win(this App app)
    {
        CompletionPanel.instance.OpenCompletionScreen();
        app.Step();
    }

    public static IEnumerable<string> EventsStarting(this App app, string prefix) =>
        app.Events("firebase").Select(sent => sent.Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
}
