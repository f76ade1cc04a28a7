namespace CaseWorkshop.Data;

/// <summary>A label that shows the text of its key, looked up again whenever it is shown or hidden.</summary>
public class Text_Localization : Label
{
    public string LocalizationKey { get; set; } = "";

    public virtual void OnLocalize() => this.Localize(LocalizationKey);

    protected override void OnStart()
    {
        base.OnStart();
        LocalizationMgr.Instance.OnUpdateLocalization += OnLocalize;
        OnLocalize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnLocalize();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnLocalize();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LocalizationMgr.Instance.OnUpdateLocalization -= OnLocalize;
    }
}
