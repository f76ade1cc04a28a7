namespace CaseWorkshop.Playtest;

/// <summary>
/// The automatic player. It plays the frames itself, so each of its calls returns when the thing is done:
/// <c>Launcher.Begin(); new Player().PlayDays(1);</c>. It has only what a person has: the pointer, the keys and tilt.
/// </summary>
public sealed partial class Player(int seed = 1)
{
    public const string Waiting = "Waiting";

    private const float StallSeconds = 120;

    /// <summary>How long it looks at a new screen before acting, which lets that finish appearing.</summary>
    private const float GlanceSeconds = 0.4f;

    private readonly Driver[] drivers =
    [
        .. typeof(Driver).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Driver)) && !type.IsAbstract)
            .Select(type => (Driver)Activator.CreateInstance(type)!)
            .OrderByDescending(driver => driver.Urgency).ThenBy(driver => driver.Name, StringComparer.Ordinal),
    ];

    private readonly HashSet<Driver> metInThisOrder = [];
    private readonly OrderWatch watch = new();
    private readonly List<Order> orders = [];
    private int framesWithoutProgress;

    /// <summary>For its own choices, apart from the game's dice.</summary>
    public Random Chance { get; } = new(seed);

    /// <summary>The maker to pick whenever there is a choice; null leaves it to the driver.</summary>
    public Maker? Maker { get; set; }

    /// <summary>Mixes in stray taps, double taps, drags and the back key.</summary>
    public bool IsClumsy { get; init; }

    /// <summary>Spends its coins on skins and on the shop.</summary>
    public bool GoesShopping { get; init; }

    /// <summary>Shares the photo of every order once, rather than now and then.</summary>
    public bool SharesEveryPhoto { get; init; }

    /// <summary>Plays one frame. A host with a window does more here.</summary>
    public Action PlayFrame { get; set; } = () => App.Step();

    /// <summary>The name of the driver that is acting, or <see cref="Waiting"/>.</summary>
    public string Activity { get; private set; } = Waiting;

    public IReadOnlyList<Order> Orders => orders;

    /// <summary>The order in hand, once it has paid something.</summary>
    public Order? PaidInHand => watch.PaidInHand;

    /// <summary>What sharing the photo of the order in hand has earned so far.</summary>
    public int SharedInHand => watch.SharedInHand;

    public event Action<Order>? OrderDone;

    /// <summary>Raised when a driver is about to act for the first time in an order.</summary>
    public event Action<string>? ScreenReached;

    /// <summary>Raised with a name at each moment that is worth a picture.</summary>
    public event Action<string>? Noticed;

    public void PlayDays(int days)
    {
        var goal = GameSettingPrefs.ShowDay + days;
        PlayUntil(() => GameSettingPrefs.ShowDay >= goal);
    }

    public void PlayOrders(int count)
    {
        var goal = orders.Count + count;
        PlayUntil(() => orders.Count >= goal);
    }

    /// <summary>Plays until a component is live, and answers it.</summary>
    public T PlayTo<T>() where T : Component
    {
        PlayUntil(() => Stage.Find<T>() is not null);
        return Stage.Find<T>()!;
    }

    /// <summary>Lets the drivers play. The goal is looked at between their turns.</summary>
    /// <exception cref="StallException">Two minutes of play brought neither a new screen nor the end of an order.</exception>
    public void PlayUntil(Func<bool> goal)
    {
        while (!goal())
        {
            if (Array.Find(drivers, driver => driver.CanAct(this)) is { } driver)
            {
                GiveTurn(driver);
            }

            Step();
            Fumble();
        }
    }

    /// <summary>Marks this moment as worth a picture.</summary>
    public void Notice(string name) => Noticed?.Invoke(name);

    /// <summary>A second job for the same customer shows screens again that have been met already.</summary>
    public void MeetScreensAnew() => metInThisOrder.Clear();

    public void Step()
    {
        PlayFrame();
        if (watch.Look() is { } order)
        {
            orders.Add(order);
            metInThisOrder.Clear();
            framesWithoutProgress = 0;
            OrderDone?.Invoke(order);
        }

        if (App.QuitRequested)
        {
            throw new QuitException();
        }

        if (++framesWithoutProgress > StallSeconds * App.FramesPerSecond)
        {
            Notice("Stall");
            throw new StallException($"Stalled at '{Activity}'. {ScreenReport.Describe()}");
        }
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Keeps its hands still until something holds, and answers whether it did in time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 10)
    {
        for (var left = Num.Round(seconds * App.FramesPerSecond); left > 0 && !condition(); left--)
        {
            Step();
        }

        return condition();
    }

    private void GiveTurn(Driver driver)
    {
        Activity = driver.Name;
        if (metInThisOrder.Add(driver))
        {
            framesWithoutProgress = 0;
            Wait(GlanceSeconds);
            Notice(driver.Name);
            ScreenReached?.Invoke(driver.Name);
        }

        // The screen may have moved on in the meantime.
        if (driver.CanAct(this))
        {
            driver.Act(this);
        }

        Activity = Waiting;
    }
}
