namespace CaseWorkshop.Game;

/// <summary>Scales a group once, by how tall the screen is for its width.</summary>
public sealed class AutoScaler : Component
{
    public float minScale { get; init; } = 0.8f;

    public float maxScale { get; init; } = 1;

    /// <summary>The height and width of a screen that gets the smallest scale.</summary>
    public Vector2 minResolution { get; init; } = new(1024, 768);

    public Vector2 maxResolution { get; init; } = new(1334, 750);

    public bool FitWithSafeArea { get; init; }

    public void SetRequiredScale()
    {
        var size = FitWithSafeArea ? Screen.SafeArea.Size : Screen.Size;
        var minRatio = minResolution.X / minResolution.Y;
        var maxRatio = maxResolution.X / maxResolution.Y;
        var currentRatio = size.Y / size.X;
        var scale = Num.Lerp(minScale, maxScale, Num.Fraction(minRatio, maxRatio, currentRatio));
        Owner.LocalScale = new(scale, scale, 1);
    }

    protected override void OnStart() => SetRequiredScale();
}
