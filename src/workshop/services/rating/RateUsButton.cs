namespace CaseWorkshop.Services;

/// <summary>Lets the button on its object open the game's own rating dialog.</summary>
public sealed class RateUsButton : Component
{
    public void OnRateUsButtonClick() => GlimselRateUs.Popup();

    protected override void OnCreate() => Owner.Get<Button>().Clicked += OnRateUsButtonClick;
}
