namespace CaseWorkshop.Progression;

/// <summary>Greets the player with some money to collect. The screen that owns it fills it in, and does the paying.</summary>
public sealed class WelcomeBonusScript : Component
{
    private Action<int>? OnButtonClick;
    private int WelcomeMoney;

    public required Label WelcomeText { get; init; }

    public required Button CollectBtn { get; init; }

    public required Label ButtonText { get; init; }

    /// <summary>The owner's start controls, which wait for the bonus to be collected.</summary>
    public required SceneObject StartInst { get; init; }

    public void UpdateWelcomeText(string message, string buttonText, Action<int>? onCollected, int welcomeMoney)
    {
        (WelcomeMoney, OnButtonClick) = (welcomeMoney, onCollected);
        (WelcomeText.Text, ButtonText.Text) = (message, buttonText);
    }

    public void EnableStartButtons() => StartInst.Show();

    public void OnCollectBtnClick()
    {
        EnableStartButtons();
        OnButtonClick?.Invoke(WelcomeMoney);
        Owner.Hide();
    }

    protected override void OnCreate() => CollectBtn.Clicked += OnCollectBtnClick;
}
