namespace CaseWorkshop.Crafting;

/// <summary>Sits on the shaker's emitter, and leaves a flake wherever one of its particles lands on the case.</summary>
public sealed class TestParticle : Component
{
    /// <summary>How far a flake may lean each way, in degrees, which is what makes each catch the light differently.</summary>
    private const float MostPitch = 10, MostYaw = 20;

    private const float SmallestRadius = 0.0055f, LargestRadius = 0.0095f;

    private Color color = Color.White;

    protected override void OnCreate()
    {
        BrushManager.Instance.GlitterColorChanged += ChangeColor;
        Owner.Get<Emitter>().Landed += LeaveFlake;
    }

    protected override void OnDestroy() => BrushManager.Instance.GlitterColorChanged -= ChangeColor;

    private static bool IsSticky(SceneObject thing) =>
        thing.Name.Contains("phone", StringComparison.Ordinal) || thing.Name.Contains("decoration", StringComparison.Ordinal);

    private void ChangeColor(Color picked) => color = picked;

    private void LeaveFlake(ParticleHit hit)
    {
        if (!IsSticky(hit.Object) || PhoneManager.Instance.CaseOfOrder is not { } model)
        {
            return;
        }

        GlitterCoat.On(model).Add(new(
            model.ToLocal(hit.Point),
            Vector3.TransformNormal(hit.Normal, model.WorldToLocal).Unit(),
            Angles: new(Dice.Range(-MostPitch, MostPitch), Dice.Range(-MostYaw, MostYaw), Dice.Range(0f, 180f)),
            Dice.Range(SmallestRadius, LargestRadius),
            color));
    }
}
