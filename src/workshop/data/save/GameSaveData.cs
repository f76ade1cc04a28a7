/*
 * Gathers the lists and values that are stored together as one state, which Clone copies by way of
 * JSON.
 */
namespace CaseWorkshop.Data;

/// <summary>The save document. The names and the order of its fields are the stored form.</summary>
public sealed class GameSaveData : IStateData
{
    public List<PhotoAlubmData> m_photoDatas = [];
    public uint m_recordID;
    public DateTime m_enterGameDateTime;
    public bool m_rateusDay1;
    public bool m_rateusDay2;
    public bool m_rateusDay3;
    public List<VipSkipInfo> SkipInfos = [];
    public List<SignInFo> SignInFos = [];
    public List<SignInFo> ThreeDaySignInFos = [];
    public List<SignInFo> SevenDaySignInFos = [];
    public List<CleanData> CleanDatas = [];
    public List<HadCleanData> HadCleanDatas = [];

    public string GetStateName() => "GameSaveData1.0.1";

    public string ToLogString() => GetStateName();

    /// <summary>
    /// Writing to JSON and reading it back builds new lists and records, so later changes to this
    /// document do not reach the copy.
    /// </summary>
    public IStateData Clone() => StoredJson.Read<GameSaveData>(StoredJson.Write(this))!;
}
