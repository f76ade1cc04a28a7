namespace CaseWorkshop.Data;

/// <summary>One photo of the album, as the save document keeps it.</summary>
public sealed class PhotoAlubmData
{
    /// <summary>The album draws a photo no bigger than this, so it reads a smaller copy: a long album scrolls lighter.</summary>
    public const int ShownSide = 320;

    public uint m_id;
    public int m_day;
    public bool m_isVip;

    /// <summary>The table skin that the case was made on.</summary>
    public int m_skinId;

    public bool m_isBoss;
    public bool m_Auction;

    private Texture? m_texture;
    private CorontineHandler? m_corontineHandler;
    private Action<Texture?>? m_loadEndedCallBack;

    public PhotoAlubmData()
    {
    }

    /// <summary>
    /// The record of a case just finished; it takes the next photo id whose file is free. A file of that name is not of
    /// this album: it was kept by an album that was set aside, or by a game stopped before it could file its photo.
    /// </summary>
    public PhotoAlubmData(int day, bool isVip, int skinId, bool isBoss)
    {
        m_day = day;
        do
        {
            m_id = GameDBManager.Instance.normalData.RecordPhotoID;
        }
        while (Path.Exists(TextureAssetUtils.GetTexturePath(GetFileName())));

        m_isVip = isVip;
        m_skinId = skinId;
        m_isBoss = isBoss;
        m_Auction = GameSettingPrefs.Auction;
    }

    public string GetFileName() => $"{m_day}_{m_id}";

    public Sprite GetBg() => PhotoBgSkinPool.LoadBgSprite(m_skinId);

    /// <summary>The photo as it was taken, not the album's copy.</summary>
    public Texture? ReadWholePhoto() => TextureAssetUtils.Read(TextureAssetUtils.GetTexturePath(GetFileName()));

    /// <summary>Shows what there is at once, and the picture when it has been read, to the newest caller only.</summary>
    public void GetTexture(Action<Texture?> show)
    {
        m_loadEndedCallBack = show;
        if (m_texture is null && m_corontineHandler is null)
        {
            m_corontineHandler = CorontineMgr.Instance.GenCorontineHandler();
            m_corontineHandler.PushIEnumerator(TextureAssetUtils.LoadTextrue(GetFileName(), OnLoaded, ShownSide));
            m_corontineHandler.CorontineStart(EndLoad);
        }

        show(m_texture);
    }

    /// <summary>The caller is never called again. The picture is dropped, unless another has asked for it since.</summary>
    public void UnloadTexture(Action<Texture?> show)
    {
        if (m_loadEndedCallBack == show)
        {
            EndLoad();
            (m_texture, m_loadEndedCallBack) = (null, null);
        }
    }

    private void OnLoaded(Texture photo) => m_loadEndedCallBack?.Invoke(m_texture = photo);

    private void EndLoad()
    {
        CorontineMgr.Instance?.RemoveCorontineHandler(m_corontineHandler);
        m_corontineHandler = null;
    }
}
