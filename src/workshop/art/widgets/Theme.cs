namespace CaseWorkshop.Art;

/// <summary>The colours and measures of the whole interface.</summary>
public static class Theme
{
    public const float TitleSize = 60;
    public const float HeadingSize = 48;
    public const float ButtonTextSize = 44;
    public const float TextSize = 32;
    public const float CaptionSize = 26;

    /// <summary>The distance that things keep from the edge of the screen.</summary>
    public const float Margin = 28;

    public static readonly Color Ink = "#3B2A5A";
    public static readonly Color SoftInk = "#8576A3";
    public static readonly Color Paper = "#FFF6EA";
    public static readonly Color Pink = "#FF6B9D";
    public static readonly Color Mint = "#A6E6DC";
    public static readonly Color Wood = "#F3CFA0";

    /// <summary>A tile or a track sunk into paper.</summary>
    public static readonly Color Well = "#F0E3D6";

    public static readonly Color Dimmer = "#2B1D47C4";

    public static readonly Tone Go = new("#4FD67A", "#2BA556");
    public static readonly Tone Coin = new("#FFC83D", "#E09112");
    public static readonly Tone Video = new("#5BC8F5", "#2F96C9");
    public static readonly Tone Secondary = new("#9B7BFF", "#6F52D1");
    public static readonly Tone Rose = new(Pink, "#D6437A");
    public static readonly Tone Locked = new("#B9B4CC", "#8F88AD");
}
