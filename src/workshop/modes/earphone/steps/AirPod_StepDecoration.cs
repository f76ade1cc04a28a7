namespace CaseWorkshop.Modes;

/// <summary>Decorates an earphone case, with nothing asked for.</summary>
public sealed class AirPod_StepDecoration : StepDecoration
{
    protected override void OnStart()
    {
        // A sticker of the phone case may still be selected.
        StickerConfig.CurSelectStick = null;
        base.OnStart();
    }
}
