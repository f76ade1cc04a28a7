namespace CaseWorkshop.Crafting;

/// <summary>Turns the finger into strokes of the brushes in hand.</summary>
public sealed class PaintInput : Component
{
    /// <summary>Raised for every painted point.</summary>
    public static event Action? CanDry;

    /// <summary>Where the glue and the spray land, from the tool's own position.</summary>
    public static Vector3 PenLead => new(0.012f, 0.036f, 0);

    /// <summary>A stroke is under way. Clearing it ends the stroke.</summary>
    public static bool FingerDown { get; set; }

    internal static Color WithGradient(Color color) => color;

    internal static void Report() => CanDry?.Invoke();
}
