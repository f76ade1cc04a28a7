namespace CaseWorkshop.Playtest;

/// <summary>Goes back to the game, by the button or by Escape. A clumsy player now and then really quits.</summary>
internal sealed class QuitDialogDriver : DriverOf<QuitDialog>
{
    public override int Urgency => 3 * Popup;

    protected override void Play(QuitDialog screen, Player player)
    {
        player.Notice("QuitDialog");
        switch (player.IsClumsy ? player.Chance.Next(4) : 1)
        {
            case 0:
                player.TapWhenReady(screen.QuitButton);
                break;
            case 1:
                player.TapWhenReady(screen.ResumeButton);
                break;
            default:
                player.Press(Key.Back, seconds: 0.5f);
                break;
        }

        player.WaitUntil(() => !screen.Exists());
    }
}
