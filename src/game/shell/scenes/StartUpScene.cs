namespace Quillory.Shell;

/// <summary>The first scene: the logo, over a loading bar that the privacy gate covers on a first launch.</summary>
internal static class StartUpScene
{
    public static void Build(Node stage)
    {
        stage.Child("Log switch").Add<DisableLogger>();
        LastingObjects.Build(stage);

        stage.Backdrop("shell/start-up");
        var canvas = stage.Canvas("Start-up");
        canvas.Picture("Logo", "shell/logo", new(0, 700), new(880, 318));
        canvas.Picture("Hedgehog", "shell/hedgehog-tea", new(0, 40)).Node.Scaled(1.25f).Add(new Sway { Rock = 3 });
        var fill = canvas.ProgressBar("Loading bar", new(0, -460), width: 720, Palette.Pink);
        canvas.Add(new DummySplashLoading { fillImage = fill, loadingDuration = 1 });
    }
}
