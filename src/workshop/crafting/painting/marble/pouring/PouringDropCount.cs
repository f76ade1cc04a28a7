namespace CaseWorkshop.Crafting;

/// <summary>
/// A row of drops under the pouring hint, one lit for each drop that landed, so that the player sees how many more the
/// swirl waits for. A tap that comes too soon after the last drop lights none.
/// </summary>
public sealed class PouringDropCount : Component
{
    private static readonly Color Unlit = Color.White.WithAlpha(0.45f);

    public required Image[] Drops { get; init; }

    /// <summary>How many are lit.</summary>
    public int Lit { get; private set; }

    protected override void OnCreate() => CircleFluidsController.DropletsDroppedAmountChanged += Show;

    protected override void OnDestroy() => CircleFluidsController.DropletsDroppedAmountChanged -= Show;

    private void Show(int current, int target)
    {
        Lit = Math.Min(current, Drops.Length);
        foreach (var (index, drop) in Drops.Index())
        {
            var lit = index < current;
            drop.Color = lit ? Theme.Pink : Unlit;
            if (lit && index == current - 1)
            {
                drop.Owner.Scaled(1.35f).ScaleTo(1, 0.25f, Ease.OutBack);
            }
        }

        // Once there are enough, the swirl button says the rest.
        Owner.Active = current < target;
    }
}
