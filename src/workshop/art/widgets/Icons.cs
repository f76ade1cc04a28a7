/*
 * Gives shared pictures a typed name in place of a path written out on each screen. A property
 * passes its file name to Load, which adds the common folder and asks Sprite.Load for the picture
 * each time the property is read. The names are plain strings, so the compiler cannot notice one
 * that no longer matches its picture.
 */
namespace CaseWorkshop.Art;

/// <summary>The pictures that many screens share. The plain white ones are meant for a button's face, or to be tinted.</summary>
public static class Icons
{
    public static Sprite Album => Load("album");

    public static Sprite Alert => Load("alert");

    public static Sprite Back => Load("back");

    /// <summary>A waste bin: takes away everything at once, where <see cref="Undo"/> takes one thing back.</summary>
    public static Sprite Clear => Load("clear");

    public static Sprite Clock => Load("clock");

    public static Sprite Close => Load("close");

    public static Sprite Coin => Load("coin");

    public static Sprite CoinPile => Load("coin_pile");

    public static Sprite Crown => Load("crown");

    public static Sprite Down => Load("down");

    public static Sprite Forward => Load("forward");

    public static Sprite Gear => Load("gear");

    public static Sprite Gift => Load("gift");

    public static Sprite Glow => Load("glow");

    public static Sprite Hand => Load("hand");

    public static Sprite Heart => Load("heart");

    public static Sprite Key => Load("key");

    public static Sprite Lock => Load("lock");

    public static Sprite Play => Load("play");

    public static Sprite Plus => Load("plus");

    public static Sprite Rays => Load("rays");

    public static Sprite Sad => Load("sad");

    public static Sprite Share => Load("share");

    public static Sprite Smile => Load("smile");

    public static Sprite Sparkle => Load("sparkle");

    public static Sprite Star => Load("star");

    public static Sprite StarEmpty => Load("star_empty");

    public static Sprite Tick => Load("tick");

    public static Sprite TickBadge => Load("tick_badge");

    public static Sprite Trophy => Load("trophy");

    public static Sprite Undo => Load("undo");

    public static Sprite Video => Load("video");

    /// <summary>
    /// The one place that knows the folder: "tick_badge" becomes "UI/Icons/tick_badge", with no
    /// extension. Moving the pictures means changing only this line, while renaming one means
    /// changing the string in its property.
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load($"UI/Icons/{name}");
}
