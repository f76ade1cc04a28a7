namespace CaseWorkshop.Data;

/// <summary>Keeps something on its object in the current language. It looks its key up again whenever it is shown.</summary>
public abstract class LocalizedView : Component
{
    public string LocalizationKey { get; set; } = "";

    public abstract void OnLocalize();

    protected override void OnEnable() => OnLocalize();

    protected override void OnStart()
    {
        LocalizationMgr.Instance.OnUpdateLocalization += OnLocalize;
        OnLocalize();
    }

    protected override void OnDestroy() => LocalizationMgr.Instance.OnUpdateLocalization -= OnLocalize;
}
