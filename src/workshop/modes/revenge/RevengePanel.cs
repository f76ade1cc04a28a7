namespace CaseWorkshop.Modes;

/// <summary>
/// Stands in for the start button when the customer is a rude one. The counter screen calls <see cref="Create"/> and, once
/// the customer has arrived, <see cref="Init"/>.
/// </summary>
public sealed class RevengePanel : Component
{
    internal const string TemplatePath = "Prefabs/RevengePanel";

    private const float SkipDelay = 3.5f, EmptyCounterSeconds = 1;

    /// <summary>The customer is being sent away.</summary>
    public event Action? OnSkip;

    public required Button m_SkipBtn { get; init; }

    public required CommonRvButton m_RVStartBtn { get; init; }

    public required Button m_FreeStartBtn { get; init; }

    public bool canClick { get; private set; }

    /// <summary>The order costs a video, and so may be declined.</summary>
    private static bool RVGroup => GameSettingPrefs.V290_REVENGE_FOR_RV;

    private static CustomerManager Customer => CustomerManager.Instance;

    public static RevengePanel Create() => Template.Spawn<RevengePanel>(TemplatePath, GameSceneManager.Instance._Canvas);

    public void Init() => canClick = m_RVStartBtn.rvAvailable.Interactable = m_FreeStartBtn.Interactable = true;

    protected override void OnCreate()
    {
        // The poison's popup comes with the first step, and its picture takes longer to draw than a frame.
        Assets.WarmUp(() => _ = (Sprite.Load(PoisonTools.GluePicture), Sprite.Load(PoisonTools.SoapPicture)));
        (m_RVStartBtn.Owner.Active, m_FreeStartBtn.Owner.Active) = (RVGroup, !RVGroup);

        // A video that ended before the customer arrived would start nothing, and could not be watched again. Either
        // button looks switched off until then, as the start button does.
        m_RVStartBtn.rvAvailable.Interactable = m_FreeStartBtn.Interactable = false;
        m_RVStartBtn.OnRvCallBack += StartRevengeGame;
        m_FreeStartBtn.Clicked += () => StartRevengeGame(isPaid: true);
        m_SkipBtn.Clicked += OnSkipClick;
        Owner.After(SkipDelay, () => m_SkipBtn.Owner.Active = RVGroup);
    }

    private void StartRevengeGame(bool isPaid)
    {
        if (isPaid && canClick)
        {
            RevengeManger.Instance.SendStartEvent();
            BrushManager.Instance.InitGradientColor();
            Customer.AnnounceRevengeStart();
            Owner.Destroy();
        }
    }

    private void OnSkipClick()
    {
        if (canClick)
        {
            OnSkip?.Invoke();
            Owner.Scaled(0);
            Run(StormOut(Customer.PlayerAnim!));
        }
    }

    private IEnumerable<Wait> StormOut(Animator customer)
    {
        yield return Wait.Seconds(customer.Play("angry").Length);
        yield return Wait.Seconds(customer.Play("irl_go").Length + EmptyCounterSeconds);
        OnNextPlayerComeIn();
    }

    private void OnNextPlayerComeIn()
    {
        Owner.Destroy();
        RevengeManger.Instance.SaveMode.Finish();
        Customer.PlayerModle!.Destroy();
        Customer.Initialized();
        Customer.AnnounceNextCustomer();
    }
}
