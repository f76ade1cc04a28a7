namespace CaseWorkshop.Crafting;

/// <summary>Whirls the strands of the mop and works up a lather, for as long as the finger is down.</summary>
public sealed class MopHead : Component
{
    private const float DegreesASecond = 420;

    public required Emitter[] Lather { get; init; }

    protected override void OnTick()
    {
        foreach (var emitter in Lather)
        {
            if (PaintInput.FingerDown)
            {
                emitter.Play();
            }
            else
            {
                emitter.Stop();
            }
        }

        if (PaintInput.FingerDown)
        {
            Owner.TurnBy(0, 0, DegreesASecond * Clock.Delta);
        }
    }
}
