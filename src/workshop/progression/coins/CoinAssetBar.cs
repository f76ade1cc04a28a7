namespace CaseWorkshop.Progression;

/// <summary>The coin counter. It follows the balance by itself, counting up or down to each new value.</summary>
public sealed partial class CoinAssetBar : Component
{
    private const float CompactScale = 0.8f;

    private int m_curCount;
    private int m_targetCount;
    private bool m_triggerUpdate;

    public required Label m_content { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required Image m_icon { get; init; }

    /// <summary>Count towards a new balance instead of jumping.</summary>
    public bool m_changeAnim { get; set; } = true;

    /// <summary>Its place when it has to make room for the score bar.</summary>
    public Vector2 NewPos { get; init; } = new(-130, -50);

    public void UpdateAsset()
    {
        m_targetCount = GameSettingPrefs.CoinCount;
        Refresh();
    }

    public void Refresh()
    {
        m_triggerUpdate = m_changeAnim;
        if (!m_changeAnim)
        {
            Show(m_targetCount);
        }
    }

    protected override void OnCreate() => GameSettingPrefs.OnGoldCountChange += UpdateAsset;

    protected override void OnStart()
    {
        Show(m_targetCount = GameSettingPrefs.CoinCount);
        if (GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            Owner.Scaled(CompactScale).Box.Offset = NewPos;
        }
    }

    // Starting here lets several changes within one frame share a single count.
    protected override void OnTick()
    {
        if (m_triggerUpdate)
        {
            m_triggerUpdate = false;
            CountTo(m_targetCount);
        }
    }

    protected override void OnDestroy() => GameSettingPrefs.OnGoldCountChange -= UpdateAsset;

    private void CountTo(int target)
    {
        // A float cannot hold every large balance, so the count is worked out from the fraction of the way.
        var start = m_curCount;
        m_content.Owner.CancelTweens();
        Tween.Value(0, 1, GameSettingPrefs.ChangeTime, way => Show((int)double.Lerp(start, target, way))).BoundTo(m_content);
    }

    private void Show(int count)
    {
        m_curCount = count;
        m_content.Text = $"{count}";
    }
}
