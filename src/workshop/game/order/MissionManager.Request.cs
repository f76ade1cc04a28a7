/*
 * Draws one customer's request: a random few of the kinds that the maker route and the day allow,
 * each with a colour or sticker id picked for it. InitMission takes the kinds from Candidates and
 * their number from RequestCount, then has AskFor fill the bubble and SortItem arrange the
 * palettes. _bubble and NewSpecies belong to the same draw and are replaced together. The route is
 * read from PrepareType during the draw, so a later change of maker needs a new one. Require,
 * which the star rating compares with NewSpecies by size, is not cleared here.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// Drawing what the customer asks for.
public sealed partial class MissionManager
{
    private const int FirstDayOfGlitterRequests = 5;
    private const int BossRequests = 3;

    /// <summary>
    /// Null until a request is drawn and again after ForgetRequest; the next read of Bubble then
    /// draws. NewSpecies keeps the previous draw's kinds until that happens.
    /// </summary>
    private Bubble? _bubble;

    /// <summary>For debugging: makes the request ask for every kind that the maker allows.</summary>
    public static bool QShow { get; set; }

    public Bubble Bubble => _bubble ?? InitMission();

    /// <summary>The kinds asked for, by their position in the bubble, from 0.</summary>
    public Dictionary<int, Species> NewSpecies { get; private set; } = [];

    /// <summary>Draws a new request that fits the maker and the goods that the player owns.</summary>
    public Bubble InitMission()
    {
        var candidates = Candidates();
        var count = RequestCount(candidates.Count);
        // Only the first kinds up to the count are kept, so without the shuffle the ones that
        // Candidates lists first would win each time.
        Dice.Shuffle(candidates);

        NewSpecies = candidates.Take(count).Index().ToDictionary();
        // A rude customer gets paint asked for even if the draw left it out. Position count is
        // free then: with four candidates and a count of 2, keys 0 and 1 are taken and paint goes
        // in at 2.
        if (RevengeManger.LevelRevengeEnable && candidates.Skip(count).Contains(Species.PaintColor))
        {
            NewSpecies.Add(count, Species.PaintColor);
        }

        _bubble = new();
        foreach (var kind in NewSpecies.Values)
        {
            AskFor(kind, _bubble);
        }

        if (!IsBossCustomer)
        {
            SortItem();
        }

        return _bubble;
    }

    private static void AskFor(Species kind, Bubble request)
    {
        var goods = ItemManager.Instance;
        switch (kind)
        {
            // DeservedPaint gives null outside a rude customer's order, or when the player lacks
            // that paint; the plain case below then picks a colour and leaves PaintColor_Index
            // unset.
            case Species.PaintColor when DeservedPaint() is { } index:
                (request.PaintColor, request.PaintColor_Index) = (MLStringDefine.AllColorList[index], index);
                break;
            case Species.PaintColor:
                request.PaintColor = AnyColor(goods.HadUnLockSprayCan, MLStringDefine.AllColorList, RevengeManger.LevelRevengeEnable);
                break;
            case Species.Acrylic:
                request.AcrylicColor = AnyColor(goods.HadUnLockArcylic, MLStringDefine.AllColorList);
                break;
            case Species.Glitter:
                request.GlitterColor = AnyColor(goods.HadUnLockGlitter, MLStringDefine.ColorForGlitters);
                break;
            case Species.TwoDSticker:
                request.TwoId = AnyOf(goods.HadUnLockTwoStciker.Values)?.Id;
                break;
            case Species.ThreeDSticker:
                request.ThreeId = AnyOf(goods.HadUnLockThreeSticker.Values)?.Id;
                break;
            case Species.PaintMark:
                // Picked from the whole colour list, without a look at what the player owns.
                request.PaintMarkColor = Dice.Pick(MLStringDefine.AllColorList);
                break;
        }
    }

    /// <summary>The colour index of the bad paint that a rude customer has coming, if the player has it.</summary>
    private static int? DeservedPaint() => RevengeManger.LevelRevengeEnable
        ? ItemManager.Instance.HadUnLockSprayCan.Values
            .FirstOrDefault(can => can.ColorIndex == RevengeManger.Instance.GetCustomerData().customerRequest)?.ColorIndex
        : null;

    // Nobody but a rude customer asks for one of the bad paints, and nobody for a gradient.
    private static Color AnyColor(GoodsMap owned, List<Color> palette, bool rude = false) =>
        AnyOf(owned.Values.Where(good => good.ColorIndex >= 0 && (rude || !good.isRevenge))) is { } good
            ? palette[good.ColorIndex]
            : default;

    /// <summary>
    /// The pattern needs at least one item, so an empty stock gives null instead of reaching the
    /// pick; the sticker id then stays null and AnyColor falls back to the default colour.
    /// </summary>
    private static GoodContent? AnyOf(IEnumerable<GoodContent> goods) => goods.ToList() is [_, ..] list ? Dice.Pick(list) : null;

    /// <summary>
    /// The day widens the choice: Acrylic allows one kind on day 3, three on day 4 and four on day
    /// 5, when glitter joins.
    /// </summary>
    private List<Species> Candidates()
    {
        var day = GameSettingPrefs.DayIndex;
        Species[] decorations = [Species.TwoDSticker, Species.ThreeDSticker];
        Species[] decorationsAndPen = [.. decorations, Species.PaintMark];
        return PrepareType switch
        {
            PrepareType.Spray =>
            [
                .. When(!GameSettingPrefs.StencilPaint, Species.PaintColor),
                .. When(day > LastDayWithoutDecoration, decorationsAndPen),
            ],
            PrepareType.Acrylic =>
            [
                Species.Acrylic,
                .. When(day >= FirstDayOfGlitterRequests, Species.Glitter),
                .. When(day > LastDayWithoutDecoration, decorations),
            ],
            PrepareType.Marble => [.. decorationsAndPen],
            _ => [Species.PaintColor, Species.Acrylic, Species.Glitter, .. decorationsAndPen],
        };

        static Species[] When(bool condition, params Species[] kinds) => condition ? kinds : [];
    }

    private int RequestCount(int candidates)
    {
        if (IsBossCustomer)
        {
            // May exceed the candidates; Take in InitMission then stops at what there is.
            return BossRequests;
        }

        if (QShow)
        {
            return candidates;
        }

        // A stencil order ignores the table's count. Otherwise -1 asks for nothing, 1 for one
        // thing, and other values leave the number to chance.
        return (GameSettingPrefs.StencilPaint, RequireCount) switch
        {
            (false, -1) => 0,
            (false, 1) => 1,
            _ => RealRandom.GetRandom(1, candidates),
        };
    }

    /// <summary>Has the palettes move what is asked for to their front.</summary>
    private void SortItem()
    {
        var palette = BrushManager.Instance;
        foreach (var species in NewSpecies.Values)
        {
            switch (species)
            {
                case Species.PaintColor: palette.FreshBrushIconForward(); break;
                case Species.TwoDSticker: palette.FreshTwoStickerForward(); break;
                case Species.ThreeDSticker: palette.FreshThreeStickerForward(); break;
                case Species.PaintMark: palette.FreshMarkPenForward(); break;
                case Species.Glitter: palette.FreshGlitterForward(); break;
                case Species.Acrylic: palette.FreshAcrylicForward(); break;
            }
        }
    }
}
