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

    /// <summary>
    /// Flies coins to a counter's icon and adds the amount to the balance as they get there. Answers the flight.
    /// </summary>
    public static Routine Pay(int amount, Vector3 from, SceneObject counterIcon, Component runner) =>
        Deliver(amount, from, counterIcon, runner, () => EventManager.CoinsGained(amount));

    /// <summary>The same for a payment that is reported in a way of its own, or not at all.</summary>
    public static Routine Deliver(int amount, Vector3 from, SceneObject counterIcon, Component runner, Action? onPaid = null)
    {
        var effect = Template.Spawn<FlyCoin>(MLStringDefine.FlyCoins, counterIcon);
        effect.Owner.Position = from;
        var flight = runner.Run(effect.FlyCoinMethod(counterIcon.Position));

        // Unbound, so that the player is paid even if the screen goes first.
        Tween.After(effect.FirstFlytoTime, () =>
        {
            GameSettingPrefs.CoinCount += amount;
            onPaid?.Invoke();
        });
        return flight;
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
