/*
 * Listens to the button from the start; a tap fades and shrinks the canvas group together in real
 * time, and the end of the shrinking, not of the fade, destroys the whole card.
 */
namespace CaseWorkshop.Game;

/// <summary>A card that shrinks away when its button is tapped.</summary>
public sealed class GameEntry : Component
{
    public required Button EntryBtn { get; init; }

    public required CanvasGroup ScaleCanvas { get; init; }

    public float AlphaAniTime { get; init; } = 0.3f;

    public Ease alphaHideType { get; init; } = Ease.OutQuad;

    public Ease scaleHideType { get; init; } = Ease.InBack;

    protected override void OnStart() => EntryBtn.Clicked += () =>
    {
        ScaleCanvas.FadeTo(0, AlphaAniTime, alphaHideType).InRealTime();
        ScaleCanvas.Owner.ScaleTo(0, AlphaAniTime, scaleHideType).InRealTime().Then(Owner.Destroy);
    };
}
