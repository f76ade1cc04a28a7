/*
 * Models the poison glue gun and the poison soap, and renders a portrait sprite of each. All pairs
 * resource paths with builders, so the gun object and both pictures are reached by path. Gun
 * supplies the skin for the object and for its picture alike, which keeps their colours and flask
 * the same. The flask and the soap wear the same skull badge at different scales.
 */
using static CaseWorkshop.Crafting.SkinParts;

namespace CaseWorkshop.Modes;

/// <summary>The poison glue gun, and the pictures of it and of the poison soap.</summary>
internal static class PoisonTools
{
    public const string GluePicture = "UIs/revenge_glue", SoapPicture = "UIs/revenge_soap";

    private const int PictureTexels = 480;

    private static readonly Color Slime = "#9BE23C", Bone = "#F6FFE6";
    /// <summary>
    /// Reads Slime, so it must stay below it: static fields are set in textual order, and Gun would
    /// otherwise take an unset colour.
    /// </summary>
    private static readonly ToolSkin Gun = new(Violet, Slime, Flask);

    [ResourceSet]
    private static IEnumerable<Resource> All() =>
    [
        Resource.Of($"_Glue/Glue_{RevengeDefine.PoisonGlueSkin:D3}", GlueGun),
        Resource.Of(GluePicture, () => PictureOf(GlueGunModel.WholeMesh(Gun).Turned(10, 14, -20))),
        Resource.Of(SoapPicture, () => PictureOf(Soap().ToMesh(3500).Turned(-18, 16, 14))),
    ];

    private static Sprite PictureOf(Mesh mesh)
    {
        var picture = Portrait.Of(mesh, PictureTexels, Theme.Ink);
        picture.IsOnlyDrawn = true;
        return new(picture);
    }

    private static SceneObject GlueGun()
    {
        var gun = GlueGunModel.Build(Gun);
        // The drips come from emitters under the built gun, so they are coloured here to match the
        // flask.
        gun.AllBelow<Emitter>().ForEach(drips => drips.Color = Slime);
        return gun;
    }

    private static Shape Flask()
    {
        var bulb = Shape.Ellipsoid(0.115f, 0.105f, 0.085f).At(-0.28f, 0.015f, 0).Blend(0.03f, Rod(-0.1f, 0, -0.2f, 0, 0.036f));
        var bubbles = Shape.Ball(0.03f).At(-0.3f, 0.135f, 0) + Shape.Ball(0.02f).At(-0.25f, 0.16f, 0);
        // Scaled by 0.062, the badge reaches 0.025 in front of its centre, to z = 0.101, and so
        // stands out from the bulb, which ends at 0.085.
        return bulb.Blend(0.01f, bubbles).Glossy(Slime) + Collar(-0.115f, 0.05f, 0.04f).Glossy(Violet)
            + SkullBadge().Scaled(0.062f).At(-0.28f, 0.018f, 0.076f);
    }

    private static Shape Soap()
    {
        var foam = Shape.Union(
            [
                Shape.Ball(0.2f).At(0.55f, 0.42f, 0.05f), Shape.Ball(0.14f).At(0.3f, 0.52f, 0.05f),
                Shape.Ball(0.13f).At(0.7f, 0.2f, 0.1f), Shape.Ball(0.09f).At(0.1f, 0.76f, 0),
                Shape.Ball(0.16f).At(-0.62f, -0.4f, 0.1f), Shape.Ball(0.11f).At(-0.4f, -0.5f, 0.1f),
            ],
            blend: 0.02f);
        return Shape.Slab(1.45f, 0.95f, 0.42f, 0.3f, 0.16f).Glossy("#B48CFF") + foam.Glossy(Slime)
            + SkullBadge().Scaled(0.31f).At(0, 0.03f, 0.2f);
    }

    /// <summary>About two units across, facing +z.</summary>
    private static Shape SkullBadge() =>
        Shape.Ellipsoid(1, 0.85f, 0.4f).Blend(0.1f, Shape.Slab(1.1f, 0.8f, 0.5f, 0.25f, 0.2f).At(0, -0.65f, 0)).Glossy(Bone)
            .Marked(Spot(0.4f, -0.05f, 0.27f).Mirrored() + Shape.Box(0.1f, 0.4f, 2).At(0.19f, -0.9f, 0).Mirrored(), Theme.Ink);
}
