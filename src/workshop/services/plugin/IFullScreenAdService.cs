namespace CaseWorkshop.Services;

/// <summary>Interstitials or rewarded videos.</summary>
public interface IFullScreenAdService
{
    bool IsReady { get; }

    /// <summary>True promises a "shown" message and then exactly one "closed" message.</summary>
    bool Show(string location);
}
