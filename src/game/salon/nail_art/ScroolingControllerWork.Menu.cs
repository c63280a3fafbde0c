/*
 * Gives menu and photo buttons their actions: two switches, the way home, and the flash after
 * which commonObject replaces this node's parent. Each switch changes its setting first and then
 * has FlipPressedSwitch match the picture. Home and the flash finish later, after a wait.
 */
namespace NailGame;

// Actions for menu buttons. A switch shows its state by which of its two children is active.
public sealed partial class ScroolingControllerWork
{
    private const string PersonalAdsKey = "PersonalAds";

    public void FreeMainBarActive()
    {
        foreach (var button in Node[1][0].Children)
        {
            button.Require<Button>().Interactable = true;
        }

        Node.Show();
    }

    public void CameraButton() => Run(Flash());

    public void Home()
    {
        Node.Require<AudioSource>().PlayOneShot(Resources.Sound("Common Click"));
        // The scene changes a second later, which leaves the click time to be heard.
        CallLater(HomeSoundThenExit, 1);
    }

    public void SoundChanger()
    {
        if (Node.Require<AudioSource>() is { IsPlaying: false } source)
        {
            source.Play();
        }
    }

    public void SoundChangerRepeat() => Node.Require<AudioSource>().Play();

    public void PersonalizedAds()
    {
        var wasSet = Prefs.GetInt(PersonalAdsKey) != 0;
        Prefs.SetInt(PersonalAdsKey, wasSet ? 0 : 1);
        FlipPressedSwitch(showFirst: wasSet);
    }

    public void Sound()
    {
        // Exactly 1 counts as on, so a volume of 0.5 goes to 1, not to 0.
        var wasOn = Audio.Volume == 1;
        Audio.Volume = wasOn ? 0 : 1;
        FlipPressedSwitch(showFirst: !wasOn);
    }

    public void CloseUpdatePanel(Node g) => g.Hide();

    private static void FlipPressedSwitch(bool showFirst)
    {
        // The switch is looked up under the pointer, so this must run while the pointer is still
        // on it; a miss, or a button with fewer than two children, changes nothing.
        if (Ui.HitAt(Input.Position)?.GetInParents<Button>()?.Node is { Children: [var first, var second, ..] })
        {
            (first.Active, second.Active) = (showFirst, !showFirst);
        }
    }

    private void HomeSoundThenExit() => Scenes.Load(SceneNames.Selection);

    private Steps Flash()
    {
        Node.Get<Animator>()?.Enabled = false;
        Node.Get<AudioSource>()?.Enabled = false;
        var flash = Scenes.Find("white-effect")?.Get<Animator>();
        flash?.Rebind();
        flash?.Play("SSEffect");
        Scenes.Find("EndP1")?.Get<ParticleSystem>()?.Play();
        yield return Wait.Seconds(1.5f);
        commonObject.Show();
        Node.Parent!.Hide();
    }
}
