/*
 * Plays the colouring game's music and effects, with one AudioSource for each role. The public
 * Play methods choose a role and a clip index, and all end in PlayAudio, which sets up the source
 * and starts it. The sources are made together at the first use of any. OnCreate publishes the
 * instance, and OnStart applies the saved switches and then starts the music.
 */
using Main;

namespace Quillory.Hueloom;

/// <summary>The colouring game's music and effects, and its own switches for them.</summary>
public sealed class SoundManager : Component
{
    public const int Music = 0;
    public const int ButtonTap = 1;
    public const int ColorPicked = 2;
    public const int OutlineFinished = 3;
    public const int AreaFilled = 4;
    public const int EndScreen = 5;
    public const int OutlineSparkle = 6;
    public const int AreaSparkle = 7;
    public const int LevelFinished = 8;

    /// <summary>In the order of the constants above.</summary>
    public AudioClip[] audioClips = [];

    private List<AudioSource>? audioSources;

    /// <summary>
    /// Set in OnCreate, so it must not be used earlier; a manager created later takes the place of
    /// this one.
    /// </summary>
    public static SoundManager instance { get => field.Alive()!; private set; } = null!;

    public int TotalAudioSources => Enum.GetValues<AudioSources>().Length;

    /// <summary>
    /// The role's value is the position in the list, which works as long as the enum's values run
    /// from 0 without gaps.
    /// </summary>
    private AudioSource this[AudioSources role] => (audioSources ??= CreateSources())[(int)role];

    public void PlayAudio(AudioSource source, AudioClip clip, bool isLoop, float volume)
    {
        (source.Loop, source.Clip, source.Volume) = (isLoop, clip, volume);
        // A disabled source still takes the new clip, loop and volume, and only the playing is
        // skipped.
        if (source.Enabled)
        {
            source.Play();
        }
    }

    public void PlayBGMusic()
    {
        // The other game's music is removed first, or two tunes would play at once.
        DressUp.BgMusic.instance?.Node.Destroy();
        PlayAudio(this[AudioSources.BGMusic], audioClips[Music], isLoop: true, 0.2f);
    }

    public void PlayColorBtn(int clipIndex, float volume) => Play(AudioSources.Click, clipIndex, volume);

    public void PlayLineAndColorComplete(int clipIndex) => Play(AudioSources.LineAndColorComplete, clipIndex);

    public void PlayButtonSound(int clipIndex = ButtonTap) => Play(AudioSources.BtnClick, clipIndex);

    public void PlayDrawComplete() => Play(AudioSources.DrawSound, OutlineSparkle);

    public void PlayColorComplete() => Play(AudioSources.ColorSound, AreaSparkle);

    public void PlayLevelComplete() => Play(AudioSources.CompletionSound, LevelFinished);

    public void SetBGM() => Toggle(Switches.Music);

    public void SetSFX() => Toggle(Switches.Sound);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Switches.Apply();
        PlayBGMusic();
    }

    /// <summary>
    /// The state is read before the flip, so switching off gives VibratePop and switching on gives
    /// VibrateNope. Reading it afterwards would swap them.
    /// </summary>
    private static void Toggle(string key)
    {
        Action pulse = Switches.IsOn(key) ? Vibration.VibratePop : Vibration.VibrateNope;
        pulse();
        Switches.Toggle(key);
        Switches.Apply();
    }

    /// <summary>
    /// audioClips must reach the highest index in use: LevelFinished is 8, so nine clips are
    /// needed, and a shorter array throws here.
    /// </summary>
    private void Play(AudioSources role, int clipIndex, float volume = 1) =>
        PlayAudio(this[role], audioClips[clipIndex], isLoop: false, volume);

    private List<AudioSource> CreateSources()
    {
        Log.Info("Initializing AudioSources");
        return [.. Enum.GetValues<AudioSources>().Select(CreateSource)];
    }

    /// <summary>
    /// Each source sits on a child named after its role. Music is pitched up to 1.2 and effects
    /// down to 0.9, and they go to separate buses.
    /// </summary>
    private AudioSource CreateSource(AudioSources role)
    {
        Log.Info($"Creating AudioSource {(int)role}");
        var isMusic = role == AudioSources.BGMusic;
        return Node.Child($"{role}").Add(
            new AudioSource { Pitch = isMusic ? 1.2f : 0.9f, Bus = isMusic ? AudioBus.BGM : AudioBus.SFX });
    }
}
