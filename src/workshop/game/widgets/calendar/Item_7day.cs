namespace CaseWorkshop.Game;

/// <summary>The parts of one day of the seven-day calendar, for its popup to fill.</summary>
public sealed class Item_7day : Component
{
    public required Image Image_coin { get; init; }

    public required Image Image_itembg { get; init; }

    /// <summary>The frame.</summary>
    public required Image Image_kuang { get; init; }

    public required Image Image_mask { get; init; }

    public required Image Image_ok { get; init; }

    public required Image Image_signed { get; init; }

    public required Image Image_signmask { get; init; }

    public required Image Image_todaybg { get; init; }

    public required Label Text_day { get; init; }

    public required Label Text_num { get; init; }

    public required SceneObject tran_Stars { get; init; }
}
