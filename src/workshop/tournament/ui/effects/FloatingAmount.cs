namespace CaseWorkshop.Tournament;

/// <summary>Lets a label drift down from the wallet and fade each time it is shown.</summary>
public sealed class FloatingAmount : Element
{
    private const float Seconds = 1.2f;
    private const float Drift = 70;

    private Vector2 home;

    protected override void OnCreate() => home = Box.Offset;

    protected override void OnEnable() => Run(Float());

    private IEnumerable<Wait> Float()
    {
        for (var share = 0f; share < 1; share += Clock.Delta / Seconds)
        {
            Box.Offset = home - Vector2.UnitY * Drift * Ease.OutCubic.At(share);
            Box.Tint = Color.White.WithAlpha(Num.Clamp01(3 * (1 - share)));
            yield return Wait.NextFrame;
        }

        Owner.Hide();
    }
}
