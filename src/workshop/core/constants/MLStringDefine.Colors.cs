namespace CaseWorkshop.Core;

// The palettes that a good's colour index points into.
public static partial class MLStringDefine
{
    /// <summary>Spray, acrylic and pen colours. The last three are the bad paints of the revenge customers.</summary>
    public static readonly List<Color> AllColorList =
    [
        Color.Bytes(255, 0, 21), // red
        Color.Bytes(255, 90, 0), // orange
        Color.Bytes(255, 214, 95), // yellow
        Color.Bytes(157, 255, 0), // lime
        Color.Bytes(25, 250, 24), // green
        Color.Bytes(0, 155, 255), // sky
        Color.Bytes(0, 120, 255), // azure
        Color.Bytes(0, 13, 255), // blue
        Color.Bytes(149, 0, 255), // violet
        Color.Bytes(255, 0, 149), // pink
        Color.Bytes(255, 0, 234), // magenta
        Color.Bytes(46, 8, 0), // cocoa
        Color.Bytes(100, 255, 255), // aqua
        Color.Bytes(255, 255, 255), // white
        Color.Bytes(0, 0, 0), // black
        Color.Bytes(233, 0, 0), // chili
        Color.Bytes(132, 64, 43), // poo
        Color.Bytes(0, 164, 0), // poison
    ];

    /// <summary>The colour of the mist of each spray colour.</summary>
    public static readonly List<Color> AllColorListAlpha =
    [
        Color.Bytes(255, 130, 100, 80), // red
        Color.Bytes(255, 130, 100, 80), // orange
        Color.Bytes(255, 255, 50, 100), // yellow
        Color.Bytes(100, 255, 100, 80), // lime
        Color.Bytes(100, 255, 100, 80), // green
        Color.Bytes(130, 130, 255, 80), // sky
        Color.Bytes(130, 130, 255, 80), // azure
        Color.Bytes(130, 130, 255, 80), // blue
        Color.Bytes(130, 130, 255, 80), // violet
        Color.Bytes(255, 100, 100, 80), // pink
        Color.Bytes(255, 100, 100, 80), // magenta
        Color.Bytes(75, 50, 45, 80), // cocoa
        Color.Bytes(130, 130, 255, 80), // aqua
        Color.Bytes(255, 255, 255, 80), // white
        Color.Bytes(50, 50, 50, 80), // black
        Color.Bytes(233, 0, 0, 80), // chili
        Color.Bytes(132, 64, 43, 80), // poo
        Color.Bytes(0, 164, 0, 80), // poison
    ];

    public static readonly List<Color> ColorForGlitters =
    [
        Color.Bytes(154, 30, 27), // ruby
        Color.Bytes(200, 80, 28), // copper
        Color.Bytes(212, 178, 51), // gold
        Color.Bytes(91, 159, 24), // lime
        Color.Bytes(24, 159, 97), // emerald
        Color.Bytes(30, 166, 196), // turquoise
        Color.Bytes(30, 76, 196), // sapphire
        Color.Bytes(72, 30, 196), // indigo
        Color.Bytes(205, 37, 241), // orchid
        Color.Bytes(166, 42, 127), // berry
        Color.Bytes(115, 26, 26), // garnet
        Color.Bytes(99, 99, 99), // silver
        Color.Bytes(29, 22, 22), // charcoal
        Color.Bytes(255, 255, 255), // pearl
        Color.Bytes(0, 0, 0), // onyx
    ];
}
