namespace CaseWorkshop.Game;

/// <summary>The bar under the day's name, which fills towards the icons of what the day unlocks.</summary>
/// <param name="IconBar">The empty box that those icons go in, in the middle of their background.</param>
public sealed record DayBar(SceneObject LockBar, Image PercentBar, Label PercentText, SceneObject IconBar, Image IconBackground)
{
    public static DayBar Build()
    {
        var percent = Widgets.Heading(size: Theme.CaptionSize).Named("Percent").Stretch();
        var icons = new SceneObject("IconBar").Sized(0);
        var background = Widgets.Picture("UI/Result/unlock_bg_one").Named("IconBackground").Pivoted(Anchor.Left)
            .At(Anchor.Right, x: -14).Scaled(0.85f).Holding(icons);
        var bar = Widgets.Bar(out var fill, width: 280, height: 38).Named("LockBar").At(Anchor.Top, y: -204);
        return new DayBar(bar.Holding(percent, background), fill, percent, icons, background);
    }
}
