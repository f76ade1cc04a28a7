/*
 * Runs the profile editor, from filling in the present name and face to sending the new ones.
 * OnCreate wires the controls and leaves typing and saving disabled until SetMetaData supplies the
 * player's data and opens the right tab. ChangeTab refills one shared set of tiles, ImageSelected
 * records the pick, and OnUpdateClick sends name, face id and group, then destroys the editor when
 * the wait is over. The tab on view and the group of the chosen face are kept apart, so browsing
 * alone changes nothing that is sent.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Lets the player choose a name and a face. One who has no name yet cannot leave without sending one.</summary>
public sealed class UpdatePlayerDetails : Element
{
    private AvatarType currenTab;
    private AvatarType currentAvatarGroup;
    private int selectedAvatarId = 1;
    /// <summary>
    /// The tile picked last, null until the first pick. Tiles are shared by the tabs, so it marks a
    /// position in the grid and not a face.
    /// </summary>
    private AvatarPrefab? lastSelectedImage;

    public required Image BG { get; init; }
    public required TextField nameInput { get; init; }
    public required Image selectedAvatar { get; init; }
    public required Button updateButton { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>Shown until the player's present picture is there.</summary>
    public required SceneObject loadingObjects { get; init; }

    /// <summary>In the order of <see cref="AvatarType"/>.</summary>
    public required Avatars[] avatarDetails { get; init; }

    public required Func<AvatarPrefab> avatarPrefab { get; init; }
    public required SceneObject scrollContent { get; init; }
    public required SceneObject tabsContainer { get; init; }
    public required SceneObject loadingPanel { get; init; }

    public List<AvatarPrefab> Tiles { get; } = [];

    private Label namePlaceholder => nameInput.Placeholder!.Get<Label>();

    public void UpdateBG(bool rewardTheme)
    {
        CanvasScaleChange.Fit(this);
        var settings = QuenloSDKParams.Instance;
        // Without settings, or without a sprite for the chosen theme, the present background
        // stays.
        BG.Sprite = (rewardTheme ? settings?.RewardParameters.rewardBG : settings?.VessaParameters.bgSprite) ?? BG.Sprite;
    }

    public void SetMetaData(string name, Sprite picture)
    {
        closeButton.Owner.Active = CommonUserData.Instance.userName != "";
        SetDefaultAvatarDetails();
        tabsContainer.Show();
        (nameInput.Interactable, nameInput.Text) = (true, name);
        CheckNameInput();
        selectedAvatar.Sprite = picture;
        selectedAvatar.Owner.Show();
        loadingObjects.Hide();
        ChangeTab(avatarDetails[(int)currenTab]);
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Owner.Destroy;
        updateButton.Clicked += OnUpdateClick;
        nameInput.Changed += _ => CheckNameInput();
        updateButton.Interactable = nameInput.Interactable = false;
        foreach (var group in avatarDetails)
        {
            group.tabButton.Clicked += () => ChangeTab(group);
        }
    }

    protected override void OnDisable() => Owner.FindAbove<CanvasScaleChange>()?.SetToDefault();

    private void CheckNameInput() => updateButton.Interactable = !string.IsNullOrWhiteSpace(nameInput.Text);

    private void SetDefaultAvatarDetails()
    {
        selectedAvatarId = CommonUserData.Instance.AvatarIndex;
        currenTab = currentAvatarGroup = CommonUserData.Instance.AvatarGroup;
    }

    private void ChangeTab(Avatars group)
    {
        // The pool only grows. With groups of 8 and 5 faces it holds 8 tiles, and for the smaller
        // group tiles 6 to 8 get a null picture, which hides them.
        while (Tiles.Count < group.avatars.Length)
        {
            var tile = avatarPrefab();
            tile.Selected += ImageSelected;
            tile.Owner.AttachTo(scrollContent);
            Tiles.Add(tile);
        }

        foreach (var (index, tile) in Tiles.Index())
        {
            tile.SetData(group.avatars.ElementAtOrDefault(index), index + 1);
        }

        currenTab = group.groupId;
        group.tabButton.IsOn = true;
        // If robot 3 was picked, the same tile shows human 3 on the other tab, so its highlight
        // goes off there and comes back with the robot tab. currenTab must be set before this
        // test.
        lastSelectedImage?.HighlightedImage.Active = currenTab == currentAvatarGroup;
    }

    private void ImageSelected(AvatarPrefab tile)
    {
        // Hiding first matters when the same tile is picked twice: it is then shown again and
        // stays marked.
        lastSelectedImage?.HighlightedImage.Hide();
        tile.HighlightedImage.Show();
        (lastSelectedImage, currentAvatarGroup, selectedAvatarId) = (tile, currenTab, tile.avatarId);
        // Hidden and shown again around the new sprite, so an effect that runs on showing can play
        // for the new face.
        selectedAvatar.Hidden().Sprite = tile.avatarImage.Sprite;
        selectedAvatar.Owner.Show();
        Stage.Find<SoundManager>()?.PlaySFX("select_skin");
    }

    private void OnUpdateClick()
    {
        // Blank text is cleared so that the complaint in the placeholder can be seen.
        if (string.IsNullOrWhiteSpace(nameInput.Text))
        {
            (nameInput.Text, namePlaceholder.Text) = ("", UpdateNameUI.Complaint);
            Debug.Log("Enter Valid Name >>>> ");
            return;
        }

        Debug.Log($"Updated Name : {nameInput.Text}");
        loadingPanel.Show();
        Run(UpdatePlayerDetailsTask());
    }

    /// <summary>The hub hears of the outcome from the controller's events.</summary>
    private IEnumerable<Wait> UpdatePlayerDetailsTask()
    {
        yield return Wait.For(
            QuenloController.Instance.UpdateUserDetails(nameInput.Text, selectedAvatarId, $"{currentAvatarGroup}"));
        Owner.Destroy();
    }
}
