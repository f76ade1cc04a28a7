namespace CaseWorkshop.Crafting;

/// <summary>
/// Shows nothing. The step builds a pattern's chambers and the syringe only as it begins, so this waits on the bench of
/// every order, hidden with the work light, and tells the see-through calls that they will add: the renderer gets ready
/// for them as the scene loads, not in the frame that first shows the glass. One call of each kind is enough, whatever
/// its mesh, and the case in the customer's hand is drawn the same way.
/// </summary>
public sealed class InjectionAhead : Drawable
{
    private readonly Material[] materials = [InjectionPatterns.Liquid(), SyringeModel.Glass()];

    public override void Draw(DrawList list)
    {
    }

    protected override void DrawAhead(DrawList list)
    {
        foreach (var material in materials)
        {
            list.Add(new(QuadBatch.OneQuad, QuadBatch.OneQuad.Part(0), material, Owner.LocalToWorld));
        }
    }
}
