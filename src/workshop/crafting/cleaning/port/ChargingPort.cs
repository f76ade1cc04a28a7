namespace CaseWorkshop.Crafting;

/// <summary>The socket at the foot of a returning customer's phone, and the dust that is stuck in it.</summary>
public sealed class ChargingPort : Component
{
    /// <summary>Nothing but dust lies on this layer, so the nozzle's ray finds nothing else.</summary>
    public const int DustLayer = 15;

    private const float VanishSeconds = 0.3f;

    public required List<HitShape> Dust { get; init; }

    /// <summary>Does away with the pieces that are left.</summary>
    public void BlowClean()
    {
        foreach (var piece in Dust.Where(piece => piece.Exists() && piece.Enabled))
        {
            piece.Enabled = false;
            piece.Owner.ScaleTo(0, VanishSeconds, Ease.InBack).Then(piece.Owner.Destroy);
        }
    }
}
