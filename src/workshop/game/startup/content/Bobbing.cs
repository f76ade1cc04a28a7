namespace CaseWorkshop.Game;

/// <summary>Floats a picture of the title gently up and down. Pictures take turns, so that a wave runs through them.</summary>
internal sealed class Bobbing : Element
{
    private const float Height = 5;
    private const float WaveSeconds = 1.8f;
    private const float SecondsPerTurn = 0.07f;
    private const float EntranceSeconds = 0.4f;

    private Vector2 restingPlace;

    public int Turn { get; init; }

    /// <summary>Whether it first pops up from nothing.</summary>
    public bool MakesEntrance { get; init; }

    protected override void OnStart()
    {
        restingPlace = Box.Offset;
        OnTick();
        if (MakesEntrance)
        {
            Owner.Scaled(0).ScaleTo(1, EntranceSeconds, Ease.OutBack).Delayed(Turn * SecondsPerTurn);
        }
    }

    protected override void OnTick() =>
        Box.Offset = restingPlace
            + Vector2.UnitY * Height * float.SinPi(2 * (Clock.RealNow - 2 * Turn * SecondsPerTurn) / WaveSeconds);
}
