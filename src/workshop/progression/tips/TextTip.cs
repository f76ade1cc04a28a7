namespace CaseWorkshop.Progression;

/// <summary>
/// The toast: a line that says why something cannot be done, and goes by itself. Each text shows only once at a
/// time.
/// </summary>
public sealed class TextTip : Component
{
    internal const string TemplatePath = "TextTip";
    internal const float Seconds = 1.7f;

    /// <summary>When the toast has come in and stands still, where a longer one waits.</summary>
    private const float StandsFrom = 1;

    private static readonly Dictionary<string, TextTip> m_Cache = [];

    private string m_contentText = "";
    private float m_seconds = Seconds;

    public required Label m_Content { get; init; }

    /// <param name="pContent">The text as it is to be shown.</param>
    /// <param name="seconds">How long it shows: longer for a text that takes longer to read.</param>
    /// <returns>The toast that shows it, which may be one that already did.</returns>
    public static TextTip Show(string pContent, float seconds = Seconds)
    {
        if (m_Cache.GetValueOrDefault(pContent) is { } shown && shown.Exists())
        {
            return shown;
        }

        // Earlier toasts make way, so that two different ones can both be read.
        foreach (var earlier in m_Cache.Values)
        {
            earlier.Owner.SlideToY(earlier.Owner.LocalPosition.Y + earlier.Owner.Box.Height, seconds: 0.15f, Ease.OutQuad);
        }

        var tip = m_Cache[pContent] = Template.Spawn<TextTip>(TemplatePath, GameUIRoot.Instance.Owner);
        tip.m_Content.Text = tip.m_contentText = pContent;
        tip.m_seconds = seconds;
        return tip;
    }

    public static void ShowCoinNotEnough() => Show(LocalizationMgr.Instance.GetLocalization("txt_coinnotenough"));

    public static void ShowLevelLock(int pLevel) =>
        Show(string.Format(LocalizationMgr.Instance.GetLocalization("text_levellock"), pLevel));

    public static void ShowVideoUnavailable() => Show(LocalizationMgr.Instance.GetLocalization("txt_rvunavible_tip"));

    protected override void OnStart()
    {
        Owner.Destroy(m_seconds);
        if (m_seconds > Seconds)
        {
            Run(StandLonger(m_seconds - Seconds));
        }
    }

    private IEnumerable<Wait> StandLonger(float seconds)
    {
        yield return Wait.Seconds(StandsFrom);
        var pass = Owner.Get<ClipPlayer>();
        pass.Speed = 0;
        yield return Wait.Seconds(seconds);
        pass.Speed = 1;
    }

    protected override void OnDestroy() => m_Cache.Remove(m_contentText);
}
