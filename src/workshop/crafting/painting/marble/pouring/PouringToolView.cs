/*
 * Plays the bottle's animations and drip sound in answer to the pouring controller's events, for
 * as long as the component exists. A droplet request triggers the drip at once and its sound one
 * drip animation later.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The bottle. It swoops over the water to drip, and twirls to change its colour.</summary>
public sealed class PouringToolView : Component
{
    public const string IdleState = "BottleIdle", DripState = "BottleDrip";
    public const string DripTrigger = "Drip", ChangeTrigger = "ChangeColor";

    private const int DripSounds = 2;

    /// <summary>The number of the next drip sound.</summary>
    private int count = 1;

    private Animator Animator => Owner.Get<Animator>();

    protected override void OnCreate()
    {
        PouringController.RequestDroplet += OnDropletRequested;
        PouringController.PouringColorChanged += OnColorChanged;
    }

    protected override void OnDestroy()
    {
        PouringController.RequestDroplet -= OnDropletRequested;
        PouringController.PouringColorChanged -= OnColorChanged;
    }

    private void OnDropletRequested()
    {
        Animator.Trigger(DripTrigger);
        Owner.After(Animator.LengthOf(DripState), PlaySfx);
    }

    private void PlaySfx()
    {
        GameSceneManager.Instance.SoundManager.PlaySFX(string.Format(MLStringDefine.DipSfx, count));
        // Keeps the number within 1 to DripSounds: 1 % 2 + 1 gives 2, then 2 % 2 + 1 gives 1
        // again.
        count = count % DripSounds + 1;
    }

    private void OnColorChanged(PouringColorConfig color)
    {
        // Away from idle the twirl is skipped, not queued; the paint still changes, since
        // PouringToolLiquidView listens to the same event.
        if (Animator.IsIn(IdleState))
        {
            Animator.Trigger(ChangeTrigger);
        }
    }
}
