/*
 * Keeps the feature states that the static lookup answers from, and overwrites them with remote
 * values at start-up. Init opens two paths to the same end, a routine that polls for the fetch and
 * a handler for its event; the first to finish resolves, and the resolved flag turns the other
 * into a no-op. Resolving writes the values into remoteConfigFile, raises RemoteConfigLoaded and
 * then sets Initialized. Until then lookups see the states the config came with.
 */
namespace CaseWorkshop.Services;

/// <summary>
/// Applies the remote values to the feature list. <see cref="Init"/> starts the wait for them; <see cref="Initialized"/> is
/// set when they have arrived or the time is up, and the loading screen waits for that.
/// </summary>
public sealed class VarkoRemoteConfigController : Component
{
    private const int TimeoutSeconds = 4;

    /// <summary>Raised once, with false when the remote values did not arrive in time.</summary>
    public static event Action<bool, VarkoRemoteConfig?>? RemoteConfigLoaded;

    /// <summary>
    /// Set by the first outcome and never cleared, so a fetch that completes after the time-out
    /// changes nothing.
    /// </summary>
    private bool resolved;

    public static VarkoRemoteConfigController? Instance { get; private set; }

    public VarkoRemoteConfig? remoteConfigFile { get; init; } = VarkoRemoteConfig.Shipped();

    public bool Initialized { get; private set; }

    /// <summary>
    /// A forced switch wins over the config; with no controller or no config the feature counts as
    /// off.
    /// </summary>
    public static bool IsFeatureEnabled(string featureId) =>
        Switches.Forced(featureId) ?? Instance?.remoteConfigFile?.IsFeatureEnabled(featureId) ?? false;

    public void Init()
    {
        Owner.KeepAcrossScenes();
        Run(AwaitRemoteValues());
        QXPAnalytics.OnRemoteFetchCompletedEvent += OnRemoteConfigReady;
    }

    /// <summary>The remote value of a key, which may be true, false, 1 or 0; else the default.</summary>
    public bool GetBool(string key, bool defaultValue)
    {
        Log.Info("SetDefaultConfig:: Enter");
        var text = QXPAnalytics.GetStringValue(key);
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning($"Can't find remote value for key {key}, returning default value ({defaultValue})");
            return defaultValue;
        }

        // Takes "True" or " false " but not "1", hence the separate check below; "yes" passes both
        // and ends at the default.
        if (bool.TryParse(text, out var value))
        {
            Log.Info($"Returning remote bool value : {key} , {value}");
            return value;
        }

        if (text is "1" or "0")
        {
            Log.Info($"Returning remote string value : {key} , {text}");
            return text == "1";
        }

        Log.Warning($"Can't parse remote value {text} for key {key}, returning default value ({defaultValue})");
        Log.Info($"SetDefaultConfig:: Exit: Key = {key} Value ={defaultValue}");
        return defaultValue;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnDestroy()
    {
        QXPAnalytics.OnRemoteFetchCompletedEvent -= OnRemoteConfigReady;
        // A duplicate that destroyed itself in OnCreate also gets here, and must not clear the
        // reference to the controller in use.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private IEnumerable<Wait> AwaitRemoteValues()
    {
        // Checks at 4, 3, 2, 1 and 0 remaining, with a second between them: five checks over about
        // four seconds, the last just before giving up.
        for (var remaining = TimeoutSeconds; ; remaining--)
        {
            yield return Wait.NextFrame;
            if (QXPAnalytics.IsRemoteFetchComplete())
            {
                Log.Info($"RemoteConfig: Remote ready : True remaining time: {remaining}");
                OnRemoteConfigReady(true);
                yield break;
            }

            if (remaining <= 0)
            {
                OnRemoteConfigTimeout();
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }

    private void OnRemoteConfigReady(bool ready)
    {
        if (!resolved)
        {
            Log.Info($"RemoteConfig: OnRemoteConfigReady - {ready}");
            Resolve(success: true, "RemoteConfig: Remote Configuration applied succesfully!");
        }
    }

    private void OnRemoteConfigTimeout()
    {
        if (!resolved)
        {
            Log.Info("RemoteConfig: OnRemoteConfigTimeout");
            Resolve(success: false, "RemoteConfig: Remote Configuration applied on timeout!");
        }
    }

    private void Resolve(bool success, string report)
    {
        resolved = true;
        ApplyRemoteValues();
        Log.Info(report);
        RemoteConfigLoaded?.Invoke(success, remoteConfigFile);
        // Set last, so whoever waits for it finds the values applied and the listeners already
        // told.
        Initialized = true;
    }

    private void ApplyRemoteValues()
    {
        if (remoteConfigFile is null)
        {
            Log.Info(
                "RemoteConfig: Remote Config File is missing. Please create and provide remote config file to the controller.");
            return;
        }

        for (var i = 0; i < remoteConfigFile.configurableFeatures.Count; i++)
        {
            var (id, state) = remoteConfigFile.configurableFeatures[i];
            // The current state is the default, so a feature without a usable remote value keeps
            // it, after a time-out too.
            remoteConfigFile.SetFeatureState(id, GetBool(id, state));
        }
    }
}
