namespace CaseWorkshop.Core;

/// <summary>A button's tap sound, by a common id or by the sound's name.</summary>
public sealed class TamsiUIButtonAudioProperty : TamsiAlternativeProperty<TamsiAudioID, string>
{
    public TamsiUIButtonAudioProperty(TamsiAudioID id = TamsiAudioID.Button_Click_01) : base(id) { }

    public TamsiUIButtonAudioProperty(string soundName) : base(soundName) { }
}
