namespace CaseWorkshop.Data;

/// <summary>One photo of the album, as the save document keeps it.</summary>
public sealed class PhotoAlubmData
{
    public uint m_id;
    public int m_day;
    public bool m_isVip;

    /// <summary>The table skin that the case was made on.</summary>
    public int m_skinId;

    public bool m_isBoss;
    public bool m_Auction;

    public PhotoAlubmData()
    {
    }

    /// <summary>The record of a case just finished; it takes the next photo id.</summary>
    public PhotoAlubmData(int day, bool isVip, int skinId, bool isBoss)
    {
        m_id = GameDBManager.Instance.normalData.RecordPhotoID;
        m_day = day;
        m_isVip = isVip;
        m_skinId = skinId;
        m_isBoss = isBoss;
        m_Auction = GameSettingPrefs.Auction;
    }

    public string GetFileName() => $"{m_day}_{m_id}";
}
