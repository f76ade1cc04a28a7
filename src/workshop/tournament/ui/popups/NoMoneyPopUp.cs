/*
 * Shows a notice about missing chips or used-up attempts and sends the player on from it.
 * SetUIData stores the notice and draws it, and the button handlers later read that stored notice
 * to decide where to go. OnEnable puts in a default notice, so a caller's own SetUIData has to
 * come after the popup is shown.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Tells the player that they are out of chips, with a way to the store, or out of attempts.</summary>
public sealed class NoMoneyPopUp : Component
{
    private NoMoneyNotice notice = null!;

    public required Label NoMoneyText { get; init; }
    public required Label HeaderText { get; init; }
    public required Button BuyBtn { get; init; }
    public required Button CloseBtn { get; init; }

    private Label BuyText => BuyBtn.Caption;

    public void SetUIData(NoMoneyNotice shown)
    {
        notice = shown;
        (HeaderText.Text, NoMoneyText.Text, BuyText.Text) = (shown.Header, shown.Message, shown.ButtonText);
        BuyBtn.Owner.Active = shown.HasBuyButton;
        CloseBtn.Owner.Active = shown.HasCloseButton;
    }

    protected override void OnCreate()
    {
        BuyBtn.Clicked += OnBuyBtnClick;
        CloseBtn.Clicked += OnCloseBtnClick;
    }

    /// <summary>
    /// Writes the present header back unchanged, so it stays as built or as the last notice left
    /// it.
    /// </summary>
    protected override void OnEnable() => SetUIData(new(
        HeaderText.Text,
        "YOU DO NOT HAVE SUFFICIENT CHIPS TO PLAY THIS TOURNAMENT. PURCHASE SOME FROM OUR STORE AND ENJOY THE GAME.",
        "PURCHASE",
        Panels.None));

    private void OnBuyBtnClick()
    {
        // Checked first, so OnButtonClick is ignored here and the button acts just like the close
        // button.
        if (notice.IsOutOfAttempts)
        {
            OnCloseBtnClick();
            return;
        }

        UIPanelController.Instance.SetTourneyScrollActive(true);
        (notice.OnButtonClick ?? OpenStore)();
        Owner.Hide();
    }

    private void OpenStore() =>
        UIPanelController.Instance.ShowStore(notice.StoreMoney, notice.CurrencyKey, notice.TourneyId, notice.PreviousPanel);

    private void OnCloseBtnClick()
    {
        UIPanelController.Instance.ShowPanel(notice.PreviousPanel);
        Owner.Hide();
    }
}
