namespace CaseWorkshop.Game;

/// <summary>
/// The testers' panel of god mode, shown after loading and by the counter's debug button. It forces the next order and
/// edits the saved progress; closing it in the main scene sets the order up again.
/// </summary>
public sealed partial class DebugPopUp : Component
{
    public const string TemplatePath = "UIPrefabs/DebugPopUp";

    private const int FirstDayWithMakers = 3;

    /// <summary>Choices that were made before there was an order to make them for.</summary>
    private static Action<MissionManager>? heldChoices;

    /// <summary>Takes the video offers off the maker cards for the rest of the process.</summary>
    public static bool RemoveSomeRv { get; set; }

    public required Button CloseBtn { get; init; }

    /// <summary>The phone of the next order.</summary>
    public required DropDown Dropdown { get; init; }

    public required DropDown ModeDropDown { get; init; }

    public required DropDown StencilSelect { get; init; }

    public required DropDown InjectSelect { get; init; }

    /// <summary>Makes the next order ask for everything.</summary>
    public required Button OpenAll { get; init; }

    public required NumberRow Coin { get; init; }

    public required NumberRow Vip { get; init; }

    public required NumberRow Day { get; init; }

    /// <summary>The customer of the day.</summary>
    public required NumberRow Num { get; init; }

    public required NumberRow Speed { get; init; }

    public required NumberRow Cycle { get; init; }

    public required Button FullKeyButton { get; init; }

    public required Button ClearData { get; init; }

    public required Button RemoveRv { get; init; }

    public static DebugPopUp Creat(SceneObject? parent) => Template.Spawn<DebugPopUp>(TemplatePath, parent);

    /// <summary>Gives a new order model what was chosen on the loading screen.</summary>
    public static void ApplyHeldChoices(MissionManager order)
    {
        heldChoices?.Invoke(order);
        heldChoices = null;
    }

    /// <summary>Removes what setting the order up again will build anew.</summary>
    public static void OnDestroyAllClone()
    {
        GameSceneManager.Instance.IfExists()?.IconBar.DestroyChildren();
        GameSceneManager.Instance.IfExists()?.RemoveAllBubble();
        CustomerManager.Instance.IfExists()?.PlayerModle?.Destroy();
        MissionManager.Instance.IfExists()?.ForgetRequest();
    }

    protected override void OnStart()
    {
        WireChoices();
        WireNumbers();
        WireFeatures();
        CloseBtn.Clicked += Close;
        OpenAll.Clicked += () => MissionManager.QShow = true;
        FullKeyButton.Clicked += () => KeychainSaveData.GetInstance().KeychainSaveStruct.CurKeyCount = KeychainSaveStruct.MaxKeys;
        ClearData.Clicked += Wipe;
        RemoveRv.Clicked += () => Mark(RemoveRv, RemoveSomeRv = true);
    }

    private static void ForOrder(Action<MissionManager> choice)
    {
        heldChoices += choice;
        if (MissionManager.Instance.Exists())
        {
            ApplyHeldChoices(MissionManager.Instance);
        }
    }

    private static void ChooseMaker(int position)
    {
        if (GameSettingPrefs.DayIndex < FirstDayWithMakers)
        {
            (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (FirstDayWithMakers, 1);
        }

        ForOrder(order => order.DebugPrepareType = position == (int)PrepareType.Acrylic ? PrepareType.Acrylic : PrepareType.Spray);
    }

    /// <summary>A customer that the day does not have would break every later start.</summary>
    private static void SetCustomer(int number) => GameSettingPrefs.SmallIndex =
        Math.Clamp(number, 1, GlimselGLDData.GetInstance().GlimselGLDs[GameSettingPrefs.GLDDayIndex - 1].DailyPhoneCount);

    private static void SetDay(int day)
    {
        GameSettingPrefs.ShowDay = Math.Max(1, day);
        SetCustomer(GameSettingPrefs.SmallIndex);
    }

    private void WireChoices()
    {
        Dropdown.Changed += phone => ForOrder(order => (order.DebugSelectPhone, order.DebugPhoneIndex) = (true, phone));
        ModeDropDown.Changed += ChooseMaker;
        StencilSelect.Changed += design => (GameSettingPrefs.DebugForStencil, GameSettingPrefs.DebugStencilIndex) = (true, design);
        InjectSelect.Changed += pattern => (GameSettingPrefs.DebugForInject, GameSettingPrefs.DebugInjectIndex) = (true, pattern);
    }

    private void WireNumbers()
    {
        Coin.Entered += coins => GameSettingPrefs.CoinCount = Math.Max(0, coins);
        Vip.Entered += vips => GameSettingPrefs.VipTimes = Math.Max(0, vips);
        Day.Entered += SetDay;
        Num.Entered += SetCustomer;
        Speed.Entered += speed => Clock.Scale = Math.Max(1, speed);
        Cycle.Entered += cycle => GameSettingPrefs.Cycle = GameSettingPrefs.DailyBonusTimes = Math.Max(0, cycle);
        foreach (var row in (NumberRow[])[Coin, Vip, Day, Num, Speed, Cycle])
        {
            row.Entered += _ => ShowNumbers();
        }

        ShowNumbers();
    }

    /// <summary>Shows the values in force behind the fields, so that a tester sees what a change, or a clamp, did.</summary>
    private void ShowNumbers()
    {
        Coin.Show(GameSettingPrefs.CoinCount);
        Vip.Show(GameSettingPrefs.VipTimes);
        Day.Show(GameSettingPrefs.ShowDay);
        Num.Show(GameSettingPrefs.SmallIndex);
        Speed.Show((int)Clock.Scale);
        Cycle.Show(GameSettingPrefs.Cycle);
    }

    private void Close()
    {
        Owner.Destroy();
        OnDestroyAllClone();
        GameStartUp.DebugPop?.Invoke();
    }
}
