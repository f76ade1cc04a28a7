namespace CaseWorkshop.Playtest;

/// <summary>Closes the settings, which only a stray tap opens.</summary>
internal sealed class SettingsDriver : DriverOf<GameSetting>
{
    public override int Urgency => Popup;

    protected override bool IsReady(GameSetting screen, Player player) => player.CanTap(screen.BackBtn);

    protected override void Play(GameSetting screen, Player player) => player.Tap(screen.BackBtn);
}
