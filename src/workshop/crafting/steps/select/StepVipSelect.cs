namespace CaseWorkshop.Crafting;

/// <summary>
/// The player picks the phone that the case is for. The order's opening shows the step and calls <see cref="StepStart"/>,
/// or <see cref="OnPopItStart"/> for the toys; the order flow calls <see cref="EndVipSelectStep"/>.
/// </summary>
public sealed partial class StepVipSelect : CraftingStep
{
    private const int StateId = 0;
    private const int FreePhones = 3;
    private const float GlitterPadding = 65, GlitterSpacing = 70;

    private SceneObject? _bubbleObject;
    private SceneObject? _target;

    /// <summary>The catalogue positions of the phones on offer, whose cases were made ahead; none for the toys.</summary>
    private int[] offeredPhones = [];

    /// <summary>Raised with the catalogue position of each pick, and whether its case is to be shown.</summary>
    public event Action<int, bool>? ChangePhone;

    public override GameStepType Kind => GameStepType.VipSelect;

    public required ScrollView ScrollRect { get; init; }

    public required NextButtonView _nextButtonView { get; init; }

    public SceneObject m_Content => ScrollRect.Content.Owner;

    public Button m_NextBtn => _nextButtonView.Button;

    /// <summary>The entries of the list. Those of phones are named by their icon's path.</summary>
    public List<SceneObject> allPhones { get; } = [];

    /// <summary>The catalogue position of the phone that the customer asks for; negative when they ask for none.</summary>
    public static int RequestedIndex => GameSettingPrefs.HaveNewSelectRequire ? Mission.RequireIndex : Mission.NormalRequireIndex;

    private static MissionManager Mission => MissionManager.Instance;

    private LineLayout Row => m_Content.Get<LineLayout>();

    public void StepStart()
    {
        Phones.AddChangeEvent();
        InitBubble();
        ShowControls(OnNextButtonClick);
        var free = FreePhones + (GameSettingPrefs.DailyBonusTimes > 0 ? 1 : 0);
        var offered = offeredPhones = [.. OfferedPhones()];
        WarmUpPhones(offered);
        foreach (var (place, index) in offered.Index())
        {
            AddPhone(index, needsVideo: GameSettingPrefs.IsSelectPhone && place >= free);
        }

        IconOf(allPhones[0]).Click();
        EventManager.SendStateStarted(StateId);
    }

    public void EndVipSelectStep()
    {
        LetGoOfOtherPhones();
        Phones.RemoveChangeEvent();
        Owner.Hide();
        _bubbleObject?.Destroy();
    }

    /// <summary>Scrolls the list back to a phone, given by its icon's path. Answers whether it is on offer.</summary>
    public bool ScrollTo(string? phone)
    {
        if (allPhones.Find(entry => entry.Name == phone) is not { } target)
        {
            return false;
        }

        NavigationButton.SetScrollPos(ScrollRect, target);
        return true;
    }

    /// <summary>
    /// A phone's model and relief, and for acrylic its shapes, take a while to make, which a tap on it would otherwise
    /// wait for. Each phone is made apart, the one asked for first; only that phone's shapes are made, as the others
    /// are seldom picked and would stay in memory. The glitter's first background goes on the case as its step begins.
    /// </summary>
    private static void WarmUpPhones(int[] offered)
    {
        var (phones, requested) = (Mission.localPhoneData.PaintPhoneDatas, RequestedIndex);
        foreach (var index in offered.OrderBy(index => index != requested))
        {
            phones[index].PrepareCase(withAcrylicLayers: index == requested && Mission.PrepareType == PrepareType.Acrylic);
        }

        if (Mission.PrepareType == PrepareType.LiquidGlitter)
        {
            Assets.WarmUp(() => _ = Assets.Load<GlitterBGConfig>(GlitterBGConfig.Path).MainTextures[0].Value);
        }
    }

    /// <summary>
    /// The reliefs of the phones that were offered and not picked were made for a tap that is over now, and those that
    /// were never shown would keep their texels to the end of the order; a choice among all nine held some seven
    /// megabytes so, beside the paint of the case. The meshes stay, as every load of the catalogue makes them anyway.
    /// </summary>
    private void LetGoOfOtherPhones()
    {
        var (phones, picked) = (Mission.localPhoneData.PaintPhoneDatas, Mission.PaintPhoneData.BumpTexture);
        foreach (var relief in offeredPhones.Select(index => phones[index].BumpTexture).Where(relief => relief != picked))
        {
            Assets.LetGo<Texture>(relief);
        }

        offeredPhones = [];
    }

    private static Button IconOf(SceneObject entry) => entry.Child("PhoneIcon").Get<Button>();

    private void ShowControls(Action onNext)
    {
        Game.FillObject.Hide();
        _nextButtonView.Show();
        m_NextBtn.Clicked += () => Leave("", onNext, withInterstitial: false);
    }

    private IEnumerable<int> OfferedPhones()
    {
        var all = Enumerable.Range(0, LocalPhoneData.PhoneList.Count);
        if (!GameSettingPrefs.GlitterMaker || Mission.PrepareType != PrepareType.LiquidGlitter)
        {
            return all;
        }

        (Row.Padding, Row.Spacing) = (Row.Padding with { Left = GlitterPadding }, GlitterSpacing);
        return all.Where(index => GlitterShells.Phones.Contains(LocalPhoneData.PhoneList[index].OldIndex));
    }

    private void AddPhone(int index, bool needsVideo)
    {
        var phone = LocalPhoneData.PhoneList[index];
        var entry = DraftEntry(phone.Icon, phone.Select, () =>
        {
            Mission.SelectIndex = index;
            ChangePhone?.Invoke(index, true);
        });
        if (needsVideo && !CustomerManager.Instance.VipStartGame)
        {
            OfferByVideo(entry, index, "choose_case_rv" + phone.PhoneIconPath.Split('/')[1]);
        }
        else
        {
            entry.Remove<CommonRvButton>();
        }

        entry.Named(phone.PhoneIconPath).AttachTo(m_Content);
    }

    /// <summary>It stays a draft, so that its video offer can be settled before that wakes and reports itself.</summary>
    private SceneObject DraftEntry(Sprite icon, Sprite frame, Action pick)
    {
        var entry = Template.At(MLStringDefine.VipPhoneSelect).Draft();
        entry.Child("PhoneIcon").Get<Image>().Sprite = icon;
        entry.Child(MLStringDefine.Select).Get<Image>().Sprite = frame;
        IconOf(entry).Clicked += () => ShowSelect(entry);
        IconOf(entry).Clicked += pick;
        allPhones.Add(entry);
        return entry;
    }

    /// <summary>
    /// A phone won by video is shown and built, but it is the pick that the customer judges only when they asked
    /// for a phone; otherwise the last tapped phone stays the pick.
    /// </summary>
    private void OfferByVideo(SceneObject entry, int index, string location)
    {
        var (icon, video) = (IconOf(entry), entry.Get<CommonRvButton>());
        icon.Enabled = false;
        video.SetLocation(location);
        video.SetMultiRv("TRY");
        EventManager.SendRvEvent(MLStringDefine.RVImpression, location);
        video.OnRvCallBack += watched =>
        {
            if (watched)
            {
                icon.Enabled = true;
                ShowSelect(entry);
                ChangePhone?.Invoke(index, true);
                entry.Child("PhoneIcon/NoRv").Hide();
                if (GameSettingPrefs.HaveNewSelectRequire)
                {
                    Mission.SelectIndex = index;
                }
            }
        };
    }

    private void ShowSelect(SceneObject picked) =>
        allPhones.ForEach(entry => entry.Child(MLStringDefine.Select).Active = entry == picked);

    private void InitBubble()
    {
        if (!GameSettingPrefs.ShowSelectPopUp || !(GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Daily_3_days))
        {
            return;
        }

        Game.RemoveAllBubble();
        if (LocalPhoneData.PhoneList.ElementAtOrDefault(RequestedIndex) is not { } phone)
        {
            return;
        }

        _bubbleObject = Template.Spawn("phoneBubble", Game.QPGrid);
        _target = Template.Spawn("phoneTips", _bubbleObject.Child("AnimRoot"));
        _target.Get<Image>().Sprite = phone.Icon;
        var navigation = _bubbleObject.Child("NavigationButton").Get<NavigationButton>();
        (navigation.Species, navigation.Id) = (Species.Phone, phone.PhoneIconPath);
        Log.Info($"选择手机壳索引:{RequestedIndex}");
    }

    private void OnNextButtonClick()
    {
        EventManager.SendStateCompleted(StateId);
        if (!GameSettingPrefs.IsSelectPhone)
        {
            HandOver();
        }
        else if (Mission.SelectIndex == RequestedIndex)
        {
            RewardRightPhone();
        }
        else
        {
            RaiseNext();
        }
    }

    private void RewardRightPhone()
    {
        // A VIP can be served before there are any requests to tick.
        if (_target.Exists())
        {
            _bubbleObject!.Child("Ok").Show();
            EffectTip.CreatFaceEffect(_target);
        }

        // The right phone always wins a key, and it is the only one of the order.
        KeychainControl.GetInstance().CanGainKey = false;
        if (PaidAhead.WasPaid(PayAhead.Key))
        {
            RaiseNext();
        }
        else
        {
            GainKeyEffect.Create(RaiseNext);
        }
    }
}
