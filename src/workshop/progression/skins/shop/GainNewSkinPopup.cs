/*
 * Create fills the popup through Init at once, and OnStart later wires the buttons, plays the
 * rarity's sound and shows its effect. The claim button, the back key and a watched video all end
 * in Answer, which raises OnClosePopup and destroys the popup. The popup grants nothing itself:
 * its listener decides what a claim or a reroll leads to. A caller with nothing else to roll calls
 * SetRVDisable after Create.
 */
namespace CaseWorkshop.Progression;

/// <summary>Presents the skin that a roll stopped on. The player claims it, or watches a video to roll again.</summary>
public sealed class GainNewSkinPopup : Component
{
    public const string TemplatePath = "UIPrefabs/GainNewSkinPopup";
    public const string DisplayPath = "UIPrefabs/SkinDisplayItem";

    private const string m_rvKey = "GainSkin_ReRoll";

    private GraphGrayEffect m_rvGrayEffect = null!;
    /// <summary>
    /// Set by the first answer, after which any later one is ignored.
    /// </summary>
    private bool isAnswered;

    /// <summary>Raised once: with true for a claim, with false for a reroll.</summary>
    public event Action<bool>? OnClosePopup;

    public required SceneObject m_ShowRoot { get; init; }

    public required Button m_claimButton { get; init; }

    public required Button m_reRollButton { get; init; }

    /// <summary>Covers the reroll button while no video is ready.</summary>
    public required CommonSoundButton m_rvMask { get; init; }

    public required Image m_bgImage { get; init; }

    public required Image m_ribbonImage { get; init; }

    public required Image m_circleBg { get; init; }

    public required Label m_titleText { get; init; }

    public required SceneObject m_rvButtonRoot { get; init; }

    public required SceneObject m_commonEffect { get; init; }

    public required SceneObject m_rareEffect { get; init; }

    public required SceneObject m_legendaryEffect { get; init; }

    /// <summary>
    /// RarityKey and Fanfare read this, so neither can be used before Init has set it.
    /// </summary>
    public SkinItemData m_GainData { get; private set; } = null!;

    /// <summary>
    /// Rarity.Rare gives "rare_skin", which names the sound and, with "txt_" in front, the title's
    /// text.
    /// </summary>
    private string RarityKey => $"{m_GainData.Rarity}_skin".ToLowerInvariant();

    /// <summary>
    /// The last arm takes every rarity other than Common and Rare.
    /// </summary>
    private (string Light, SceneObject Effect) Fanfare => m_GainData.Rarity switch
    {
        Rarity.Common => ("light_04", m_commonEffect),
        Rarity.Rare => ("light_00", m_rareEffect),
        _ => ("light_05", m_legendaryEffect),
    };

    public static GainNewSkinPopup Create(SkinItemData skin)
    {
        var popup = LoadTool.InstantiateOrCreate<GainNewSkinPopup>(TemplatePath, GameUIRoot.Instance.Owner);
        popup.Init(skin);
        return popup;
    }

    /// <summary>Leaves only the claim, for a skin that has no alternative.</summary>
    public void SetRVDisable()
    {
        m_rvButtonRoot.Hide();
        // With the reroll gone, the claim button moves to x 0 and keeps its height.
        m_claimButton.Box.Offset = m_claimButton.Box.Offset.WithX(0);
    }

    protected override void OnStart()
    {
        QXPRewardedAds.ReadyEvent += ShowVideoState;
        m_claimButton.Clicked += Claim;
        m_reRollButton.Clicked += Reroll;
        // The event tells only of later changes, so the present state is asked for once here.
        ShowVideoState(QXPRewardedAds.IsReady());
        RewardedVideo.ReportImpression(m_rvKey, beforeMission: true);
        GameSceneManager.Instance.SoundManager.PlaySFX(RarityKey);
        Fanfare.Effect.Show();
    }

    protected override void OnDestroy()
    {
        QXPRewardedAds.ReadyEvent -= ShowVideoState;
        // Matches the AddEvent in Init, so the back key no longer leads to a popup that is gone.
        BackButtonControl.RemoveEvent(Claim);
    }

    private void Init(SkinItemData skin)
    {
        m_GainData = skin;
        // The picture sits on the first child of the display template, which therefore must have
        // one.
        Template.Spawn(DisplayPath, m_ShowRoot).Children[0].Get<Image>().Sprite = RvOfferTool.GetSkinSprite(skin);
        m_bgImage.Sprite = Sprite.Load($"UI/Skin/bg_{skin.Rarity}");
        m_ribbonImage.Sprite = Sprite.Load($"UI/Skin/ribbon_{skin.Rarity}");
        m_circleBg.Sprite = Sprite.Load($"UI/Result/{Fanfare.Light}");
        m_titleText.Text = LocalizationMgr.Instance.GetLocalization($"txt_{RarityKey}");
        m_rvGrayEffect = GraphGrayEffect.AddComponent(m_reRollButton);
        // The mask lies over the reroll button while no video is ready, so it has to answer the
        // tap in the button's place.
        m_rvMask.OnClickEvent += TextTip.ShowVideoUnavailable;

        // At once, or a press in the frame between would reach the shop below and lose the skin.
        BackButtonControl.AddEvent(Claim);
    }

    private void ShowVideoState(bool ready)
    {
        m_rvMask.Owner.Active = !ready;
        m_rvGrayEffect.SetGray(!ready);
    }

    private void Claim() => Answer(claimed: true);

    private void Reroll()
    {
        // Asked again at the tap, because the button's look dates from the last ReadyEvent.
        if (QXPRewardedAds.IsReady())
        {
            RewardedVideo.Watch(m_rvKey, OnVideoOver, beforeMission: true);
        }
        else
        {
            TextTip.ShowVideoUnavailable();
        }
    }

    private void OnVideoOver(bool watched)
    {
        // An abandoned video answers nothing: the popup stays open, and the player can still claim
        // or try again.
        if (watched)
        {
            Answer(claimed: false);
        }
    }

    private void Answer(bool claimed)
    {
        if (!isAnswered)
        {
            // Set before the event is raised, so a listener that leads back here cannot cause a
            // second answer.
            isAnswered = true;
            OnClosePopup?.Invoke(claimed);
            Owner.Destroy();
        }
    }
}
