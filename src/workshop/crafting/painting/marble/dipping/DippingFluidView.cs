namespace CaseWorkshop.Crafting;

/// <summary>Lets the water give way round the case, through the first morph of its mesh.</summary>
public sealed class DippingFluidView : Component
{
    protected override void OnCreate() => DippingController.FluidShapeRequested += OnFluidShapeChanged;

    protected override void OnDestroy() => DippingController.FluidShapeRequested -= OnFluidShapeChanged;

    private void OnFluidShapeChanged(float weight) => Owner.Get<MeshView>().SetMorphWeight(0, weight);
}
