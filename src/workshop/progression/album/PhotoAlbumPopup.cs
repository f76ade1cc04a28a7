namespace CaseWorkshop.Progression;

/// <summary>The photos of all finished cases, day by day.</summary>
public sealed class PhotoAlbumPopup : Component
{
    internal const string TemplatePath = "UIPrefabs/PhotoAlbumPopup";
    internal const int GROUP_GRID_COUNT = 2;

    private bool m_isClosing;

    public required PhotoAlbumScrollView m_scrollView { get; init; }

    /// <summary>Everything round the album.</summary>
    public required Button m_closePopup { get; init; }

    public required Button m_backButton { get; init; }

    /// <summary>Says what the album is for while it has no photo.</summary>
    public required SceneObject EmptyNote { get; init; }

    public static PhotoAlbumPopup Creat() =>
        Stage.Find<PhotoAlbumPopup>() ?? Template.Spawn<PhotoAlbumPopup>(TemplatePath, GameSceneManager.Instance._Canvas);

    /// <summary>The rows for some photos. The days come in the order in which they first occur.</summary>
    public static List<PhotoAlubmGroup> GetPhotoAlubmDataMap(IEnumerable<PhotoAlubmData> photos)
    {
        List<PhotoAlubmGroup> rows = [];
        foreach (var day in photos.GroupBy(photo => photo.m_day))
        {
            rows.Add(new(EPhotoAlubmDisplayType.Title, $"{day.Key}", []));
            foreach (var row in day.Chunk(GROUP_GRID_COUNT))
            {
                rows.Add(new(EPhotoAlubmDisplayType.PhotoData, "", row));
            }
        }

        return rows;
    }

    /// <summary>
    /// Steps aside while the share sheet is open: its title and its close button would stand round the sheet's own,
    /// under the same dimmer. It pops back in when the sheet has gone.
    /// </summary>
    public void MakeWayFor(ShareSheet sheet)
    {
        var page = Owner.Child("UIRoot");
        page.Hide();
        sheet.Closed += () => page.IfExists()?.Show();
    }

    protected override void OnCreate() => BackButtonControl.AddEvent(Close);

    protected override void OnStart()
    {
        m_closePopup.Clicked += Close;
        m_backButton.Clicked += Close;
        Owner.Get<PopupAnim>().ShowUis(BuildList);
    }

    protected override void OnDestroy() => BackButtonControl.RemoveEvent(Close);

    private void BuildList()
    {
        var photos = GameDBManager.Instance.normalData.PhotoAlubmDatas;
        var rows = GetPhotoAlubmDataMap(photos.Where(photo => GameSettingPrefs.AuctionGame || !photo.m_Auction));
        EmptyNote.Active = rows.Count == 0;
        m_scrollView.Init();
        m_scrollView.InitItems(rows);
    }

    private void Close()
    {
        if (!m_isClosing)
        {
            m_isClosing = true;
            Owner.Get<PopupAnim>().HideUI(LetGo);
        }
    }

    /// <summary>
    /// The photos that the album read and the large pictures of a share sheet are garbage once it has gone. The album is
    /// opened at the counter, where the next order's maker would otherwise come on top of them in memory: no order ends
    /// in between to give them back.
    /// </summary>
    private void LetGo()
    {
        Owner.DestroyNow();
        GameGcClear.HandBack();
    }
}
