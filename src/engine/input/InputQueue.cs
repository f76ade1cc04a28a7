namespace CaseWorkshop.Engine.Input;

/// <summary>Where a window or an automatic player posts what a person does. Each frame begins by taking it in, in order.</summary>
public static class InputQueue
{
    private static readonly Queue<Entry> Entries = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>While set, only the interface sees the pointer: the game behind a modal card reads it as idle, and no keys.</summary>
    public static bool Modal { get; set; }

    /// <summary>Raised once the pointer and the keys are set for the frame, before anything else runs.</summary>
    public static event Action? Delivered;

    public static void Move(Vector2 position) => Entries.Enqueue(new(Kind.Move, position));

    public static void Press(Vector2 position) => Entries.Enqueue(new(Kind.Press, position));

    public static void Release(Vector2 position) => Entries.Enqueue(new(Kind.Release, position));

    public static void Wheel(float notches) => Entries.Enqueue(new(Kind.Wheel, new(0, notches)));

    public static void KeyDown(Key key) => Entries.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Entries.Enqueue(new(Kind.KeyUp, Key: key));

    public static void Type(string text) => Entries.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Leans the device by so many degrees to the right, or with null lets go of it.</summary>
    public static void Lean(float? degrees) => Tilt.Dragged = degrees is { } lean ? Math.Clamp(lean, -180, 180) : null;

    internal static void Deliver()
    {
        Pointer.BeginFrame();
        Keys.BeginFrame();
        while (Entries.TryPeek(out var entry) && !MustWait(entry))
        {
            Apply(Entries.Dequeue());
        }

        Pointer.EndFrame();
        Tilt.Advance();
        Faults.Guard(Delivered);
    }

    // A press or a release is seen where it happened: whatever the pointer did next belongs to the next frame.
    private static bool MustWait(Entry entry) =>
        entry.Kind is Kind.Move or Kind.Press or Kind.Release && Pointer.RawPhase is PointerPhase.Pressed or PointerPhase.Released;

    private static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move: Pointer.Move(entry.Position); break;
            case Kind.Press: Pointer.Press(entry.Position); break;
            case Kind.Release: Pointer.Release(entry.Position); break;
            case Kind.Wheel: Pointer.Wheel += entry.Position.Y; break;
            case Kind.KeyDown: Keys.Press(entry.Key); break;
            case Kind.KeyUp: Keys.Release(entry.Key); break;
            case Kind.Text: Keys.Typed += entry.Text; break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Position = default, Key Key = default, string Text = "");
}
