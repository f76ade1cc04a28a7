namespace CaseWorkshop.Crafting;

/// <summary>The case of a liquid-glitter order, with the clips that set its shell on it and close that.</summary>
internal static class GlitterCase
{
    public const string OpenClip = "phone_glitter", CloseClip = "phone_glitter_1";

    private const string CaseMaterial = "Materials/GlitterCase";

    /// <summary>Down the mat, clear of the bottles.</summary>
    private static readonly Vector3 Lowered = new(0, -0.13f, 0);

    [Resource(MLStringDefine.PhoneGlitter)]
    private static SceneObject Build() =>
        CaseTemplates.Case(CaseMaterial)
            .With(MakersInReach.Mark(Maker.LiquidGlitter), new Animator(Open(), Close()) { AutoPlay = false });

    [Resource(CaseMaterial)]
    private static Material Printed() => new("CasePicture");

    private static SceneObject Inner(SceneObject model) =>
        model.Child(GlitterShells.ShellName(MissionManager.Instance.PhoneIndex)).Children[0];

    /// <summary>The shell drops onto the case.</summary>
    private static Clip Open()
    {
        Keyframe[] drop = [(0, 0, 0.9f, 1.3f), (0.55f, 0, 0, 0, Ease.OutCubic), (0.66f, 0, 0, 0.025f), (0.8f, 0, 0, 0)];
        return new Clip(OpenClip, seconds: 0.8f)
            .Position("", (0, Vector3.Zero), (0.5f, Lowered))
            .Drive("", (model, time) => Inner(model).Position = model.ToWorld(Keyframe.Sample(drop, time)));
    }

    /// <summary>The case comes back to full size, and the lid is pressed home.</summary>
    private static Clip Close() => new Clip(CloseClip, seconds: 1.1f)
        .Position("", (0, Lowered), (0.7f, Vector3.Zero))
        .Scale("", (0, 0.8f), (0.7f, 1.03f), (0.88f, 0.98f), (1.1f, 1))
        .Drive("", (model, time) =>
        {
            var lid = Inner(model).Child(GlitterShells.LidName);
            lid.Placed(0, 0, 0.25f * (1 - Ease.InCubic.At(Num.Fraction(0, 0.85f, time)))).Show();
        });
}
