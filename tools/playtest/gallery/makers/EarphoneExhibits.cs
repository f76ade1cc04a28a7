/*
 * Stands the stencilled earphone cases and the pop-it toys in one grid before a studio camera.
 * Models and their paint are first gathered as pairs, so that a single loop can place and paint
 * them alike. Stencil cases get a picture mixed from their masks, toys a plain run of two colours.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>The earphone cases.</summary>
internal static class EarphoneExhibits
{
    /// <summary>The seven stencils as they come out, and the two toys.</summary>
    [Exhibit("Earphone/Cases")]
    private static void Cases()
    {
        Studio.AddCamera(new(0, 0, 7.6f), Vector3.Zero);
        var stencils = AirPod_StencilControl.GetInstance().AirPod_StencilConfig.PhoneStencils[0].StencilConfig.Stencils;
        var toys = Assets.Load<PopItPhoneConfig>(EarphoneCases.PopItConfigPath).PopItConfigs;
        var stripes = Texture.Generate(8, 64, uv => Color.Lerp(Theme.Video.Face, Theme.Pink, uv.Y));
        (SceneObject Model, Texture Paint)[] all =
        [
            .. stencils.Select(stencil => (Template.Spawn(EarphoneCases.PrimedPath), Picture(stencil))),
            .. toys.Select(toy => (toy.Prefab.Spawn(), stripes)),
        ];
        foreach (var (place, (model, paint)) in all.Index())
        {
            // Three to a row: place 4 is in column 1 of row 1, at x = 0.04 and y = 0.
            model.Placed(0.86f - place % 3 * 0.82f, 1 - place / 3, 0);
            Array.ForEach(model.Get<AirPod_Cases>().airPod_bott_top, part =>
                part.Get<MeshView>().OwnMaterial().Set(MLStringDefine._paint, paint).Set("_Grain", 0));
        }
    }

    private static Texture Picture(Stencil stencil)
    {
        // Fetched once here, because the function below runs for each of the 512 by 512 pixels.
        var holes = stencil.MaskTextures;
        // Starts from white and lays each colour over the last by its mask's alpha, so the order
        // of the masks matters.
        return Texture.Generate(512, 512, uv => holes.Zip(stencil.ColorIndex).Aggregate(
            Color.White, (below, layer) => Color.Lerp(below, PaintAt(layer.Second, uv.Y), layer.First.Sample(uv).A)));
    }

    private static Color PaintAt(int colorIndex, float height) => colorIndex < 0
        ? ColorAsset.Gradients.ColorGradient[ColorAsset.EntryOf(colorIndex)].At(height)
        : MLStringDefine.AllColorList[colorIndex];
}
