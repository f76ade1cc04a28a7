namespace CaseWorkshop.Progression;

/// <summary>A number beside an icon that follows a total, counting up or down to each new value.</summary>
public abstract class CountingBar : Component
{
    private const float CompactScale = 0.8f;

    private static readonly Vector2 NewPos = new(-130, -50);

    private long m_curCount;
    private long m_targetCount;
    private bool m_triggerUpdate;

    public required Label m_content { get; init; }

    /// <summary>Where whatever flies to the bar lands.</summary>
    public required Image m_icon { get; init; }

    /// <summary>Count towards a new total instead of jumping.</summary>
    public bool m_changeAnim { get; set; } = true;

    protected abstract long Total { get; }

    public void UpdateAsset()
    {
        m_targetCount = Total;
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

    /// <summary>Shrinks into the corner, so that coins and score both fit.</summary>
    protected void MakeRoom() => Owner.Scaled(CompactScale).Box.Offset = NewPos;

    protected override void OnStart() => Show(m_targetCount = Total);

    // Starting here lets several changes within one frame share a single count.
    protected override void OnTick()
    {
        if (m_triggerUpdate)
        {
            m_triggerUpdate = false;
            CountTo(m_targetCount);
        }
    }

    private void CountTo(long target)
    {
        // A float cannot hold every large total, so the count is worked out from the fraction of the way.
        var start = m_curCount;
        m_content.Owner.CancelTweens();
        Tween.Value(0, 1, GameSettingPrefs.ChangeTime, way => Show((long)double.Lerp(start, target, way))).BoundTo(m_content);
    }

    private void Show(long count)
    {
        m_curCount = count;
        m_content.Text = $"{count}";
    }
}
