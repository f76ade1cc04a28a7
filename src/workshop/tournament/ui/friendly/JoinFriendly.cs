/*
 * Sends the typed code to the service when the join button is clicked, and goes back to the
 * friendly panel on success as well as on close.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The form that joins a friend's tournament by its code.</summary>
public sealed class JoinFriendly : Element
{
    public required TextField codeInput { get; init; }
    public required Button JoinButton { get; init; }
    public required Button CloseButton { get; init; }

    protected override void OnCreate()
    {
        JoinButton.Clicked += OnJoinBtnClicked;
        CloseButton.Clicked += FriendlyPanel.Reopen;
    }

    private void OnJoinBtnClicked()
    {
        // An empty or blank code ends here, before the loading dialogue and the request, so the
        // form stays open.
        if (string.IsNullOrWhiteSpace(codeInput.Text))
        {
            Debug.LogError("Enter Valid Code¸");
            return;
        }

        UIPanelController.Instance.LoadingDialogue(true);
        this.Ask<IAPIJoinFriendly>(
            (received, failed) => CommunicationController.Instance.JoinFriendly(codeInput.Text, received, failed),
            _ => FriendlyPanel.Reopen());
    }
}
