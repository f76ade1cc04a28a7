namespace CaseWorkshop.Crafting;

/// <summary>The screens of the cleaning jobs, and the case that a customer brings back.</summary>
public static class CleaningTemplates
{
    public const string DirtyCase = "Prefabs/phone_dirty", AcrylicCoat = "Prefabs/phone_Acrylic_clear";

    private static float FootLine => AutoAdapt.BannerHeight + 110;

    /// <summary>Unlike the other jobs, it is part of the main scene.</summary>
    public static StepPre_CleaningDirty PreCleaning() => Furnished(
        new StepPre_CleaningDirty { holdText = RubbingHint(), _nextButtonView = Next(), Mopping = new() },
        job => job.Mopping);

    [Resource("Step/StepCleanDirty")]
    private static SceneObject Mud() => Furnished(
        new StepCleanDirty { holdText = RubbingHint(), _nextButtonView = Next(), Mopping = new(), Praise = Praise() },
        job => job.Mopping);

    [Resource("Step/StepCleanCharing")]
    private static SceneObject Port() => Furnished(new StepCleanCharing
    {
        holdText = Hint("txt_hold_to_vacuum", PortHand()),
        _nextButtonView = Next(),
        Praise = Praise(),
    });

    [Resource(DirtyCase)]
    private static SceneObject Case() => CaseTemplates.Case(CaseTemplates.PaintMaterial);

    [Resource(AcrylicCoat)]
    private static SceneObject Coat() =>
        new SceneObject().With(new MeshView(null, Assets.Load<Material>(AcrylicTemplates.CoatMaterial)));

    /// <summary>Puts a job on an inactive object that fills the screen and holds its widgets.</summary>
    private static T Furnished<T>(T job, Func<T, SceneObject>? tool = null) where T : CleaningJob
    {
        var praise = (job as CleanBase)?.Praise;
        Widgets.Group(typeof(T).Name, tool?.Invoke(job), job.holdText, job._nextButtonView, praise).With(job).Hide();
        return job;
    }

    /// <summary>With no tray in the way, it sits right under the case.</summary>
    private static NextButtonView Next()
    {
        var next = StepWidgets.NextButton();
        next.Owner.Pinned(Anchor.Bottom, 0, FootLine - 20);
        return next;
    }

    /// <summary>A ribbon over the clean case, as over a keychain.</summary>
    private static SceneObject Praise() => Widgets.Title("txt_clean_done", Theme.Rose, 580).At(Anchor.Top, y: -76)
        .With(new PopIn()).Hidden();

    // It runs along just under the port's lip, so the dust it points at stays in sight.
    private static SceneObject PortHand() => Widgets.HandHint(new(-170, 0), new(170, 0)).At(0, -200);

    private static FirstTouchHint RubbingHint() => Hint("txt_rub_to_clean", StepScreen.RubbingHand());

    private static FirstTouchHint Hint(string key, SceneObject hand) => FirstTouchHint.Around(Widgets.Group(
        "HoldTip", hand, Widgets.Heading(key, 44).Sized(640, 64).At(Anchor.Bottom, y: FootLine)));
}
