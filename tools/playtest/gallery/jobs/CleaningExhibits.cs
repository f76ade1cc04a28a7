/*
 * Sets three phone cases side by side, each with its own dirt and the same wiped stroke through
 * it. The stroke is a generated mask, shared by the dirt materials.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The dirts that customers bring in, each with a stroke of the mop through it.</summary>
internal static class CleaningExhibits
{
    private const int Dirts = 3;

    [Exhibit("Cleaning/Dirt")]
    private static void Dirt()
    {
        Studio.AddCamera(new(0, 0, 6.6f), Vector3.Zero);
        var catalogue = new LocalPhoneData();
        catalogue.InitAllPhone();
        var phone = catalogue.PaintPhoneDatas[0];
        // Red is 0 along a wavy band around height 0.62 and rises to 1 between 0.07 and 0.1 away
        // from it.
        var wiped = Texture.Generate(256, 512, uv =>
            new Color(Num.Smooth(0.07f, 0.1f, MathF.Abs(uv.Y - 0.62f - 0.05f * MathF.Sin(uv.X * 9))), 0, 0));
        for (var number = 1; number <= Dirts; number++)
        {
            var model = Template.Spawn(CleaningTemplates.DirtyCase).Placed((2 - number) * 0.75f, 0, 0);
            var view = model.Get<MeshView>();
            view.Mesh = phone.Mesh;
            model.Child(MLStringDefine.Phone_Screen).Get<MeshView>().Mesh = phone.ScreenMesh;
            view.OwnMaterial().Set(MLStringDefine._paint, Texture.Generate(8, 64, uv => Color.Lerp(Theme.Video.Face, Theme.Pink, uv.Y)));
            // Dirt goes second, over the painted material. It is copied so that the mask stays off
            // the shared one.
            view.Materials = [view.Material, DirtMaterials.Numbered(number).Copy().Set(DirtMaterials.Mask, wiped)];
        }
    }
}
