namespace CaseWorkshop.Services;

/// <summary>Reports the impression and the tap of a hand-made video button. It shows no video itself.</summary>
public sealed class RvButtonEvent : Element, IClickable
{
    public required string pLocation { get; set; }

    public void OnPointerClick(PointerEvent touch) => EventManager.SendRvEvent(MLStringDefine.RvClicked, pLocation);

    protected override void OnEnable() => EventManager.SendRvEvent(MLStringDefine.RVImpression, pLocation);
}
