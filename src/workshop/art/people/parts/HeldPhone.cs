namespace CaseWorkshop.Art;

/// <summary>The plain phone that a customer brings, with the twirl that shows off whatever takes its place.</summary>
internal static class HeldPhone
{
    private static readonly Clip Twirl = new Clip(PhoneGirlAnim.PhotoState, seconds: 1.1f)
        .Angles("", (0.2f, 0, 0, 0), (1, 0, 360, 0))
        .Position("", (0.2f, 0, 0, 0), (0.6f, 0, 0.22f, 0.12f, Ease.OutQuad), (1, 0, 0, 0, Ease.InQuad));

    public static SceneObject Build() => Model.Of("Phone", Back).Scaled(Person.PhoneScale)
        .With(new Animator(Twirl) { AutoPlay = false })
        .Holding(Model.Of(MLStringDefine.PhoneScreen, Screen));

    private static Mesh Back()
    {
        var lens = Shape.Disc(0.052f, 0.05f, 0.015f).Painted("#F4F1FF", 1).Marked(Shape.Disc(0.036f, 1), "#3B2A5A", 1);
        var camera = Shape.Slab(0.17f, 0.3f, 0.05f, 0.085f, 0.02f).Painted("#B9B4DC") + lens.At(0, 0, 0.015f).Row(2, new(0, 0.13f, 0));
        var body = Shape.Slab(0.6f, 1.2f, 0.09f, 0.12f, 0.035f).Painted("#E9E6FA", 0.7f);
        return (body + camera.At(0.16f, 0.39f, 0.045f)).ToMesh(1100, detail: 0.009f);
    }

    private static Mesh Screen() => Meshes.Flat(Outline.RoundedRect(0.53f, 1.13f, 0.09f)).At(0, 0, 0.048f).Turned(y: 180)
        .Painted(point => Color.Lerp("#9B7BFF", "#5BC8F5", point.Y + 0.5f), gloss: 1);
}
