namespace CaseWorkshop.Crafting;

/// <summary>
/// One step of making a case. The order flow builds it inactive, subscribes to <see cref="OnNextClick"/> and shows it.
/// The step then runs by itself until it calls <see cref="HandOver"/>; it never starts the next one.
/// </summary>
public abstract class CraftingStep : Component
{
    private bool isLeaving;

    public event Action? OnNextClick;

    /// <summary>What is being worked on.</summary>
    public Workpiece Workpiece { get; init; } = Workpiece.PhoneCase;

    /// <summary>Which step it is in the row of lights.</summary>
    public abstract GameStepType Kind { get; }

    protected static GameSceneManager Game => GameSceneManager.Instance;

    protected static PhoneManager Phones => PhoneManager.Instance;

    /// <summary>A pop-it order makes no roll, so it must not go by that of the order before.</summary>
    private bool CanHoldKey => Workpiece == Workpiece.PhoneCase
        && Kind is not (GameStepType.Marble or GameStepType.Clean)
        && MissionManager.Instance.PrepareType != PrepareType.PopIt;

    /// <summary>
    /// Shows an interstitial if one is wanted, then finishes. Only the first call counts, however the step is left.
    /// </summary>
    protected void Leave(string placement, Action finish, bool withInterstitial = true)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        if (withInterstitial)
        {
            QXPInterstitalManager.ShowInterstitials(placement, finish);
        }
        else
        {
            finish();
        }
    }

    /// <summary>The last thing that every step does: gives the order's key, if this step holds it, and raises Next.</summary>
    protected void HandOver() => AwardKey(RaiseNext);

    /// <summary>The first half of <see cref="HandOver"/>, for a step that has more to do in between.</summary>
    protected void AwardKey(Action then)
    {
        var keys = KeychainControl.GetInstance();
        if (CanHoldKey && keys.CanGainKey && keys.GainKeyStep == Kind && !PaidAhead.WasPaid(PayAhead.Key))
        {
            GainKeyEffect.Create(then);
        }
        else
        {
            then();
        }
    }

    protected void RaiseNext() => OnNextClick?.Invoke();
}
