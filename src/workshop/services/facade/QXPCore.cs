namespace CaseWorkshop.Services;

/// <summary>
/// Starts the services and holds the plug-in behind all the facades. A facade whose service is missing gives neutral
/// answers and still calls back, so the game always goes on.
/// </summary>
public static class QXPCore
{
    private static bool initialized;

    /// <summary>True when an ad takes the music, false when no ad holds it any more.</summary>
    public static event Action<bool>? PauseGameMusicEvent;

    public static event Action? OnNewQXPSessionEvent;

    public static event Action<IReadOnlyDictionary<string, object>>? OnRemoteConfigUpdateEvent;

    public static event Action? OnPopupShownEvent;

    public static event Action? OnPopupClosedEvent;

    /// <summary>Each facade keeps the service that it first found, so another plug-in must be set before any is used.</summary>
    public static IServicesPlugin? Plugin { get; set; } = new DesktopPlugin();

    public static QXPIncludedServices IncludedServices
    {
        get => field ??= Assets.Find<QXPIncludedServices>("qxpIncludedServices") ?? new();
        set;
    }

    public static void Setup()
    {
        if (initialized)
        {
            Log.Warning("QXPCore::Setup:: was called already in this lifecycle.");
            return;
        }

        Log.Info("QXPCore::Setup");
        QXPReceiver.Instance.Retain();
        Plugin?.Setup();
        initialized = true;
    }

    /// <summary>No platform that the game runs on has a tracking permission to ask for.</summary>
    public static void AskForTracking() => Log.Info("QXPCore::AskForTracking");

    public static bool IsConnectedToTheInternet() => Plugin?.IsConnectedToTheInternet ?? false;

    /// <summary>Looks a facade's service up on its first use.</summary>
    internal static Lazy<T?> Service<T>(
        string facade, Func<QXPIncludedServices, bool> isIncluded, Func<IServicesPlugin, T?> getter)
        where T : class => new(() =>
    {
        if (!isIncluded(IncludedServices))
        {
            return null;
        }

        var service = Plugin is null ? null : getter(Plugin);
        if (service is null)
        {
            Log.Error($"{facade}::Impl: failed to create native impl");
        }

        return service;
    });

    internal static void OnPauseGameMusic(bool pause) => PauseGameMusicEvent?.Invoke(pause);

    internal static void OnNewSession() => OnNewQXPSessionEvent?.Invoke();

    internal static void OnPopup(bool shown) => (shown ? OnPopupShownEvent : OnPopupClosedEvent)?.Invoke();

    internal static void OnRemoteConfigUpdate(string? payload)
    {
        if (Payload.Read<Dictionary<string, object>>(payload) is { } values)
        {
            OnRemoteConfigUpdateEvent?.Invoke(values);
        }
    }
}
