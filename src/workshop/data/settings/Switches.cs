using System.Reflection;
using System.Runtime.CompilerServices;

namespace CaseWorkshop.Data;

/// <summary>
/// Lets tests and developer tools force a build switch ("FasterPx"), a remote feature ("day3_reward") or a debug flag
/// ("InGodMode") by name. Set them before the game starts: the design tables are chosen once.
/// </summary>
public static class Switches
{
    private static readonly Dictionary<string, bool> forced = [];

    /// <summary>The debug flags also answer to the names of their options.</summary>
    private static readonly Dictionary<string, string> OptionNames = new()
    {
        ["godMode"] = nameof(CommonDebugData.InGodMode),
        ["m_IsFpsHudEnable"] = nameof(CommonDebugData.FpsHUDEable),
        ["m_IsSkipInterstitialEnabled"] = nameof(CommonDebugData.SkipInterstitialEnabled),
        ["m_IsDebugLogEnabled"] = nameof(CommonDebugData.DebugLogEnabled),
    };

    /// <summary>Every name that <see cref="Set"/> accepts.</summary>
    public static IEnumerable<string> Names =>
        FlagsOf(typeof(GameSettingPrefs))
            .Concat(VarkoRemoteConfig.Shipped().configurableFeatures.Select(feature => feature.featureId))
            .Concat(FlagsOf(typeof(CommonDebugData)));

    /// <exception cref="ArgumentException">There is no switch of that name.</exception>
    public static void Set(string name, bool on)
    {
        name = OptionNames.GetValueOrDefault(name, name);
        if (!Names.Contains(name))
        {
            throw new ArgumentException($"There is no switch \"{name}\". The switches are: {string.Join(", ", Names)}.");
        }

        forced[name] = on;
    }

    /// <summary>The value that a switch was forced to, or null when it has its own.</summary>
    internal static bool? Forced([CallerMemberName] string name = "") => forced.TryGetValue(name, out var on) ? on : null;

    private static IEnumerable<string> FlagsOf(Type type) =>
        type.GetProperties().Where(flag => flag.IsDefined(typeof(SwitchAttribute))).Select(flag => flag.Name);
}
