/*
 * Fills a card from a TourneyDetail and asks the service to play it. UpdateUI has to come before a
 * click on play, because it stores the id that the request sends.
 */
namespace CaseWorkshop.Tournament;

/// <summary>One friendly tournament on a card of its own, for a game that shows it outside the hub.</summary>
public sealed class FriendlyDetailsPanel : Element
{
    private string tourneyId = "";

    public required Label coinsText { get; init; }
    public required Label tourneyName { get; init; }
    public required Label description { get; init; }
    public required Label attempts { get; init; }
    public required Button PlayButton { get; init; }
    public required Button BackButton { get; init; }

    private Label playBtnText => PlayButton.Caption;

    public void UpdateUI(TourneyDetail detail)
    {
        var terms = detail._tournament;
        (tourneyId, tourneyName.Text, description.Text) = (terms.Tourneyid, terms.TourneyName, terms.Description);
        attempts.Text = $"{detail.AttemptsUsed}/{terms.MaxEntry}";
        // With 2 of 5 attempts used, the label above reads "2/5" and this one "PLAY (3 LEFT)".
        playBtnText.Text = $"PLAY ({terms.MaxEntry - detail.AttemptsUsed} LEFT)";
    }

    protected override void OnCreate()
    {
        PlayButton.Clicked += OnPlayBtnClicked;
        // Closing destroys the whole card, so it must be created anew to be shown again.
        BackButton.Clicked += Owner.Destroy;
    }

    /// <summary>
    /// Read at each enabling, not followed live; an empty wallet gives the type's default value.
    /// </summary>
    protected override void OnEnable() =>
        coinsText.Text = $"Coins : {UserDataContainer.Instance.userMoney.Values.FirstOrDefault()}";

    private void OnPlayBtnClicked() => this.Ask<IApiPlayFriendlyTourney>(
        (received, failed) => CommunicationController.Instance.PlayFriendlyTourney(tourneyId, received, failed),
        _ => Debug.Log("PLAY GAME RECEIVED"));
}
