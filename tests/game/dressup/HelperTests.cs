/*
 * Checks three small helpers on bare scenes: a sound that reveals an image, a dialog button that
 * changes scene or quits, and a trial that quits by itself. The tests pin down each delay by
 * looking shortly before and shortly after the moment it should end.
 */
using DressUp;

namespace Quillory.Tests.Game.Dressup;

public sealed class HelperTests
{
    /// <summary>
    /// With sound off nothing plays and the image stays hidden, even when useTwo is set.
    /// </summary>
    [Theory]
    [InlineData(false, true, new[] { "common/chime" }, false)]
    [InlineData(true, true, new[] { "common/chime", "common/pop" }, true)]
    [InlineData(true, false, new string[0], false)]
    public void ANodeThatAppearsPlaysItsSoundAndThenTheOneThatRevealsIt(bool useTwo, bool soundOn, string[] played, bool revealed)
    {
        Image image = null!;
        using var app = App.WithScene(stage =>
        {
            AppController.isSound = soundOn;
            image = stage.Canvas("UI").Image("Surprise", "ui/star");
            image.Enabled = false;
            image.Node.Add(new AudioSource { Clip = Sounds.Get("common/chime") });
            image.Node.Add(new SoundCallingOnAwake { useTwo = useTwo, au = Sounds.Get("common/pop") });
        });

        app.Step(3);
        Assert.False(image.Enabled);
        app.Wait(Sounds.Get("common/chime").Length + 0.1);
        Assert.Equal(played, Audio.Played);
        Assert.Equal(revealed, image.Enabled);
    }

    [Fact]
    public void ADialogButtonChangesSceneAfterASecondOrQuits()
    {
        var button = new CommonFunctionCalling();
        Scene[] scenes = [new("First", stage => stage.Child("Button").Add(button)), new("Second", _ => { })];
        using var app = new App(new AppDefinition(scenes));
        // Scene 1 is "Second"; the check at 0.9 s and the wait of at most 0.3 s more bracket the
        // one-second delay.
        button.SceneChange(1);
        app.Wait(0.9);
        Assert.Equal("First", Scenes.Active.Name);
        app.WaitForScene("Second", timeout: 0.3);

        button.ExitGame();
        Assert.True(app.Runtime.QuitRequested);
    }

    [Fact]
    public void TheShutdownTrialQuitsAfterTenSecondsAndLogsEachStage()
    {
        // Declared outside the using block, so that the log can be read after disposal, when the
        // OnDestroy line has been written.
        var app = App.WithScene(stage => stage.Child("Trial").Add<testing>());
        using (app)
        {
            Log.Enabled = true;
            app.Wait(9.8);
            Assert.False(app.Runtime.QuitRequested);
            app.WaitUntil("the request to quit", () => app.Runtime.QuitRequested, timeout: 0.4);
        }

        var lines = app.LogLines.Where(line => line.Contains("Tamsor", StringComparison.Ordinal));
        Assert.Equal(["quit", "Exit", "OnDestroy"], lines.Select(line => line.Split(' ')[^1]));
    }
}
