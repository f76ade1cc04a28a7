/*
 * A cell is wired once by Init, then given a skin by Refresh and its mark by SetSelectState, so
 * the same cell can serve one tool after another. A tap goes to Select, which marks the cell and
 * raises OnSelectSkin; taking the mark off the cell selected before is left to the listener.
 * PlayIntention, ShowNewGain and ShowSelect only give feedback and change neither the skin nor the
 * selection.
 */
namespace CaseWorkshop.Progression;

/// <summary>One cell of the skin shop's grid. While its skin is locked, the lock overlay takes the taps.</summary>
public sealed class SkinItem : Component
{
    public const string TemplatePath = "UIPrefabs/SkinItem";
    public const string SelectClip = "Scale", GainClip = "NewGain";

    /// <summary>How long a roll stays on a cell; the highlight shows for the first half.</summary>
    public const float HopSeconds = 0.2f;

    private readonly HapticPermit permit = new();
    /// <summary>
    /// The pending hide of the highlight, kept so that the next hop onto this cell can cancel it.
    /// </summary>
    private Tween? highlight;
    private bool m_isSelect;

    public event Action<SkinItem>? OnSelectSkin;

    public required Image m_contentIcon { get; init; }

    public required Image m_bg { get; init; }

    public required SceneObject m_selectBg { get; init; }

    /// <summary>The roll's highlight.</summary>
    public required SceneObject m_intentionBg { get; init; }

    public required SceneObject m_lockPanel { get; init; }

    /// <summary>Shows the rarity.</summary>
    public required Image m_label { get; init; }

    public required Button m_SelectButton { get; init; }

    public required Sprite m_normalBgSprite { get; init; }

    public required Sprite m_SelectBGSprite { get; init; }

    public required Animator m_animator { get; init; }

    public required SceneObject m_LeaderBoardContent { get; init; }

    /// <summary>Set by <see cref="Refresh"/>.</summary>
    public SkinItemData Data { get; private set; } = null!;

    public static SkinItem Create(SceneObject parent)
    {
        var cell = Template.Spawn<SkinItem>(TemplatePath, parent);
        cell.Init();
        return cell;
    }

    /// <summary>
    /// Subscribes Select on each call, so it is meant to run once per cell; Create has already done
    /// so for the cells it makes.
    /// </summary>
    public void Init()
    {
        m_selectBg.Active = m_intentionBg.Active = m_lockPanel.Active = false;
        m_LeaderBoardContent.Active = GameSettingPrefs.Quenlo_POC_with_Full_Score_UI;
        m_SelectButton.Clicked += Select;
    }

    public void Refresh(SkinItemData skin)
    {
        Data = skin;
        m_contentIcon.Sprite = RvOfferTool.GetSkinSprite(skin);
        m_label.Sprite = Sprite.Load($"UI/Skin/Label_{skin.Rarity}");
        m_lockPanel.Active = skin.IsLocked;
    }

    public void SetSelectState(bool selected)
    {
        // The flag and the look change together. Passing false also lets the next tap through
        // Select again.
        m_isSelect = m_selectBg.Active = selected;
        m_bg.Sprite = selected ? m_SelectBGSprite : m_normalBgSprite;
    }

    public void PlayIntention()
    {
        // A hide still pending from an earlier hop would put out the new highlight too soon.
        highlight?.Cancel();
        GameSceneManager.Instance.SoundManager.PlaySFX("select_skin");
        m_intentionBg.Show();
        // Lit for 0.1 s of the 0.2 s hop, which leaves a dark gap before the next cell lights up.
        highlight = Owner.After(HopSeconds / 2, m_intentionBg.Hide);
    }

    public void ShowNewGain()
    {
        GameSceneManager.Instance.SoundManager.PlaySFX("get_skin");
        m_animator.Play(GainClip);
    }

    public void ShowSelect()
    {
        m_animator.Play(SelectClip);
        Util.Haptic(permit, Haptic.Light);
    }

    private void Select()
    {
        // A tap on the cell already selected raises no event and plays nothing.
        if (!m_isSelect)
        {
            SetSelectState(true);
            OnSelectSkin?.Invoke(this);
            ShowSelect();
        }
    }
}
