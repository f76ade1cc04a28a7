namespace CaseWorkshop.Core;

/// <summary>A table from the button kit's sound ids to sound names.</summary>
public interface ITamsiAudioData
{
    void InitAudioDatas();

    /// <summary>Empty for an id that the table lacks.</summary>
    string GetAudioName(TamsiAudioID id);
}
