namespace CaseWorkshop.Crafting;

/// <summary>A bubble of a toy. The first morph of its mesh is its pushed-in shape.</summary>
public sealed class PopItBubble : Component
{
    private const float SinkSeconds = 0.12f, SpringSeconds = 0.3f;

    /// <summary>A popped bubble lets the finger through, so that it pops only once.</summary>
    public bool IsPopped => !Owner.Get<HitMesh>().Enabled;

    public void Pop() => Bend(popped: true, SinkSeconds);

    public void SpringBack() => Bend(popped: false, SpringSeconds);

    private void Bend(bool popped, float seconds)
    {
        var view = Owner.Get<MeshView>();
        Owner.Get<HitMesh>().Enabled = !popped;
        Owner.CancelTweens();

        // Only the way out may overshoot: going in, the bubble would dip into the body.
        var ease = popped ? Ease.OutCubic : Ease.OutBack;
        Tween.Value(view.MorphWeight(0), popped ? 1 : 0, seconds, Show, ease).BoundTo(Owner);

        void Show(float sunk)
        {
            view.SetMorphWeight(0, sunk);
            view.OwnMaterial().Set("_Sunk", Num.Clamp01(sunk));
        }
    }
}
