namespace CaseWorkshop.Crafting;

/// <summary>The marker's model. Its tip keeps to the finger while that draws, and hovers where it was lifted.</summary>
public sealed class MarkerPen : Component
{
    private const float Hover = 0.08f, LiftSeconds = 0.2f;

    private bool isDown;

    public Color Color
    {
        set => Owner.Child("marker").Get<MeshView>().OwnMaterial(1).Color = value;
    }

    protected override void OnTick()
    {
        var wasDown = isDown;
        isDown = Pointer.Held && !UiPointer.PressBeganOnUi;
        if (isDown)
        {
            Owner.CancelTweens();
            Owner.Position = DecoratedCase.Model.ToWorld(DecoratedCase.PointAt(Pointer.Position));
        }
        else if (wasDown)
        {
            Owner.SlideToZ(Owner.LocalPosition.Z + Hover, LiftSeconds, Ease.OutQuad);
        }
    }
}
