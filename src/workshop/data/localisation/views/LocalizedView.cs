namespace CaseWorkshop.Data;

/// <summary>Keeps something on its object in the current language. It looks its key up again whenever it is shown.</summary>
public abstract class LocalizedView : Component
{
    /// <summary>An empty key, or one with an empty text, leaves the object as it is.</summary>
    public string LocalizationKey { get; set; } = "";

    public void OnLocalize()
    {
        if (LocalizationKey.Length > 0 && LocalizationMgr.Instance.GetLocalization(LocalizationKey) is { Length: > 0 } text)
        {
            Show(text);
        }
    }

    protected abstract void Show(string text);

    protected override void OnEnable() => OnLocalize();

    protected override void OnStart()
    {
        LocalizationMgr.Instance.OnUpdateLocalization += OnLocalize;
        OnLocalize();
    }

    protected override void OnDestroy() => LocalizationMgr.Instance.OnUpdateLocalization -= OnLocalize;
}
