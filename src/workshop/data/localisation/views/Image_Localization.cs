namespace CaseWorkshop.Data;

/// <summary>An image that shows the sprite that its key names, looked up again whenever it is shown or hidden.</summary>
public class Image_Localization : Image
{
    public string LocalizationKey { get; set; } = "";

    public bool ResetImageSize { get; set; }

    public virtual void OnLocalize() => this.Localize(LocalizationKey, ResetImageSize);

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
