/*
 * Shows the player's name and picture in the hub and lets the player change them. A change,
 * whether it comes through UpdateUserDetails or as a profile event, leads to
 * GetDetailsAfterNameUpdate, which refreshes the session, reloads the profile and opens the panel
 * again. CommonUserData holds the picture between loads.
 */
namespace CaseWorkshop.Tournament;

public sealed partial class TourneyPanel
{
    /// <summary>
    /// The profile load in progress, kept so that a new one can stop it. Two at once could let an
    /// older download overwrite the newer picture.
    /// </summary>
    private Routine? updateUser;
    private UpdatePlayerDetails? ChangeName;

    public required Label playerNameText { get; init; }
    public required Image profilePicture { get; init; }
    public required Button ProfileButton { get; init; }

    public void UpdateUserDetails(
        string name, int avatarId, string avatarGroup, Sprite imageSprite, Panels Currentpanel,
        Dictionary<string, string>? metaData)
    {
        SetScrollViewStatus(false);
        // The new picture and name appear at once, before the service has answered.
        profilePicture.Sprite = imageSprite;
        playerNameText.Saying(name).Owner.Show();
        LoadingDialog(true);
        _ = QuenloController.Instance.UpdateUserDetails(
            name, avatarId, avatarGroup, _ => GetDetailsAfterNameUpdate(Currentpanel, metaData));
    }

    /// <summary>The editor lies beside the hub, not in it, and would otherwise outlive it.</summary>
    protected override void OnDestroy() => ChangeName.IfExists()?.Owner.Destroy();

    private void ShowUpdateDetailsPanel() => Run(ShowChangeNamePanel());

    private IEnumerable<Wait> ShowChangeNamePanel()
    {
        ChangeName = Template.Spawn<UpdatePlayerDetails>(
            Screens.IsLandScape() ? "UpdatePlayer_Landscape" : "UpdatePlayer", QuenloSDKParams.Instance?.Owner);
        Screens.SetPanelUI(ChangeName.Box);
        ChangeName.UpdateBG(rewardTheme: false);
        // The editor starts from the current picture, which is null until the profile load has set
        // one, so filling it in has to wait.
        yield return Wait.Until(() => profilePicture.Sprite is not null);

        ChangeName.SetMetaData(CommonUserData.Instance.userName, profilePicture.Sprite!);
    }

    private void OnProfileUpdate()
    {
        LoadingDialog(true);
        // The event can come before a tab was opened, and None would open no list, so the
        // tournaments tab stands in.
        CurrentPanelEnable = CurrentPanelEnable == Panels.None ? Panels.TourneyPanel : CurrentPanelEnable;
        GetDetailsAfterNameUpdate(CurrentPanelEnable, []);
    }

    private void GetDetailsAfterNameUpdate(Panels Currentpanel, Dictionary<string, string>? metaData) =>
        Run(AfterRefreshingSession(() =>
        {
            // Dropping the kept picture hides the old one while the new one loads; otherwise
            // LoadProfile would show it again first.
            CommonUserData.Instance.avatarSprite = null;
            ReloadProfile();
            ShowTourneyItemNew(Currentpanel, metaData, ShowFriendlyCompleted: false);
        }));

    private void ReloadProfile()
    {
        updateUser?.Stop();
        updateUser = Run(LoadProfile());
    }

    private IEnumerable<Wait> LoadProfile()
    {
        var user = CommonUserData.Instance;

        // The picture from last time stands in, or it would blink at every change of screen.
        profilePicture.Sprite = user.avatarSprite;
        profilePicture.Owner.Active = user.avatarSprite is not null;
        // The name and picture address are read only once the user id is there, checked once a
        // frame.
        while (string.IsNullOrEmpty(QuenloController.Instance.getMyuserId()))
        {
            yield return Wait.NextFrame;
        }

        playerNameText.Text = user.userName;
        playerNameText.Owner.Active = user.userName != "";
        var download = PictureDownload.Fetch(user.MyAvatarURL);
        yield return Wait.For(download);

        // A download without a result falls back to the picture for the player's avatar group and
        // index. Either one is kept for the next load.
        profilePicture.Sprite = user.avatarSprite = download.Result ?? AvatarPictures.Of(user.AvatarGroup, user.AvatarIndex);
        profilePicture.Owner.Show();
    }
}
