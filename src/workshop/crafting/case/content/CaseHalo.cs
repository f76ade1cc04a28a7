namespace CaseWorkshop.Crafting;

/// <summary>
/// A warm glow that swells and fades round the case each time it is shown. It lies flat on the mat under the case and
/// leans with it, so that the case hides its middle: a picture that faced the camera would cut a hard line through the
/// case and the tilted bench wherever it passed into them.
/// </summary>
public sealed class CaseHalo : Drawable
{
    public const float Seconds = 1.9f;

    /// <summary>The height over the case's own base, in the case's space: just over the mat while the case lies on it.</summary>
    public const float Height = Workbench.MatZ + 0.004f;

    private const float Size = 1.9f;

    private static readonly Color Warm = "#FFF6C0";

    private static readonly Mesh Sheet = Meshes.Quad(Size, Size);

    private readonly Material glow = new("Unlit") { Blending = Blending.Alpha, TwoSided = true, Texture = Specks.Mist.Texture };

    private float age = Seconds;

    public override void Draw(DrawList list)
    {
        if (age < Seconds)
        {
            glow.Color = Warm.WithAlpha(Specks.InAndOut.At(age / Seconds));
            list.Add(new(Sheet, Sheet.Part(0), glow, Matrix4x4.CreateTranslation(0, 0, Height) * Owner.LocalToWorld));
        }
    }

    protected override void DrawAhead(DrawList list)
    {
        if (!IsRunning || age >= Seconds)
        {
            list.Add(new(Sheet, Sheet.Part(0), glow, Owner.LocalToWorld));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        age = 0;
    }

    protected override void OnTick() => age += Clock.Delta;
}
