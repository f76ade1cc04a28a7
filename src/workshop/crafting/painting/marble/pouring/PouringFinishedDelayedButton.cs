/*
 * Shows or hides its object's NextButtonView at every drop count that CircleFluidsController
 * reports, including the zero at the start of pouring, which hides it again.
 */
namespace CaseWorkshop.Crafting;

/// <summary>Brings out the button that ends the pouring once there are enough drops.</summary>
public sealed class PouringFinishedDelayedButton : Component
{
    protected override void OnCreate() => CircleFluidsController.DropletsDroppedAmountChanged += OnDroppedDropletsAmountChanged;

    protected override void OnDestroy() => CircleFluidsController.DropletsDroppedAmountChanged -= OnDroppedDropletsAmountChanged;

    private void OnDroppedDropletsAmountChanged(int current, int target)
    {
        var view = Owner.Get<NextButtonView>();
        // The count rises when a drop is requested, so the button appears before the last one
        // lands.
        if (current >= target)
        {
            view.Show();
        }
        else
        {
            view.Hide();
        }
    }
}
