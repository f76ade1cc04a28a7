namespace CaseWorkshop.Crafting;

/// <summary>
/// The furrow that the pen leaves in the wet layer: a row of dents in its shading, each of which slowly closes.
/// </summary>
public sealed class PenWake : Component
{
    private const int MostDents = 16;
    private const float Spacing = 0.055f, CloseSeconds = 1.1f;

    /// <summary>Newest first: the place on the layer (x, y) and the depth from 0 to 1 (z).</summary>
    private readonly Vector4[] dents = new Vector4[MostDents];

    /// <summary>The pen is at a point of the layer. The newest dent moves with it until there is room for another.</summary>
    public void Plough(Vector3 point)
    {
        if (Vector2.Distance(point.XY(), dents[1].AsVector2()) >= Spacing)
        {
            Array.Copy(dents, 0, dents, 1, MostDents - 1);
        }

        dents[0] = new(point.XY(), 1, 0);
    }

    protected override void OnTick()
    {
        if (dents[0].Z == 0)
        {
            return;
        }

        var open = 0;
        foreach (ref var dent in dents.AsSpan())
        {
            dent.Z = Num.Approach(dent.Z, 0, Clock.Delta / CloseSeconds);
            open += dent.Z > 0 ? 1 : 0;
        }

        Owner.Get<MeshView>().OwnMaterial().Set("_Dents", dents).Set("_DentCount", open);
    }
}
