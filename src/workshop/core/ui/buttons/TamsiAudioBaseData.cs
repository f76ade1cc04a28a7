namespace CaseWorkshop.Core;

/// <summary>A sound table in which an id may have several sounds, of which one is picked each time.</summary>
public abstract class TamsiAudioBaseData : ITamsiAudioData
{
    private readonly Dictionary<TamsiAudioID, List<string>> m_AudioDataDic = [];

    protected TamsiAudioBaseData() => InitAudioDatas();

    public abstract void InitAudioDatas();

    public virtual string GetAudioName(TamsiAudioID id) => m_AudioDataDic.TryGetValue(id, out var names) ? Dice.Pick(names) : "";

    protected void AddAudioData(TamsiAudioID id, params string[] names) => m_AudioDataDic.Add(id, [.. names]);
}
