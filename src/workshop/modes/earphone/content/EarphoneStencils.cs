/*
 * Defines the stencils of the earphone case and the paper they are cut from. Config builds the
 * stencil list with one shared cutter, and Kit gives the steps that list together with the sheet
 * templates and their scales. Sheets and cutter all use the texture span of EarphoneMesh, which
 * keeps cut-outs and paint aligned.
 */
namespace CaseWorkshop.Modes;

/// <summary>The seven pictures for the earphone case, and the square sheets that they are cut from.</summary>
internal static class EarphoneStencils
{
    private const string Folder = "Stencils/earphone";
    private const string PaperPath = "AirPod_Stencil/airpod_normalstencil", CounterPath = PaperPath + "_tran";
    private const int Yellow = 2, Lime = 3, Sky = 5, Violet = 8, Pink = 9, Cocoa = 11, Aqua = 12;
    private const int Candy = -1, Lagoon = -5;

    /// <summary>
    /// Kit copies these when it is initialized, so they must stay before it; static initializers
    /// run in written order.
    /// </summary>
    private static readonly Vector3 PaperScale = new(2, 2, 1.03f), CounterScale = new(0.54f, 0.54f, 0.865f);
    /// <summary>
    /// Spray height plus the face's own z puts it on the raised case; the last 0.012 keeps the
    /// stencil clear of the surface.
    /// </summary>
    private static readonly Vector3 AboveFace = new(0, 0, EarphoneCases.SprayHeight + CaseMesh.FaceZ + 0.012f);

    private static readonly (string Name, int[] Colors)[] All =
    [
        ("tune", [Violet, Yellow, Pink]),
        ("cherries", [Yellow, Pink, Lime]),
        ("chick", [Sky, Yellow, Cocoa]),
        ("melon", [Lime, Pink, Cocoa]),
        ("planet", [Violet, Aqua, Yellow]),
        ("cassette", [Candy, Yellow, Violet]),
        ("daisy", [Lagoon, Yellow, Pink]),
    ];

    /// <summary>The sheets of the improved stencil are as tall as a phone, so this case keeps its own either way.</summary>
    public static StencilKit Kit { get; } = new()
    {
        Config = () => AirPod_StencilControl.GetInstance().AirPod_StencilConfig.PhoneStencils[0].StencilConfig,
        Paper = (PaperPath, PaperPath),
        PaperScale = PaperScale,
        Counter = (CounterPath, CounterPath),
        CounterScale = CounterScale,
    };

    /// <summary>
    /// Kit reads entry 0 of this list, so the case's config has to remain the first. The mask's
    /// scale is the ratio of this case's texture span to that of CaseMesh.
    /// </summary>
    [Resource(AirPod_StencilControl.Path)]
    private static PhoneStencilConfig Config()
    {
        var cutter = new StencilCutter($"{Folder}/sheet", EarphoneMesh.TextureSpan, EarphoneDesigns.Pebble.Silhouette);
        var config = new StencilConfig([.. All.Select(design => new Stencil($"{Folder}/{design.Name}", design.Colors, cutter))])
        {
            stencilPos = AboveFace,
            stencil_TranPos = AboveFace,
            MaskPos = AboveFace,
            MaskScale = (EarphoneMesh.TextureSpan / CaseMesh.TextureSpan).WithZ(0.1f),
        };
        return new([new("earphone_case", config)]);
    }

    /// <summary>
    /// Dividing by the scale cancels it out later: 0.9 / 2 gives a sheet of 0.45, which PaperScale
    /// enlarges to 0.9 again. Counter does the same with its own scale.
    /// </summary>
    [Resource(PaperPath)]
    private static SceneObject Paper() => StencilTemplates.Paper(EarphoneMesh.TextureSpan / PaperScale.XY());

    [Resource(CounterPath)]
    private static SceneObject Counter() => StencilTemplates.Counter(EarphoneMesh.TextureSpan / CounterScale.XY());
}
