namespace CaseWorkshop.Tournament;

/// <summary>The hub's friendly tab: the player's private tournaments, or in their place one of three forms.</summary>
public sealed class FriendlyPanel : Element
{
    public required Button CreateButton { get; init; }
    public required Button JoinButton { get; init; }
    public required CreateFriendly createPanel { get; init; }
    public required JoinFriendly joinPanel { get; init; }
    public required InviteFriendly invitePanel { get; init; }
    public required FriendlyListView theList { get; init; }

    /// <summary>How every form ends: the hub is built again, with what the service has by then.</summary>
    public static void Reopen() => UIPanelController.Instance.ShowPanel(Panels.FriendlyPanel, Panels.None, []);

    public void FriendlyItems(bool shown) => theList.Owner.Active = shown;

    public void OnInviteBtnClicked(string joinCode)
    {
        Open(invitePanel);
        invitePanel.SetCode(joinCode);
    }

    protected override void OnCreate()
    {
        CreateButton.Clicked += () => Open(createPanel);
        JoinButton.Clicked += () => Open(joinPanel);
    }

    protected override void OnDisable() => ShowOnly(null);

    private void Open(Component form)
    {
        UIPanelController.Instance.DisableFriendlyPanelView(false);
        ShowOnly(form);
    }

    private void ShowOnly(Component? form)
    {
        createPanel.Owner.Active = form == createPanel;
        joinPanel.Owner.Active = form == joinPanel;
        invitePanel.Owner.Active = form == invitePanel;
    }
}
