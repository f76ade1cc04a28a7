namespace CaseWorkshop.Playtest;

/// <summary>Tilts a case with liquid in it to both sides, and moves on.</summary>
internal sealed class TiltDriver : DriverOf<TiltPrompt>
{
    protected override bool IsReady(TiltPrompt prompt, Player player) => prompt.TiltPhone.Active;

    protected override void Play(TiltPrompt prompt, Player player)
    {
        player.Press(Key.Right, seconds: 1.5f);
        player.Notice("Tilt-right");
        player.Tilt(-130, seconds: 2);
        player.Notice("Tilt-left");
        player.TapWhenReady(prompt.Owner.Parent!.FindBelow<NextButtonView>(), seconds: 2);
    }
}
