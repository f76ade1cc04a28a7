/*
 * Fills a strip with one icon that removes the keychain and one for each keychain on offer, and
 * keeps at most one chosen keychain hanging on the case. Create spawns the strip or answers the
 * one that exists, and InitChain fills it. A tap on an icon leads to Choose, which swaps the
 * decoration through KeyChainTool and shows the next button; that button leads through Confirm,
 * and possibly an interstitial, to Continue, which raises OnNextButtonClick. Clearing the strip
 * leaves the chosen keychain on the case.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Progression;

/// <summary>The strip from which a keychain is picked for the finished case. It stays until the order flow clears it.</summary>
public sealed class KeychainPopUp : Component
{
    internal const string TemplatePath = "UIPrefabs/KeychainPopUp";
    internal const string NoneIconPath = "UIPrefabs/CommonSelectIcon", IconPath = "UIPrefabs/KeychainItem";

    private static readonly Vector2 HandOnIcon = new(0, -30), HandOverStrip = new(-144.187f, 61);

    private static KeychainPopUp? _target;

    private SceneObject? decoration;
    private bool isLeaving;

    public event Action? OnNextButtonClick;

    public required SceneObject Content { get; init; }

    public required Image ImageBg { get; init; }

    /// <summary>Next.</summary>
    public required Button _aviable { get; init; }

    public required SceneObject m_HandTip { get; init; }

    /// <summary>Holds the hand while locked keychains can be tried.</summary>
    public required SceneObject Common { get; init; }

    public required SceneObject m_LeaderBoard { get; init; }

    /// <summary>The first takes the keychain off again.</summary>
    public List<CommonSelectIcon> m_KeychainItems { get; } = [];

    public static KeychainPopUp Create()
    {
        // The icons are added only to a fresh strip, so a second call does not double them; its
        // caller gets the same instance, with the handlers already on it.
        if (!_target.Exists())
        {
            _target = Template.Spawn<KeychainPopUp>(TemplatePath, GameSceneManager.Instance._Canvas);
            _target.InitChain();
        }

        return _target;
    }

    public static void Clear() => _target.IfExists()?.Owner.Destroy();

    protected override void OnDestroy()
    {
        // A strip that is destroyed after another has taken its place must not clear the reference
        // to the newer one.
        if (_target == this)
        {
            _target = null;
        }
    }

    protected override void OnStart()
    {
        ImageBg.Box.Offset = new(0, AutoAdapt.GetHeight);
        // Outside the try mode the hand hangs on the second child of Content, so there must be at
        // least two by now.
        var (holder, place) = GameSettingPrefs.KeychainTry ? (Common, HandOverStrip) : (Content.Children[1], HandOnIcon);
        m_HandTip.AttachTo(holder).At(place.X, place.Y).Show();
        _aviable.Clicked += Confirm;
        EventManager.SendStateStarted(KeyChainTool.StateId);
    }

    protected override void OnTick()
    {
        if (Pointer.Touching)
        {
            m_HandTip.Hide();
        }
    }

    private static void ExplainLock() => TextTip.Show(LocalizationMgr.Instance.GetLocalization("txt_lockkeychains"));

    private void InitChain()
    {
        // Has to come first: Choose takes m_KeychainItems[0] for the icon that removes the
        // keychain, and this icon gets no PrefabName for CreatDecoration to read.
        AddIcon(NoneIconPath, "UI/btn_delete", "UI/btn_delete_xz");
        KeychainControl.GetInstance().UpdateData();
        var keychains = KeychainGLDData.GetInstance().KeychainDates.Values;
        // A short-timed keychain appears only while it can be used; the others appear even when
        // locked.
        foreach (var keychain in keychains.Where(keychain => keychain.CanUse || keychain.State != KeychainState.ShortTimed))
        {
            AddKeychain(keychain);
        }

        m_LeaderBoard.Active = GameSettingPrefs.Quenlo_POC_with_Full_Score_UI;
    }

    private CommonSelectIcon AddIcon(string template, string picture, string frame)
    {
        var icon = Template.Spawn<CommonSelectIcon>(template, Content);
        (icon.Image_Icon.Sprite, icon.Image_Select.Sprite) = (Sprite.Load(picture), Sprite.Load(frame));
        icon.Image_Icon.Owner.Get<Button>().Clicked += () => Choose(icon);
        m_KeychainItems.Add(icon);
        return icon;
    }

    private void AddKeychain(KeychainData keychain)
    {
        var icon = AddIcon(IconPath, keychain.GetIconPath(), keychain.GetSelectIconPath());
        // KeyChainTool.CreatDecoration reads this name from the icon to find the model.
        icon.Owner.Add(new PrefabName { DecorationName = keychain.ID });
        icon.Image_LeaderBoard.Owner.Active = keychain.CanUse && GameSettingPrefs.Quenlo_POC_with_Full_Score_UI;

        var padlock = icon.Owner.Child("Lock");
        // In the try mode no padlock is shown, and a locked keychain is left to the icon's own
        // Init and RvResultCallBack, which ends in Choose as a tap does.
        padlock.Active = !keychain.CanUse && !GameSettingPrefs.KeychainTry;
        padlock.Get<CommonSoundButton>().OnClickEvent += ExplainLock;
        if (GameSettingPrefs.KeychainTry)
        {
            icon.Init(keychain.CanUse);
            icon.RvResultCallBack += () => Choose(icon);
        }
    }

    private void Choose(CommonSelectIcon chosen)
    {
        m_KeychainItems.ForEach(icon => icon.Image_Select.Owner.Active = icon == chosen);
        _aviable.Owner.Show();
        // The old keychain goes before the new one is hung, so the case never carries two from
        // this strip.
        decoration?.Destroy();
        decoration = chosen == m_KeychainItems[0] ? null : KeyChainTool.CreatDecoration(chosen.Owner);
        if (!GameSettingPrefs.LeaderBoard)
        {
            return;
        }

        if (decoration is null)
        {
            LeaderBoardManager.Instance.ReducePlaceKeychainOnPhoneScore();
        }
        else
        {
            LeaderBoardManager.Instance.AddPlaceKeychainOnPhoneScore();
        }
    }

    private void Confirm()
    {
        if (isLeaving)
        {
            return;
        }

        // Never reset, so repeated taps, also during an interstitial, raise OnNextButtonClick just
        // once for each strip.
        isLeaving = true;
        if (GameSettingPrefs.ExtraMidInters)
        {
            QXPInterstitalManager.ShowInterstitials("OnKeyChainNextInterstitials", Continue);
        }
        else
        {
            Continue();
        }
    }

    private void Continue()
    {
        OnNextButtonClick?.Invoke();
        EventManager.SendStateCompleted(KeyChainTool.StateId);
    }
}
