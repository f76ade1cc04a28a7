namespace CaseWorkshop.Progression;

/// <summary>One row of the album: the title of a day, or photos of it. The last row of a day may be short.</summary>
public sealed record PhotoAlubmGroup(EPhotoAlubmDisplayType m_displayType, string m_title, PhotoAlubmData[] m_alubmDataArr)
{
    public bool IsTitle => m_displayType == EPhotoAlubmDisplayType.Title;

    public string GetTitle() => string.Format(LocalizationMgr.Instance.GetLocalization("txt_day_2"), m_title);
}
