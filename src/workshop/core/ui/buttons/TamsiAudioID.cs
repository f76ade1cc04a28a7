namespace CaseWorkshop.Core;

/// <summary>Names for the sounds of the button kit.</summary>
public enum TamsiAudioID
{
    None = 0,
    Button_Click_01 = 1,
}
