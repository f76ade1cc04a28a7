namespace CaseWorkshop.Crafting;

/// <summary>The big red figures that the liquid makers show in god mode.</summary>
internal static class DebugReadout
{
    private const float FontSize = 50;

    /// <summary>Shows lines, one below the other, for this frame.</summary>
    public static void Show(params ReadOnlySpan<string> lines)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            QuickOverlay.Text(new(100, 100 + i * FontSize, 600, 20), $"<color=#FF0000>{lines[i]}</color>", FontSize);
        }
    }
}
