namespace CaseWorkshop.Modes;

/// <summary>What the settings keep of the revenge customers.</summary>
public sealed class RevengeSaveMode
{
    /// <summary>This slot has had its revenge. Moving to another slot clears it.</summary>
    public bool LevelRevengeFinished
    {
        get => SettingsStore.Number(RevengeDefine.LEVEL_REVENGE_FINISHED_KEY) == 1;
        set => SettingsStore.Set(RevengeDefine.LEVEL_REVENGE_FINISHED_KEY, value ? 1 : 0);
    }

    public int RevengeLevelFinishedTimes
    {
        get => GameSettingPrefs.Counter(RevengeDefine.REVENGE_FINISHED_TIMES_KEY);
        set => SettingsStore.Set(RevengeDefine.REVENGE_FINISHED_TIMES_KEY, value);
    }

    /// <summary>The customer has been served or sent away.</summary>
    public void Finish()
    {
        LevelRevengeFinished = true;
        RevengeLevelFinishedTimes++;
    }
}
