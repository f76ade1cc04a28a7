namespace CaseWorkshop.Game;

/// <summary>A helper for making content: logs how many texels of a picture are not clear.</summary>
public sealed class ReadAlpha : Component
{
    public required Texture Texture2D { get; init; }

    protected override void OnStart() => Log.Info($"{Texture2D.Texels.Count(texel => texel.A != 0)}");
}
