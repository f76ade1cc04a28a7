/*
 * Builds the title of the hub in two forms: Bars, with two halves to tap or a single ribbon, and
 * Arrows, with a ribbon between two arrow buttons. Each returns the component that drives it,
 * already attached to its widgets. Both forms hang the claim mark on the button that leads to the
 * past entries.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The two forms of the hub's title.</summary>
internal static class HubTitleTemplates
{
    private const float HalfWidth = 340;

    /// <summary>
    /// Both the double and the single form are built and start hidden, so nothing shows until the
    /// component picks one.
    /// </summary>
    public static HubTitleBars Bars()
    {
        var (live, past) = (Half(-1), Half(1));
        var mark = ClaimMark(past.Button);
        // Two halves of 340 and 20 to spare make the tile 700 wide, which leaves 10 at either end.
        var both = Widgets.Tile(Theme.Ink.WithAlpha(0.45f), 56).Sized(2 * HalfWidth + 20, 112).Hidden()
            .Holding(live.Active, past.Active, live.Button, past.Button);
        var single = Ribbon(out var name).Hidden();
        return new SceneObject("Title").At(Anchor.Top, y: -262).Holding(both, single).Add(new HubTitleBars
        {
            liveButton = live.Button,
            PastButton = past.Button,
            liveActiveObject = live.Active,
            PastActiveObject = past.Active,
            doubleLiveText = live.Captions,
            doublePastText = past.Captions,
            doubleTabMenu = both,
            singleTabMenu = single,
            singleTabText = name,
            claimSymbolContainer = mark.Parent!,
            claimSymbol = mark,
        });
    }

    /// <summary>
    /// The left arrow serves as the live button and the right one as the past button. Both start
    /// hidden, and the ribbon starts on "Live".
    /// </summary>
    public static HubTitleArrows Arrows()
    {
        var left = Widgets.IconButton(Icons.Back, Theme.Coin, 92).At(-270, 0).Hidden();
        var right = Widgets.IconButton(Icons.Forward, Theme.Coin, 92).At(270, 0).Hidden();
        var mark = ClaimMark(right);
        var title = new SceneObject("Title").At(Anchor.Top, 90, TopBarY - 6).Holding(Ribbon(out var name), left, right);
        return title.Add(new HubTitleArrows
        {
            liveButton = left,
            PastButton = right,
            topText = name.Saying("Live"),
            claimSymbolContainer = mark.Parent!,
            claimSymbol = mark,
        });
    }

    private static SceneObject Ribbon(out Label name)
    {
        var ribbon = Widgets.Title(null, Theme.Rose, 380).At(0, -6).Zoomed(1.1f);
        // The label is found by the name of its child object, so this depends on Widgets.Title
        // calling it "Text".
        name = ribbon.Owner.Child("Text").Get<Label>();
        return ribbon;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, which centres the half at -170 or 170. The caption
    /// exists twice, once on the coloured plate and once on the button, so a new text has to go to
    /// both labels.
    /// </summary>
    private static (Button Button, SceneObject Active, Label[] Captions) Half(int side)
    {
        var (on, off) = (Widgets.ButtonText(Theme.Rose, size: 50), Widgets.Text(size: 46).Tinted(Color.White));
        var active = Widgets.Picture(Plates.Pill(Theme.Rose)).Sized(HalfWidth, 110).At(side * HalfWidth / 2, -2)
            .With(new PopIn { From = 0.8f }).Holding(on.Stretch(new Edges(20, 24, 20, 6)));
        return (new Button().Sized(HalfWidth, 112).At(side * HalfWidth / 2, 0).Holding(off.Stretch(12)), active, [on, off]);
    }

    /// <summary>
    /// The group around the badge becomes its parent, which is why callers may read mark.Parent as
    /// the container without a null check.
    /// </summary>
    private static SceneObject ClaimMark(Button button)
    {
        var mark = Widgets.AlertBadge().Sized(60);
        button.Holding(Widgets.Group("ClaimMark", mark));
        return mark;
    }
}
