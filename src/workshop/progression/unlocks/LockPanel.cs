namespace CaseWorkshop.Progression;

/// <summary>
/// Shows what has just been won or unlocked. Make one with <see cref="Creat"/>, give it a background, and run one of its
/// Show routines on a component that outlives it.
/// </summary>
public sealed class LockPanel : RevealPanel
{
    public const string TemplatePath = "UIPrefabs/LockPanel";

    private const float PopSeconds = 0.1f;

    private readonly HapticPermit haptics = new();

    /// <summary>A group or a feature is complete and waits for Continue.</summary>
    private bool show;

    /// <summary>A single prize is on show, and Continue hides the panel.</summary>
    private bool IsShowVip;

    public required Label m_extraCount { get; init; }

    public bool AwaitsContinue => show || IsShowVip;

    /// <summary>Opens a panel, by default on the main canvas.</summary>
    public static LockPanel Creat(SceneObject? parent = null) =>
        Template.Spawn<LockPanel>(TemplatePath, parent ?? GameSceneManager.Instance._Canvas);

    /// <summary>Shows tomorrow's goods kind by kind, and then destroys the panel.</summary>
    public IEnumerable<Wait> ShowItem()
    {
        EventManager.SendUnLockItem();
        return ShowGroups(NewGoods);
    }

    /// <summary>Shows the phone that has just become selectable, and then destroys the panel.</summary>
    public IEnumerable<Wait> ShowSelectPhone()
    {
        var phones = ItemManager.Instance.UnLockPhone;
        EventManager.SendSelectUnLockItem();
        Log.Info($"{phones.Count}------UnLockPhone------{phones.Count - m_iconPos.Length}");
        return ShowGroups(phones);
    }

    /// <summary>Shows makers one by one, and then hides the panel.</summary>
    public IEnumerable<Wait> ShowFeatureItem(IEnumerable<GoodContent> features)
    {
        PlayFanfare();
        foreach (var feature in features)
        {
            ItemIcon.DestroyChildren();
            Template.Spawn(GoodsIcons.RevealOf(feature.Id), ItemIcon);
            _animator.Play(EntranceClip);
            yield return AwaitContinue();
        }

        Owner.Hide();
    }

    /// <summary>Shows the VIP's gift. It ends at once; Continue hides the panel.</summary>
    public IEnumerable<Wait> ShowVipItem()
    {
        EventManager.SendVipUnLockItem();
        if (ItemManager.Instance.NextVipReward is { } gift)
        {
            PlayFanfare();
            LockPanelTools.CreateIcon(ItemIcon, gift);
        }

        yield return Wait.EndOfFrame;
        IsShowVip = true;
    }

    /// <summary>Shows the next sign-in prize; call it before that is counted as claimed. Continue hides the panel.</summary>
    public void ShowThreeSignItem()
    {
        var prizes = GameGoodsGLD.GetInstance().goodGldData.DailyBonusReward;
        if (prizes.Values.ElementAtOrDefault(GameSettingPrefs.DailyBonusTimes) is { } prize)
        {
            PlayFanfare();
            EventManager.SendDailyUnLockItem(prize);
            LockPanelTools.CreateSignInIcon(ItemIcon, prize);
        }

        IsShowVip = true;
    }

    protected override void OnStart() => ContinueBtn.Clicked += OnContinue;

    private static void PlayFanfare() => Stage.Find<SoundManager>()?.PlaySFX(MLStringDefine.Rewarding_small_game);

    private IEnumerable<Wait> ShowGroups(params GoodsMap[] groups)
    {
        foreach (var group in groups.Where(group => group.Count > 0))
        {
            yield return Wait.For(ShowGroup(group));
        }

        yield return Wait.NextFrame;
        ItemManager.Instance.TotalNewUnLock.Clear();
        Owner.Destroy();
    }

    private IEnumerable<Wait> ShowGroup(GoodsMap group)
    {
        ItemIcon.DestroyChildren();
        m_extraCount.Owner.Hide();
        PlayFanfare();

        var places = PlacesFor(group);
        foreach (var (good, place) in group.Values.Zip(places))
        {
            PopUp(good, place);
            yield return Wait.Seconds(PopSeconds);
        }

        if (group.Count > places.Length)
        {
            var more = LocalizationMgr.Instance.GetLocalization("txt_unlock_more");
            m_extraCount.Text = string.Format(more, group.Count - places.Length);
            m_extraCount.Owner.Show();
        }

        yield return AwaitContinue();
    }

    private void PopUp(GoodContent good, Vector2 place)
    {
        if (LockPanelTools.CreateIcon(ItemIcon, good) is { } icon)
        {
            var scale = MathF.Min(icon.LocalScale.X, GroupedStickerScale);
            icon.At(place.X, place.Y).Scaled(0).ScaleTo(scale, PopSeconds, Ease.OutBack);
        }
    }

    private Wait AwaitContinue()
    {
        show = true;
        return Wait.While(() => show);
    }

    private void OnContinue()
    {
        if (!AwaitsContinue)
        {
            return;
        }

        Util.Haptic(haptics, Haptic.Heavy);
        show = false;
        if (IsShowVip)
        {
            Owner.Hide();
        }
    }
}
