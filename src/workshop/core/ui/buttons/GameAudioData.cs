namespace CaseWorkshop.Core;

/// <summary>The game's table for the button kit. It is empty: the game's buttons play their sounds themselves.</summary>
public sealed class GameAudioData : TamsiAudioBaseData
{
    public override void InitAudioDatas() { }
}
