namespace CaseWorkshop.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on. Waits for time or a condition last at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    public static Wait FixedStep => new() { Moment = Moment.FixedStep };

    internal Moment Moment { get; private init; }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Tween tween) => Until(() => tween.IsDone);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
