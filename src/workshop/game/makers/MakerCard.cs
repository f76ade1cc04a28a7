namespace CaseWorkshop.Game;

/// <summary>What a maker's card shows.</summary>
/// <param name="RvLocation">Where its video is reported to have been offered.</param>
/// <param name="Preview">The template of the moving preview, which plays before <paramref name="PreviewBackdrop"/>.</param>
public sealed record MakerCard(string NameKey, string Icon, string RvLocation, string Preview, string PreviewBackdrop)
{
    public Vector2 PreviewOffset { get; init; }

    /// <summary>The shade of the locked card, where that is not the usual one.</summary>
    public string? Shade { get; init; }
}
