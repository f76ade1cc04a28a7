namespace CaseWorkshop.Crafting;

/// <summary>The pen that spreads the acrylic. It reports the progress on the bar, and finishes the layer.</summary>
public sealed class PenMove : GameMoveTool
{
    /// <summary>It rides on top of the blob, and dips as that flattens.</summary>
    public const float Height = 0.21f;

    private const float LowestHeight = 0.13f, Enough = 0.989f;

    /// <summary>The layer has been completed.</summary>
    public bool Com { get; private set; }

    private static GameSceneManager Game => GameSceneManager.Instance;

    protected override void OnLateTick()
    {
        if (Com)
        {
            return;
        }

        var layer = PhoneManager.Instance.TargetOp!.Get<ShapesMorpher>();
        var progress = layer.CalculatePercantage();
        zOffset = Num.Lerp(Height, LowestHeight, progress);
        base.OnLateTick();
        if (!Game.CanChange)
        {
            return;
        }

        Com = progress >= Enough;
        Game.FillAmount.SetFillValue(Com ? 1 : progress);
        if (Com)
        {
            layer.CompleteShape();
            CameraTweenControl.EnableCameraTweenControl(false);
            Game.StepAcrylic.ChangeArcylic();
        }
    }
}
