namespace Quillory.Engine;

/// <summary>Plays one of its clips at a time, chosen by name, by trigger or by bool. Disabling it holds the clip where it is.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private readonly List<Clip> clips = [.. clips];
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> raised = [];
    private Clip? current;
    private float time;
    private int nextEvent;
    private int plays;
    private bool entered;
    private bool bound;
    private bool waiting;

    /// <summary>The state that it starts in, also after a rebind and whenever its node becomes active again.</summary>
    public string? Entry { get; set; }

    public float Speed { get; set; } = 1;

    public bool Unscaled { get; set; }

    public string? State => current?.Name;

    /// <summary>How many lengths of the clip have passed; it counts on past 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>A clip is under way: it loops, or has not reached its end.</summary>
    public bool IsPlaying { get; private set; }

    public Animator Add(Clip clip)
    {
        clips.Add(clip);
        clip.Tracks.ForEach(track => track.RememberDefault());
        return this;
    }

    /// <summary>A trigger leads to a state, from any state or from one.</summary>
    public Animator On(string trigger, string to, string? from = null) => With(new Transition(trigger, true, IsTrigger: true, to, from));

    /// <summary>While a bool has a value, it leads to a state.</summary>
    public Animator When(string flag, bool value, string to, string? from = null) =>
        With(new Transition(flag, value, IsTrigger: false, to, from));

    public void SetTrigger(string name) => raised.Add(name);

    public void ResetTrigger(string name) => raised.Remove(name);

    public void SetBool(string name, bool value) => _ = value ? raised.Add(name) : raised.Remove(name);

    public bool GetBool(string name) => raised.Contains(name);

    public bool Has(string state) => clips.Exists(clip => clip.Name == state);

    /// <summary>Starts a state anew. An unknown name is logged and changes nothing.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (clips.Find(clip => clip.Name == state) is not { } clip)
        {
            Log.Warning($"{this} has no state {state}.");
            return;
        }

        (current, NormalizedTime, IsPlaying, entered, waiting) = (clip, normalizedTime, true, true, false);
        time = clip.Length * (clip.Loop ? normalizedTime % 1 : normalizedTime);
        nextEvent = clip.Events.Count(passed => passed.Time < time);
        plays++;
    }

    /// <summary>Puts every animated value back as it was before the first clip played, and starts over.</summary>
    public void Rebind()
    {
        foreach (var track in clips.SelectMany(clip => clip.Tracks).Where(_ => bound))
        {
            track.RestoreDefault();
        }

        Forget();
    }

    /// <summary>Enables the animator and plays a state from the rebound values.</summary>
    public void Restart(string state)
    {
        Enabled = true;
        Rebind();
        Play(state);

        // Called after this frame's animation step, the rebound values would otherwise be seen for a frame.
        Bind();
        current?.Tracks.ForEach(static track => track.Apply(0));
    }

    protected override void OnDisable()
    {
        if (!Node.ActiveInHierarchy)
        {
            Forget();
        }
    }

    protected override void OnAnimate()
    {
        if (!entered && Entry is not null)
        {
            Play(Entry);
        }

        FollowTransitions();
        if (current is not null)
        {
            Advance(current, (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed);
        }
    }

    private Animator With(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private void Forget()
    {
        (current, entered, IsPlaying, NormalizedTime) = (null, false, false, 0);
        raised.Clear();
        plays++;
    }

    private void FollowTransitions()
    {
        foreach (var (name, value, isTrigger, to, from) in transitions)
        {
            if (raised.Contains(name) == value && (from is null || from == State) && (isTrigger ? raised.Remove(name) : to != State))
            {
                Play(to);
                return;
            }
        }
    }

    private void Advance(Clip clip, float delta)
    {
        waiting &= Ambient.Resting;
        if (waiting)
        {
            return;
        }

        NormalizedTime += clip.Length > 0 ? delta / clip.Length : 1;
        if (!IsPlaying)
        {
            return;
        }

        Bind();
        time += delta;
        if (time < 0)
        {
            time = clip is { Loop: true, Length: > 0 } ? MathX.Repeat(time, clip.Length) : 0;
        }

        var ended = time >= clip.Length - Routine.Slack;
        var play = plays;
        foreach (var track in clip.Tracks)
        {
            track.Apply(ended ? clip.Length : time);
        }

        // An event may play another state, which ends this one.
        while (play == plays && nextEvent < clip.Events.Count && (ended || clip.Events[nextEvent].Time <= time))
        {
            clip.Events[nextEvent++].Action();
        }

        if (ended && play == plays)
        {
            End(clip);
        }
    }

    private void End(Clip clip)
    {
        if (clip.Loop)
        {
            waiting = clip.Rests && Ambient.Resting;
            (time, nextEvent) = (clip.Length > 0 && !waiting ? Math.Max(0, time - clip.Length) % clip.Length : 0, 0);
        }
        else if (clip.Next is { } next)
        {
            Play(next);
        }
        else
        {
            IsPlaying = false;
        }
    }

    private void Bind()
    {
        if (!bound)
        {
            bound = true;
            clips.ForEach(static clip => clip.Tracks.ForEach(static track => track.RememberDefault()));
        }
    }

    private sealed record Transition(string Name, bool Value, bool IsTrigger, string To, string? From);
}
