namespace CaseWorkshop.Tournament;

/// <summary>Lets its children hop one after the other, while a reply is awaited.</summary>
public sealed class BouncingDots : Element
{
    private const float HopsPerSecond = 1.4f;
    private const float Lag = 0.16f;

    protected override void OnTick()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var dot = Owner.Children[i].Box;
            var lift = MathF.Max(0, float.SinPi(2 * (Clock.RealNow * HopsPerSecond - i * Lag)));
            dot.Offset = dot.Offset.WithY((lift - 0.3f) * dot.Height * 0.7f);
        }
    }
}
