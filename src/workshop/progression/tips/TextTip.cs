namespace CaseWorkshop.Progression;

/// <summary>
/// The toast: a line that says why something cannot be done, and goes by itself. Each text shows only once at a
/// time.
/// </summary>
public sealed class TextTip : Component
{
    internal const string TemplatePath = "TextTip";
    internal const float Seconds = 1.7f;

    private static readonly Dictionary<string, TextTip> m_Cache = [];

    private string m_contentText = "";

    public required Label m_Content { get; init; }

    /// <param name="pContent">The text as it is to be shown.</param>
    /// <returns>The toast that shows it, which may be one that already did.</returns>
    public static TextTip Show(string pContent)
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
        return tip;
    }

    public static void ShowCoinNotEnough() => Show(LocalizationMgr.Instance.GetLocalization("txt_coinnotenough"));

    public static void ShowLevelLock(int pLevel) =>
        Show(string.Format(LocalizationMgr.Instance.GetLocalization("text_levellock"), pLevel));

    public static void ShowVideoUnavailable() => Show(LocalizationMgr.Instance.GetLocalization("txt_rvunavible_tip"));

    protected override void OnStart() => Owner.Destroy(Seconds);

    protected override void OnDestroy() => m_Cache.Remove(m_contentText);
}
