namespace CaseWorkshop.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time; a state is named after its clip. It begins with the first clip whenever its object
/// becomes active, unless another was asked for. Disabling it pauses it and leaves the pose.
/// </summary>
public class Animator(params Clip[] clips) : Component
{
    private readonly List<SceneObject> targets = [];
    private readonly List<(Vector3 Position, Quaternion Rotation, Vector3 Scale)> fadingFrom = [];
    private readonly List<(string Trigger, string? From, string To, float Fade)> rules = [];
    private readonly List<string> triggers = [];
    private float fadeLength;
    private float fadeLeft;
    private int plays;

    public Clip[] Clips { get; set; } = clips;

    /// <summary>Off, it does nothing until it is told to play.</summary>
    public bool AutoPlay { get; set; } = true;

    public float Speed { get; set; } = 1;

    public bool IgnoresTimeScale { get; set; }

    /// <summary>The cross-fade in seconds that <see cref="Play"/> gives a running animator.</summary>
    public float Softening { get; set; }

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>The share of the current clip that has been played.</summary>
    public float Progress => Current is { Length: > 0 } clip ? Time / clip.Length : 0;

    /// <summary>False once a clip that does not loop has shown its last pose.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsIn(string state) => Current?.Name == state;

    public bool Has(string state) => Array.Exists(Clips, clip => clip.Name == state);

    public float LengthOf(string state) => ClipOf(state).Length;

    /// <summary>Starts a state, <paramref name="from"/> seconds in, and answers its clip. Poses at once if running.</summary>
    public Clip Play(string state, float from = 0) => Begin(ClipOf(state), from, Softening);

    /// <summary>Starts a state from a share of its length.</summary>
    public Clip PlayFromProgress(string state, float progress) => Play(state, progress * LengthOf(state));

    /// <summary>Starts a state, blending into it from the present pose.</summary>
    public Clip CrossFade(string state, float seconds) => Begin(ClipOf(state), 0, seconds);

    /// <summary>Stops where it is and leaves the pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Shows the pose of the present moment, even while disabled.</summary>
    public void Pose()
    {
        var tracks = Current?.Tracks;
        var weight = fadeLeft > 0 ? Num.Smooth(fadeLength, 0, fadeLeft) : 1;
        for (var i = 0; i < tracks?.Count; i++)
        {
            tracks[i].Apply(targets[i], Time);
        }

        for (var i = 0; weight < 1 && i < tracks?.Count; i++)
        {
            if (tracks[i].Moves && IsFirstToMove(tracks, i))
            {
                Blend(targets[i], fadingFrom[i], weight);
            }
        }
    }

    /// <summary>Declares that a trigger leads to a state, from one state only or from any.</summary>
    public Animator On(string trigger, string to, string? from = null, float fade = 0)
    {
        rules.Add((trigger, from, to, fade));
        return this;
    }

    /// <summary>Sets a trigger. It stays set until the animator is in a state that has a rule for it.</summary>
    public void Trigger(string trigger)
    {
        if (!rules.Exists(rule => rule.Trigger == trigger))
        {
            Faults.Report($"{this} has no trigger '{trigger}'.");
        }
        else if (!triggers.Contains(trigger))
        {
            triggers.Add(trigger);
        }
    }

    protected override void OnEnable()
    {
        if (Current is null && AutoPlay && Clips.Length > 0)
        {
            Begin(Clips[0], 0, 0);
        }
    }

    protected override void OnDisable()
    {
        if (!Owner.IsLive)
        {
            (Current, IsPlaying) = (null, false);
        }
    }

    protected override void OnAnimate()
    {
        FollowTriggers();
        if (IsPlaying)
        {
            Advance(Current!, (IgnoresTimeScale ? Clock.RealDelta : Clock.Delta) * Speed);
        }
    }

    private static void Blend(SceneObject target, (Vector3 Position, Quaternion Rotation, Vector3 Scale) from, float weight)
    {
        target.LocalPosition = Vector3.Lerp(from.Position, target.LocalPosition, weight);
        target.LocalRotation = Quaternion.Slerp(from.Rotation, target.LocalRotation, weight);
        target.LocalScale = Vector3.Lerp(from.Scale, target.LocalScale, weight);
    }

    private bool IsFirstToMove(List<Track> tracks, int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (targets[i] == targets[index] && tracks[i].Moves)
            {
                return false;
            }
        }

        return true;
    }

    private Clip ClipOf(string state)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == state)
            {
                return clip;
            }
        }

        Faults.Report($"{this} has no clip '{state}'.");
        return new Clip(state, 0);
    }

    private Clip Begin(Clip clip, float from, float fade)
    {
        fadeLength = fadeLeft = IsRunning && Current is not null ? MathF.Min(fade, clip.Length - from) : 0;
        (Current, IsPlaying) = (clip, true);
        Time = clip.Loops ? Num.Wrap(from, clip.Length) : Math.Clamp(from, 0, clip.Length);
        plays++;
        targets.Clear();
        fadingFrom.Clear();
        foreach (var track in clip.Tracks)
        {
            var target = Owner.Child(track.Path);
            targets.Add(target);
            fadingFrom.Add((target.LocalPosition, target.LocalRotation, target.LocalScale));
        }

        if (IsRunning)
        {
            Pose();
        }

        return clip;
    }

    private void FollowTriggers()
    {
        for (var i = 0; triggers.Count > 0 && i < rules.Count; i++)
        {
            if ((rules[i].From is not { } from || IsIn(from)) && triggers.Remove(rules[i].Trigger))
            {
                CrossFade(rules[i].To, rules[i].Fade);
                return;
            }
        }
    }

    private void Advance(Clip clip, float seconds)
    {
        var (start, end, play) = (Time, Time + seconds, plays);
        var hasEnded = !clip.Loops && end >= clip.Length;
        Time = clip.Loops ? Num.Wrap(end, clip.Length) : Math.Clamp(end, 0, clip.Length);
        fadeLeft = hasEnded ? 0 : fadeLeft - MathF.Abs(seconds);
        IsPlaying = !hasEnded;
        Pose();
        foreach (var (time, raise) in clip.Events)
        {
            var due = time < start && clip.Loops ? time + clip.Length : time;
            if (due >= start && (due < end || hasEnded))
            {
                raise(Owner);
            }
        }

        // An event may have started something else.
        if (hasEnded && play == plays && Current == clip && clip.FollowOn is var (state, fade))
        {
            CrossFade(state, fade);
        }
    }
}
