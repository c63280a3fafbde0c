using Main;

namespace Quillory.Hueloom;

/// <summary>Plays the splash animation that suits the screen, and hands over to the game.</summary>
public sealed partial class SplashHandler : Component
{
    /// <summary>Set on the object whose animation ends the splash.</summary>
    public bool isStartloading;

    public static SplashHandler? instance { get => field.Alive(); private set; }

    public void LoadGamePlay()
    {
        if (isStartloading)
        {
            Saved.CameFromSplash = true;
            ColoringScenes.Open(ColoringScenes.Levels);
        }
    }

    protected override void OnEnable() => instance = this;

    protected override void OnStart()
    {
        Vibration.Init();
        if (isStartloading)
        {
            Log.Info($"Processor Type: {GetProcessorType()}");
            return;
        }

        if (Node.Get<Animator>() is not { } animator)
        {
            Log.Error($"{Node} has no animator.");
            return;
        }

        if (ResCheck.instance?.resType is (ResType.iphone6 or ResType.tab) and var screen)
        {
            animator.Rebind();
            animator.Play(screen == ResType.tab ? "SplashAnim2" : "SplashAnim1");
        }

        animator.Enabled = true;
    }
}
