/*
 * Holds the images, label and scene objects that make up one day, with no logic of its own. Each
 * is required and can be set only while the component is being built, so its maker must supply
 * them all and nobody can swap one later.
 */
namespace CaseWorkshop.Game;

/// <summary>The parts of one day of a daily-reward calendar, for its popup to fill.</summary>
public sealed class Item_Daily : Component
{
    public required Image Image_icon { get; init; }

    public required Image Image_itembg { get; init; }

    public required Image Image_mask { get; init; }

    public required Image Image_ok { get; init; }

    public required Image Image_skin { get; init; }

    public required Label Text_num { get; init; }

    public required SceneObject Tran_bg { get; init; }

    public required SceneObject Tran_content_coin { get; init; }

    public required SceneObject Tran_Content_skin { get; init; }

    public required SceneObject Tran_mask { get; init; }

    public required SceneObject Tran_ok { get; init; }

    public required SceneObject Tran_star { get; init; }

    public required SceneObject Tran_starbg { get; init; }
}
