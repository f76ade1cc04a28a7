namespace CaseWorkshop.Progression;

/// <summary>
/// A handful of coins that fly from a reward to the counter, once. The caller starts <see cref="FlyCoinMethod"/> and
/// pays after <see cref="FirstFlytoTime"/>; <see cref="Pay"/> does both.
/// </summary>
public sealed class FlyCoin : Component
{
    private const float ShortestDelay = 0.15f;
    private const float LongestDelay = 0.8f;
    private const float FlightSeconds = 0.7f;

    private readonly HapticPermit permit = new();

    public required SceneObject[] coins { get; init; }

    /// <summary>Seconds from the start until the first coin launched arrives. Known as soon as the flight is started.</summary>
    public float FirstFlytoTime { get; private set; }

    /// <summary>Raised when all have landed, just before the effect destroys itself.</summary>
    public event Action? FlyEnd;

    /// <summary>Coins already in the balance whose flight has not reached the counter yet, which holds them back.</summary>
    public static long InFlight { get; private set; }

    /// <summary>Raised when a flight's first coin reaches the counter, which then counts up to the balance.</summary>
    public static event Action? Landed;

    /// <summary>
    /// Adds the amount to the balance and flies coins to a counter's icon, which shows it as they get there. Answers the flight.
    /// </summary>
    public static Routine Pay(int amount, Vector3 from, SceneObject counterIcon, Component runner) =>
        Deliver(amount, from, counterIcon, runner, () => EventManager.CoinsGained(amount));

    /// <summary>
    /// The same for a payment that is reported in a way of its own, or not at all. The coins are paid at once, so that they
    /// are saved in the same write as whatever the caller noted of the payment: a game stopped during the flight neither
    /// loses them nor pays them again.
    /// </summary>
    public static Routine Deliver(int amount, Vector3 from, SceneObject counterIcon, Component runner, Action? onPaid = null)
    {
        Prepay(amount);
        return Fly(amount, from, counterIcon, runner, onPaid);
    }

    /// <summary>Adds coins to the balance that the counter holds back until <see cref="Fly"/> or <see cref="Land"/>.</summary>
    public static void Prepay(int amount)
    {
        InFlight += amount;
        GameSettingPrefs.AddCoins(amount);
    }

    /// <summary>Flies coins already paid with <see cref="Prepay"/> to the counter. Answers the flight.</summary>
    public static Routine Fly(int amount, Vector3 from, SceneObject counterIcon, Component runner, Action? onLanded = null)
    {
        var effect = Template.Spawn<FlyCoin>(MLStringDefine.FlyCoins, counterIcon);
        effect.Owner.Position = from;
        var flight = runner.Run(effect.FlyCoinMethod(counterIcon.Position));

        // Unbound, so that the counter catches up even if the screen goes first.
        Tween.After(effect.FirstFlytoTime, () =>
        {
            Land(amount);
            onLanded?.Invoke();
        });
        return flight;
    }

    /// <summary>Lets the counter show coins paid with <see cref="Prepay"/>.</summary>
    public static void Land(int amount)
    {
        InFlight -= amount;
        Landed?.Invoke();
    }

    /// <summary>
    /// Adds coins to the balance now and lets the counter show them after a flight of the given seconds, then calls
    /// <paramref name="onLanded"/>.
    /// </summary>
    public static void Credit(int amount, float flightSeconds, Action? onLanded = null)
    {
        Prepay(amount);
        Tween.After(flightSeconds, () =>
        {
            Land(amount);
            onLanded?.Invoke();
        });
    }

    /// <param name="target">A place in the world.</param>
    public IEnumerable<Wait> FlyCoinMethod(Vector3 target)
    {
        List<SceneObject> waiting = [.. coins];
        Dice.Shuffle(waiting);
        var longestDelay = 0f;
        foreach (var coin in waiting)
        {
            var delay = Dice.Range(ShortestDelay, LongestDelay);
            FirstFlytoTime = coin == waiting[0] ? delay + FlightSeconds : FirstFlytoTime;
            longestDelay = MathF.Max(longestDelay, delay);
            coin.MoveTo(target, FlightSeconds, Ease.InCubic).Delayed(delay).Then(() => Land(coin));
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(longestDelay + FlightSeconds);
        FlyEnd?.Invoke();
        Owner.Destroy();
    }

    private void Land(SceneObject coin)
    {
        GameSceneManager.Instance.SoundManager.PlaySFX("coin");
        if (GameSettingPrefs.Generalimprovements)
        {
            Util.Haptic(permit, Haptic.Medium);
        }

        coin.Destroy();
    }
}
