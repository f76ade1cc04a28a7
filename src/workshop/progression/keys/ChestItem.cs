/*
 * Shows a chest and plays its opening, while the choice of prize stays with the listener. A tap
 * raises OnClickItem with the chest itself, and the listener answers with ShowCoinPrize or
 * ShowKeychainPrize; both set up their prize and then go through Open. Init gives the closed look
 * and has to come before a prize is shown, because it hides the prize objects again.
 */
namespace CaseWorkshop.Progression;

/// <summary>One chest of the <see cref="OpenChestPopup"/>. It opens once, on whatever the popup tells it to show.</summary>
public sealed class ChestItem : Component
{
    /// <summary>
    /// These have to match the names of the states in m_chestAnim.
    /// </summary>
    internal const string CoinState = "OpenChestItem_coin", KeychainState = "OpenChestItem_key";

    /// <summary>From the tap until the lid flies open.</summary>
    internal const float RattleSeconds = 0.5f;

    public event Action<ChestItem>? OnClickItem;

    /// <summary>
    /// Raised for a keychain but not for coins, once the lid's sound has been started and the video
    /// effect hidden.
    /// </summary>
    public event Action? OnShowKeychainPrizeEnd;

    public required SceneObject m_boxObject { get; init; }

    public required Image m_BoxTopImage { get; init; }

    public required Image m_BoxBottomImage { get; init; }

    public required Image m_BoxBg { get; init; }

    public required Button m_clickRoot { get; init; }

    public required Animator m_chestAnim { get; init; }

    public required SceneObject m_prizeRoot { get; init; }

    public required Image m_keychainImage { get; init; }

    public required SceneObject m_light { get; init; }

    public required SceneObject m_coinRoot { get; init; }

    public required Image m_Coin { get; init; }

    public required Label m_coinCount { get; init; }

    /// <summary>Darkens a chest that is out of the game, once one has been picked to be opened by video.</summary>
    public required SceneObject m_Mask { get; init; }

    public required SceneObject m_RVRoot { get; init; }

    public required SceneObject m_RVEffect { get; init; }

    public required CommonRvButton RvButton { get; init; }

    /// <summary>Where flying coins start.</summary>
    public SceneObject IconTarget => m_Coin.Owner;

    public bool IsOpened { get; private set; }

    /// <summary>
    /// Sets the look alone: IsOpened and the tap area keep their state.
    /// </summary>
    public void Init()
    {
        m_boxObject.Show();
        m_prizeRoot.Active = m_keychainImage.Owner.Active = m_coinRoot.Active = false;
    }

    public void SetSprite(Sprite pile) => m_Coin.Sprite = pile;

    public void ShowCoinPrize(int coins)
    {
        m_light.Hide();
        m_coinRoot.Show();
        m_coinCount.Text = $"{coins}";
        Open(CoinState, "coin_box_open");
    }

    public void ShowKeychainPrize(ChestData chest)
    {
        m_light.Active = m_keychainImage.Owner.Active = true;
        m_keychainImage.Sprite = Sprite.Load(chest.GetIconPath());
        // The steps run in this order after the rattle, so listeners find the effect already
        // hidden. The event is read when it fires, so a handler added during the rattle is still
        // called.
        Open(KeychainState, "case_chain_box_open").Then(m_RVEffect.Hide).Then(() => OnShowKeychainPrizeEnd?.Invoke());
    }

    /// <param name="show">This is the chest that a video opens.</param>
    public void InitRvBox(bool show)
    {
        (m_RVRoot.Active, m_Mask.Active) = (show, !show);
        // With false the chest keeps its sprites and is darkened by the mask.
        if (show)
        {
            m_BoxTopImage.Sprite = Sprite.Load("rv_box_top");
            m_BoxBottomImage.Sprite = Sprite.Load("rv_box_bottom");
            m_BoxBg.Sprite = Sprite.Load("rv_box_bg");
            // Has to follow the new sprite, whose size it takes.
            m_BoxBg.UseNativeSize();
            m_RVEffect.Show();
        }
    }

    protected override void OnStart() => m_clickRoot.Clicked += () => OnClickItem?.Invoke(this);

    /// <summary>
    /// Marks the chest opened and removes the tap area at once, before the animation has run, so a
    /// second tap cannot arrive during the rattle. The tween returned ends after RattleSeconds,
    /// with the sound, and callers chain what comes next to it.
    /// </summary>
    private Tween Open(string state, string sound)
    {
        IsOpened = true;
        m_clickRoot.Owner.Hide();
        m_prizeRoot.Show();
        m_chestAnim.Play(state);
        return Owner.After(RattleSeconds, () => GameSceneManager.Instance.SoundManager.PlaySFX(sound));
    }
}
