/*
 * Keeps the code in ShareCode and uses its label for two things: the code itself and, for three
 * seconds after a click, a confirmation. SetCode must come first, as both buttons pass on
 * ShareCode.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Shows a friendly tournament's code, and copies it or a whole invitation.</summary>
public sealed class InviteFriendly : Element
{
    private const float ConfirmationSeconds = 3;

    public required Label codeText { get; init; }
    public required Button CopyButton { get; init; }
    public required Button ShareButton { get; init; }
    public required SceneObject mainContent { get; init; }
    public required SceneObject endedContent { get; init; }

    /// <summary>Absent where it is part of another screen.</summary>
    public Button? CloseButton { get; init; }

    public string ShareCode { get; private set; } = "";

    public void SetCode(string code) => codeText.Text = ShareCode = code;

    /// <summary>
    /// Swaps the content for the ended notice; nothing here swaps it back.
    /// </summary>
    public void TournamentEnded() => (mainContent.Active, endedContent.Active) = (false, true);

    protected override void OnCreate()
    {
        CopyButton.Clicked += OnCopyBtnClicked;
        ShareButton.Clicked += OnShareBtnClicked;
        CloseButton?.Clicked += FriendlyPanel.Reopen;
    }

    private void OnCopyBtnClicked()
    {
        // Taken from ShareCode because the label may be showing a confirmation.
        Clipboard.Text = ShareCode;
        Run(Confirm("Copy Success"));
    }

    private void OnShareBtnClicked()
    {
        Sharing.Instance.ShareCode(ShareCode);
        Run(Confirm(LocalizationMgr.Instance.GetLocalization("friendly_invitation_copied")));
    }

    private IEnumerable<Wait> Confirm(string text)
    {
        codeText.Text = text;
        yield return Wait.Seconds(ConfirmationSeconds);
        // Restores from ShareCode, so a second click during the wait cannot leave a confirmation
        // standing.
        codeText.Text = ShareCode;
    }
}
