using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// The customer's arrival and the speech bubble.
public sealed partial class UIPanel
{
    public const string RequestBackground = "WW1/Bubble/popup_bg";
    public const string SpeechBackground = "WW1/Bubble/popup_bg_speek";

    private const float BubbleDelay = 0.2f;
    private const float AlphaAniTime = 0.35f;
    private const Ease scaleHideType = Ease.OutBack;
    private const Ease alphaHideType = Ease.OutQuad;
    /// <summary>Chinese and Korean are set larger than the bubble's own text, and only these shrink to fit.</summary>
    private const float HanScriptSize = 28;

    /// <summary>The least that Japanese and Thai may shrink to, above the bubble's own size: so they keep that.</summary>
    private const float WideScriptLeast = 28;

    /// <summary>
    /// The spacings of the wide scripts are shares of the tall line of the face that was drawn for them. The system
    /// faces that stand in for it have a line of their own, and this many of those make that tall line: at the bare
    /// shares the lines of Japanese run into each other, and those of Chinese touch.
    /// </summary>
    private const float WideScriptLine = 1.4f;

    public required CanvasGroup QiPaoVanvasGroup { get; init; }

    public required Label m_SpeekText { get; init; }

    private Image BubbleBackground => QiPaoVanvasGroup.Owner.Child("TipQP").Get<Image>();

    public Image BubbleIcon => QiPaoVanvasGroup.Owner.Child("TipQP/Icon").Get<Image>();

    public void PlayPlayerAnim() => Owner.After(Customer.PlayerAnim!.Play("irl_come").Length, InitBubbleEvent);

    /// <summary>Fills the bubble with a VIP's words or the phone that is asked for, and pops it up.</summary>
    public void InitBubbleEvent()
    {
        ReadyOffer();
        if (RevengeManger.LevelRevengeEnable)
        {
            SetSpeakTxt();

            // A rude customer's words stand in English in every language, so they are laid out as English.
            FitSpeechToLanguage(m_SpeekText, Language.English);
            m_SpeekText.Saying(RevengeManger.Instance.GetCustomerData().des);
        }
        else if (Customer.IsVipCustomer)
        {
            SetSpeakTxt();
            FitSpeechToLanguage(m_SpeekText);
            m_SpeekText.Text = Localised(Dice.Pick(Customer.VipCustomData.VipSpeek));
        }
        else
        {
            m_SpeekText.Owner.Hide();
            BubbleBackground.Sprite = Sprite.Load(RequestBackground);
            // The phone that the case is for, uncoloured: the colour, the stickers and the maker come with the order.
            BubbleIcon.Sprite = Sprite.Load(PhoneIcon.BlankPath(MissionManager.Instance.PaintPhoneData.Sprite));
            BubbleIcon.Owner.Show();
        }

        PopUpBubble();
    }

    public void SetSpeakTxt()
    {
        BubbleBackground.Sprite = Sprite.Load(SpeechBackground);
        BubbleIcon.Owner.Hide();
        m_SpeekText.Owner.Show();
    }

    /// <summary>The start button can be tapped once the bubble has grown.</summary>
    public void PopUpBubble() => PopUp(QiPaoVanvasGroup, grown: () => StartButton.Interactable = true);

    public static void PopUp(CanvasGroup group, Action grown)
    {
        var bubble = group.Owner;
        group.Alpha = 0;
        bubble.Scaled(0).Show();
        bubble.After(BubbleDelay, () =>
        {
            Scene.SoundManager.PlayQuestpopupopen();
            group.FadeTo(1, AlphaAniTime, alphaHideType).InRealTime();
            bubble.ScaleTo(1, AlphaAniTime, scaleHideType).InRealTime().Then(grown);
        });
    }

    public void HideBubble() => QiPaoVanvasGroup.Owner.Hide();

    // The label finds a font for these scripts by itself.
    public static void FitSpeechToLanguage(Label label, Language? language = null)
    {
        (label.LineSpacing, label.FontSize, label.MinFontSize, label.BestFit) = (1, CounterScreen.SpeechSize, 10, true);
        var spoken = language ?? LanguageSettings.Language;
        switch (spoken)
        {
            case Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional or Language.Korean:
                (label.LineSpacing, label.FontSize, label.MinFontSize) = (0.9f * WideScriptLine, HanScriptSize, 2);
                label.BestFit &= spoken == Language.Korean;
                break;
            case Language.Japanese:
                (label.LineSpacing, label.MinFontSize) = (0.6f * WideScriptLine, WideScriptLeast);
                break;

            // Thai stacks vowel and tone marks above and below its letters, and needs a whole line for them.
            case Language.Thai:
                label.MinFontSize = WideScriptLeast;
                break;
        }
    }
}
