/*
 * Asks whether the player will watch a video to poison a tool, and reports the answer through
 * EndAction. Create subscribes RevengeManger first, so its record is set before a handler added by
 * the caller runs.
 */
namespace CaseWorkshop.Modes;

/// <summary>Offers the poison glue or the poison soap for a video. The step waits for <see cref="EndAction"/>.</summary>
public sealed class RevengeGlueRvPopup : Component
{
    internal const string GluePath = "Prefabs/RevengeGlueRvPopup", SoapPath = "Prefabs/RevengePoisonsoapGlueRVPopup";

    private const float NoThanksDelay = 3;

    private string InterLocation = "";

    /// <summary>Raised with whether the poison was taken.</summary>
    public event Action<bool>? EndAction;

    public required CommonRvButton m_RVButton { get; init; }

    public required Button m_NoThanksButton { get; init; }

    public static RevengeGlueRvPopup Create_Glue() => Create(GluePath, "skipPoisonGlue");

    public static RevengeGlueRvPopup Create_Soap() => Create(SoapPath, "skipPosionWater");

    protected override void OnCreate()
    {
        Owner.After(NoThanksDelay, m_NoThanksButton.Owner.Show);
        // InterLocation is read at the click, not here, because Create fills it in only after the
        // spawn.
        m_NoThanksButton.Clicked += () => QXPInterstitalManager.ShowInterstitials(InterLocation, () => End(poisoned: false));
        m_RVButton.OnRvCallBack += watched =>
        {
            // A video that was not watched leaves the popup open, so the player can still choose.
            if (watched)
            {
                End(poisoned: true);
            }
        };
    }

    private static RevengeGlueRvPopup Create(string template, string interstitial)
    {
        var popup = Template.Spawn<RevengeGlueRvPopup>(template, GameSceneManager.Instance._Canvas);
        popup.InterLocation = interstitial;
        popup.EndAction += RevengeManger.Instance.SetUsePosion;
        return popup;
    }

    private void End(bool poisoned)
    {
        Owner.Destroy();
        EndAction?.Invoke(poisoned);
        // Dropping the handlers keeps a second call of End from answering again.
        EndAction = null;
    }
}
