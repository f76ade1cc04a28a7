namespace CaseWorkshop.Engine.Animation;

/// <summary>
/// A named piece of motion for the objects at paths below an <see cref="Animator"/> ("" is its own object). It holds no
/// state, so one clip serves any number of animators. Placements are local, and times are seconds.
/// </summary>
/// <example>
/// <code>
/// new Clip("open", seconds: 0.6f)
///     .Angles("Lid", (0, 0, 0, 0), (0.4f, -110, 0, 0, Ease.OutBack))
///     .Scale("", time => new Vector3(1 + 0.05f * MathF.Sin(time * 20)))
///     .Event(0.4f, chest => chest.Get&lt;Chest&gt;().Burst())
///     .Then("shine");
/// </code>
/// </example>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    public string Name => name;

    public float Length => seconds;

    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    internal (string State, float Fade)? FollowOn { get; private set; }

    public Clip Position(string path, params Keyframe[] keys) => Position(path, time => Keyframe.Sample(keys, time));

    public Clip Position(string path, Func<float, Vector3> at) => Move(path, (target, time) => target.LocalPosition = at(time));

    /// <summary>Angles are blended as numbers, so keys of 0 and 720 make two turns.</summary>
    public Clip Angles(string path, params Keyframe[] keys) => Angles(path, time => Keyframe.Sample(keys, time));

    public Clip Angles(string path, Func<float, Vector3> at) => Move(path, (target, time) => target.LocalAngles = at(time));

    public Clip Scale(string path, params Keyframe[] keys) => Scale(path, time => Keyframe.Sample(keys, time));

    public Clip Scale(string path, Func<float, Vector3> at) => Move(path, (target, time) => target.LocalScale = at(time));

    /// <summary>Shows an object from one moment until another, and hides it for the rest of the clip.</summary>
    public Clip Active(string path, float from, float until = float.PositiveInfinity) =>
        Drive(path, (target, time) => target.Active = time >= from && time < until);

    /// <summary>Keys a component's number: <c>Value&lt;CanvasGroup&gt;("", (g, a) => g.Alpha = a, keys)</c>.</summary>
    public Clip Value<T>(string path, Action<T, float> set, params Keyframe[] keys)
        where T : class => Drive(path, (target, time) => set(target.Get<T>(), Keyframe.Sample(keys, time).X));

    /// <summary>Places an object by a rule of the time.</summary>
    public Clip Move(string path, Action<SceneObject, float> place) => Add(new Track(path, place, Moves: true));

    /// <summary>Does anything else to an object by a rule of the time. Cross-fades leave it alone.</summary>
    public Clip Drive(string path, Action<SceneObject, float> apply) => Add(new Track(path, apply, Moves: false));

    /// <summary>Calls back with the animator's object each time that playing passes a moment.</summary>
    public Clip Event(float time, Action<SceneObject> raise)
    {
        Events.Add((time, raise));
        return this;
    }

    /// <summary>Names the state that follows when this one ends. Without one, the last pose is held.</summary>
    public Clip Then(string state, float fade = 0)
    {
        FollowOn = (state, fade);
        return this;
    }

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
