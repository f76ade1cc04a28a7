namespace CaseWorkshop.Game;

/// <summary>
/// The makers that an order may come to use, which decides what the load of its scene gets the renderer ready for
/// (see <see cref="InPlayWhen"/>): on a new machine's driver each kind of call takes a program's code, and readying every
/// maker's tools at the first start held it up for five seconds and took the first order's memory over its budget. A
/// maker is in reach from the day before the one on which it opens, since the earphone's choice opens tomorrow's maker a
/// day early, and where makers may be tried with a video, from the day on which the counter first offers the choice:
/// the first day's orders are all sprayed, so a first start gets ready for no more than that. Once the counter has
/// settled an order's maker, the others are out of reach for the rest of the scene (<see cref="Settle"/>): an earphone
/// case that the customer asks for after it has tools of its own, which carry no mark.
/// </summary>
public static class MakersInReach
{
    /// <summary>The first day on which the counter lets the customer's maker be chosen.</summary>
    public const int FirstChoiceDay = 2;

    /// <summary>The maker that the rest of the scene uses, once the order's maker is settled.</summary>
    private static Maker? settled;

    public static bool Includes(Maker maker) =>
        (settled is null || settled == maker)
        && GameSettingPrefs.MakerDic.TryGetValue(maker, out var info)
        && (GameSettingPrefs.DayIndex + 1 >= info.UnLockDay
            || (GameSettingPrefs.TryMakers && GameSettingPrefs.DayIndex >= FirstChoiceDay));

    /// <summary>
    /// The order's maker has been chosen, or given: the tools of the others that the scene's load got ready for will not
    /// come into play before the next scene, and the renderer lets go of what it keeps for them alone, a megabyte or two
    /// of the driver's for each kind of call.
    /// </summary>
    public static void Settle(Maker maker)
    {
        if (settled is null)
        {
            Stage.WhenCleared(() => settled = null);
        }

        settled = maker;
        App.Renderer?.LetGoOfOutOfPlay();
    }

    /// <summary>The maker of the order's route: the stencil sprays its sheets.</summary>
    public static Maker Of(PrepareType route, bool stencilled) => route switch
    {
        PrepareType.Spray when stencilled => Maker.Stencil,
        PrepareType.Spray => Maker.Spray,
        PrepareType.Acrylic => Maker.Acrylic,
        PrepareType.Marble => Maker.Marble,
        PrepareType.Stencil => Maker.Stencil,
        PrepareType.Injection => Maker.Injection,
        PrepareType.LiquidGlitter => Maker.LiquidGlitter,
        _ => Maker.PopIt,
    };

    /// <summary>Marks content that only the maker uses.</summary>
    public static InPlayWhen Mark(Maker maker) => new(() => Includes(maker));
}
