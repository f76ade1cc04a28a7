namespace CaseWorkshop.Modes;

/// <summary>The fixed data of the revenge customers.</summary>
public static class RevengeDefine
{
    /// <summary>Holds 1 once the revenge of the current customer slot has been played or skipped.</summary>
    public const string LEVEL_REVENGE_FINISHED_KEY = "LEVEL_REVENGE_FINISHED_KEY";

    public const string REVENGE_FINISHED_TIMES_KEY = "REVENGE_FINISHED_TIMES_KEY";

    /// <summary>The places of the bad paints in the colour table.</summary>
    public const int Chili = 15, Poo = 16, Poison = 17;

    /// <summary>The glue gun that no shop sells.</summary>
    public const int PoisonGlueSkin = 13;

    public const string PoisonSponge = "Pop/sponge_002";

    internal const string Boy = "Player/VipBoy02", Girl = "Player/VipGirl02";
    internal const string CoolEffect = "Effect/human_cool", SmokeEffect = "Effect/human_smoke";
    internal const string VomitEffect = "Effect/human_vomit";

    /// <summary>They come in this order, over and over.</summary>
    public static IReadOnlyList<RevengePlayerData> PlayerData { get; } =
    [
        new(Boy, Poo, "I STOLE THIS PHONE. MAKE ME A CASE OR ELSE…", PrepareType.Spray),
        new(Girl, Chili, "MAKE ME A CASE, BUT I'M NOT PAYING!", PrepareType.PopIt),
        new(Boy, Poison, "YOU'RE LUCKY I DON'T BURN YOUR STORE!", PrepareType.PopIt),
        new(Girl, Poo, "YOU SHOULD THANK ME FOR EVEN COMING HERE.", PrepareType.Spray),
        new(Boy, Chili, "EVERYONE ELSE WAS CLOSED, I GUESS YOU’LL DO…", PrepareType.PopIt),
    ];

    /// <summary>The bad paints by their colour index.</summary>
    public static IReadOnlyDictionary<int, RevengeBrushData> brushData { get; } = new RevengeBrushData[]
    {
        new(Chili, "UIs/revenge_icon_chili", "UIs/revenge_bottle_chili", new(1, 0, 0),
            "Effect/face_lajiao", "Effect/pad_lajiao", "pepperSpray"),
        new(Poo, "UIs/revenge_icon_poo", "UIs/revenge_bottle_poo", new(0, 0, 1),
            "Effect/face_bianbian", "Effect/pad_shit", "poopSpray"),
        new(Poison, "UIs/revenge_icon_poison", "UIs/revenge_bottle_poison", new(0, 1, 0),
            "Effect/face_emo", "Effect/pad_duyao", ""),
    }.ToDictionary(paint => paint.index);

    /// <summary>The bad paint of this colour, if it is one.</summary>
    public static RevengeBrushData? BadPaint(Color color) =>
        brushData.GetValueOrDefault(MLStringDefine.AllColorList.IndexOf(color));
}
