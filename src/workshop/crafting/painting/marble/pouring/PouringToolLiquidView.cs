namespace CaseWorkshop.Crafting;

/// <summary>The paint in the bottle, which changes in the middle of the bottle's twirl.</summary>
public sealed class PouringToolLiquidView : Component
{
    private const float ChangeSeconds = 0.5f;

    private Tween? change;

    protected override void OnCreate() => PouringController.PouringColorChanged += OnColorChanged;

    protected override void OnDestroy() => PouringController.PouringColorChanged -= OnColorChanged;

    private void OnColorChanged(PouringColorConfig color)
    {
        change?.Cancel();
        change = Owner.After(ChangeSeconds, () =>
            Owner.Get<MeshView>().OwnMaterial().Set(Material.TextureName, color.GradientTexture).Color = color.paintColor);
    }
}
