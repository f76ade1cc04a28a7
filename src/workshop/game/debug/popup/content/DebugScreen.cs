/*
 * Builds the debug popup's object tree and hands its controls to a DebugPopUp component, which
 * wires them when it starts. Popup creates the controls, Sections arranges them in rows, and the
 * small helpers below give them a common look and size.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>The layout of the debug popup. Only testers see it, so its words are not translated.</summary>
public static class DebugScreen
{
    /// <summary>
    /// Also used outside this popup: for errors in the console, low frame rates and buttons that
    /// are switched on.
    /// </summary>
    public static readonly Color Marked = "#FF6B6B";

    /// <summary>
    /// Two halves and the gap fill a row exactly: 2 × 312 + 16 = 640.
    /// </summary>
    private const float Width = 640, Half = 312, Gap = 16, RowHeight = 72;

    /// <summary>The button at the counter that opens the popup.</summary>
    public static Button Opener() => Chip("Debug", 120).Named("DebugBtn").At(Anchor.Top, -190, -74);

    [Resource(DebugPopUp.TemplatePath)]
    private static SceneObject Popup()
    {
        // Made ahead of the popup because it is used twice: as the control property and as the
        // first child of the content grid, where copies of it are added for single features.
        var control = Chip("no feature", 200);
        // The order of options and group buttons matters, because the handlers work with
        // positions. The "-" chip is at 0 and passes -1, which turns every feature off; "B" at 1
        // leaves only feature 0 on, and "G" at 6 only feature 5.
        var popup = new DebugPopUp
        {
            CloseBtn = CloseButton(),
            Dropdown = PhoneChoice(),
            ModeDropDown = Choice(Enum.GetNames<PrepareType>()),
            StencilSelect = Choice([.. StencilControl.NormalStencil.Stencils.Select(design => design.Name)]),
            InjectSelect = Choice(Numbered("Pattern", GameSettingPrefs.Totalinject)),
            Coin = Number("Coins"),
            Vip = Number("VIPs"),
            Day = Number("Day"),
            Num = Number("Customer"),
            Speed = Number("Speed"),
            Cycle = Number("Cycle"),
            OpenAll = Chip("Ask for everything"),
            FullKeyButton = Chip("Fill the key bar"),
            RemoveRv = Chip("No maker videos"),
            ClearData = Chip("Wipe all saves"),
            GroupButtons = [.. "-BCDEFG".Select(group => Chip($"{group}", 78))],
            control = control,
            content = new GridLayout { Columns = 3, CellSize = new(202, 60), Spacing = new(Gap, 10) }.Sized(Width, 200).Holding(control),
        };
        return Widgets.Popup(700, 1180, Sections(popup), Title(null, width: 400).Holding(Heading().Saying("DEBUG").At(0, 6)), popup.CloseBtn)
            .With(popup).With(new EscapeExit(popup.CloseBtn));
    }

    private static SceneObject Sections(DebugPopUp popup) => Column(
        12,
        Section("Next phone, maker, stencil and injection"),
        Pair(popup.Dropdown, popup.ModeDropDown),
        Pair(popup.StencilSelect, popup.InjectSelect),
        Section("Progress"),
        Pair(popup.Coin, popup.Vip),
        Pair(popup.Day, popup.Num),
        Pair(popup.Speed, popup.Cycle),
        Pair(popup.OpenAll, popup.FullKeyButton),
        Pair(popup.RemoveRv, popup.ClearData),
        Section("Remote features"),
        Row(Gap, popup.GroupButtons.Select(button => button.Owner)).Sized(Width, RowHeight),
        popup.content).Stretch(new Edges(30, 30, 30, 60));

    private static Label Section(string title) => Text(size: 24).Saying(title).Tinted(Theme.SoftInk).Sized(Width, 30);

    /// <summary>
    /// Sets the size of both sides, so the 60 height that a Chip starts with becomes 72 here.
    /// </summary>
    private static SceneObject Pair(SceneObject left, SceneObject right) =>
        Row(Gap, left.Sized(Half, RowHeight), right.Sized(Half, RowHeight)).Sized(Width, RowHeight);

    private static Button Chip(string text, float width = Half) => ButtonOn(Plates.Rounded(22)).Sized(width, 60)
        .Holding(Frame(Theme.Secondary.Face, 22, 4), Text(size: 26).Saying(text).Stretch(8));

    private static NumberRow Number(string name)
    {
        // The field and its button are pinned to opposite edges; 150 + 154 leaves 8 free in a half
        // of 312.
        var row = new NumberRow
        {
            Input = TextField(width: 150).Sized(150, RowHeight).Pinned(Anchor.Left),
            Apply = Chip(name).Sized(154, RowHeight).Pinned(Anchor.Right),
        };
        return row.Holding(row.Input, row.Apply);
    }

    private static DropDown Choice(IEnumerable<string> options, Func<string, Sprite>? pictureOf = null)
    {
        var choice = DropDown(Half, pictureOf);
        choice.Options = [.. options];
        return choice;
    }

    /// <summary>
    /// Labels count from 1: a count of 3 gives "Pattern 1" to "Pattern 3", and 0 gives no options.
    /// </summary>
    private static IEnumerable<string> Numbered(string name, int count) => Enumerable.Range(1, count).Select(n => $"{name} {n}");

    private static DropDown PhoneChoice()
    {
        new LocalPhoneData().InitAllPhone();
        // The second segment of the icon path is the option's name, so "a/b/c" is listed as "b".
        // Each path needs a slash and a distinct second segment, or building the popup throws.
        var icons = LocalPhoneData.PhoneList.ToDictionary(phone => phone.PhoneIconPath.Split('/')[1], phone => phone.PhoneIconPath);
        return Choice(icons.Keys, name => Sprite.Load(icons[name]));
    }
}
