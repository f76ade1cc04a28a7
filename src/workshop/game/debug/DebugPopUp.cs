namespace CaseWorkshop.Game;

/// <summary>The developers' panel.</summary>
public sealed partial class DebugPopUp : Component
{
    /// <summary>Takes the video offers off the maker cards for the rest of the process.</summary>
    public static bool RemoveSomeRv { get; set; }
}
