namespace CaseWorkshop.Game;

/// <summary>Lets a piece of water glitter drift upwards, each its own way, while the player presses.</summary>
public sealed class RandomMove : Component
{
    private FlatBody rigid = null!;
    private Vector2 target;
    private bool pressdown;
    private bool pressUp;

    /// <summary>Counts all presses together, so only the first second of them starts gently.</summary>
    private float time;

    public void AddVelocity()
    {
        (pressdown, pressUp) = (true, false);
        target = new(Dice.Range(-1f, 1f), Dice.Range(0.2f, 1f));
    }

    public void RemoveVelocity() => (pressdown, pressUp) = (false, true);

    protected override void OnCreate()
    {
        rigid = Owner.Get<FlatBody>();
        StepWaterGlitter.PressDown += AddVelocity;
        StepWaterGlitter.PressUp += RemoveVelocity;
    }

    protected override void OnDestroy()
    {
        StepWaterGlitter.PressDown -= AddVelocity;
        StepWaterGlitter.PressUp -= RemoveVelocity;
    }

    protected override void OnTick()
    {
        if (pressdown)
        {
            time += Clock.Delta;
            rigid.Velocity = target * Num.Clamp01(time);
        }
        else if (pressUp)
        {
            rigid.Velocity = Vector2.Zero;
        }
    }
}
