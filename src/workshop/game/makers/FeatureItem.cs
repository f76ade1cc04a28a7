namespace CaseWorkshop.Game;

/// <summary>The parts of a maker's card. A <see cref="FeatureItemButton"/> fills them in.</summary>
public sealed class FeatureItem : Component
{
    /// <summary>Picks the maker.</summary>
    public required Button Button_bg { get; init; }

    /// <summary>The maker's picture, or the backdrop of its moving preview.</summary>
    public required Image Image_Feature { get; init; }

    /// <summary>The colour behind the picture.</summary>
    public required Image Backdrop { get; init; }

    /// <summary>Shades a locked card, and as much of a recharging one as is still to go.</summary>
    public required Image Image_fill { get; init; }

    public required Label Text_day { get; init; }

    public required Label Text_FeatureName { get; init; }

    public required Label Text_FeatureNamevip { get; init; }

    public required SceneObject Tran_vip { get; init; }

    public required SceneObject Tran_novip { get; init; }

    /// <summary>The video offer. It is inactive until a maker has something to offer.</summary>
    public required CommonRvButton Video { get; init; }

    public required SceneObject Tran_Rv { get; init; }

    public required SceneObject Tran_NoRv { get; init; }

    /// <summary>Lies over the main button and takes its taps.</summary>
    public required SceneObject Tran_Mask { get; init; }

    public required SceneObject Tran_Lock { get; init; }

    public required SceneObject Tran_Coming { get; init; }

    /// <summary>Holds the moving preview.</summary>
    public required SceneObject Tran_marbleanim { get; init; }
}
