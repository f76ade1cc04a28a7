namespace CaseWorkshop.Game;

/// <summary>
/// Runs one order, and is how its steps and screens reach the main scene. The start-up calls <see cref="Initialized"/>;
/// the counter calls <see cref="InitNextBtnClick"/> and <see cref="BeginFirstStep"/>; each step's Next moves the chain
/// on, up to <see cref="OnEnd"/>; and the result screen calls <see cref="ResetScene"/> to hand the case over.
/// </summary>
public sealed partial class GameSceneManager : Component
{
    /// <summary>The manager of the newest main scene.</summary>
    public static GameSceneManager Instance { get; private set; } = null!;

    /// <summary>Raised by the painting layer while the glue gun or the dryer is on the case.</summary>
    public Action? OnControlMove { get; set; }

    public Action? OnEndControlMove { get; set; }

    /// <summary>The tool in hand.</summary>
    public PaintType PaintType { get; set; }

    /// <summary>No tool paints while this is set.</summary>
    public bool ShieldPaint { get; set; }

    /// <summary>This order ends the day, so the result screen may reveal tomorrow's unlocks.</summary>
    public bool CanShowUnLock { get; set; }

    /// <summary>The player has turned the finished case.</summary>
    public bool Draged { get; set; }

    /// <summary>The photo of the finished case, for the album.</summary>
    public Texture? cacheTexture2D { get; set; }

    /// <summary>The finished case as a returning customer will bring it back. Its day stays 0 when it was not recorded.</summary>
    public CleanData cacheCleanData { get; set; } = new();

    private static GameSaveDataModule SaveData => GameDBManager.Instance!.normalData;

    public void Initialized()
    {
        InitMisc();
        LockBar.Active = ItemManager.Instance.TotalNewUnLock.Count > 0;
        if (LockBar.Active)
        {
            ShowTypeMisc.InitShowType(IconBar, m_iconBg, ShowTypeMisc.ManyIconsBackground, ShowTypeMisc.OneIconBackground);
        }
    }

    /// <summary>Removes every request bubble.</summary>
    public void RemoveAllBubble() => TipQpao.Owner.DestroyChildren();

    protected override void OnCreate()
    {
        Instance = this;
        OnStepChange += ChangeLight;
        DragUi.Delta += RotatePhone;
        SaveData.EnterGameDateTime = Calendar.Now;
        BackButtonControl.Instance.Retain();
        if (LoadingPopup.m_playedLoading && RateUsConfig.ShouldShowRateUs(GameSettingPrefs.SmallIndex))
        {
            QXPRateUs.Popup();
        }
    }

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy()
    {
        MarblePhoneControl.ForgetListeners();
        Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);
    }

    private void InitMisc()
    {
        m_ShotCamera.Owner.Hide();
        ShowResultLight(false);
        PaintType = Route switch
        {
            PrepareType.Spray => PaintType.Glue,
            PrepareType.Acrylic => PaintType.Acrylic,
            _ => PaintType,
        };
        InitUI();
    }

    private void InitUI()
    {
        DragUi.Enabled = false;
        FillObject.Hide();
        CanvasGroup.Alpha = 0;
    }

    private void ShowResultLight(bool result)
    {
        SceneLight01.Active = !result;
        SceneLight02.Active = result;
    }
}
