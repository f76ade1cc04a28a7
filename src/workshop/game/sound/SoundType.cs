namespace CaseWorkshop.Game;

/// <summary>The two layers of the mix. Their names are those of the mixer's layers.</summary>
public enum SoundType
{
    BGM,
    SFX,
}
