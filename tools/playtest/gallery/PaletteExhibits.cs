/*
 * Stacks four trays of cans at different scroll positions over the loaded shop scene, then adds
 * the step's buttons and a request bubble. It takes no picture itself, so the gallery photographs
 * the screen when the method returns.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The palette with each kind of can and of lock.</summary>
internal static class PaletteExhibits
{
    [Exhibit("Palette/SprayCans")]
    private static void SprayCans()
    {
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(seconds: 0.1f);
        var screen = Stage.Add(Widgets.Layer("Palettes", order: 1, new Image { Color = Theme.Wood }.Stretch()));
        AddTray(screen, y: 125, scrolled: 0);
        AddTray(screen, y: 520, scrolled: 0.2f);
        AddTray(screen, y: 720, scrolled: 1);
        Gallery.Pass(seconds: 0.1f);
        // Set between the trays on purpose: the three above are filled before the flag goes up,
        // and only the last one after it.
        CustomerManager.Instance.VipStartGame = true;
        AddTray(screen, y: 920, scrolled: 0.7f);

        var next = StepWidgets.NextButton();
        var bubble = PaletteWidgets.RequestBubble().At(Anchor.TopLeft, 90, -110);
        screen.Holding(next, StepWidgets.UndoButton(), bubble);
        next.Show();

        var request = Template.Spawn<PaletteIcon>(MLStringDefine.BrushIcon, bubble.Child("AnimRoot")).Scaled(0.7f);
        request.Paint.Color = Theme.Pink;
        request.Owner.Child("Ok").Show();
        request.Owner.Get<PlayVipRv>().ShowOnlyIcon();
        Gallery.Pass(seconds: 1);
    }

    private static void AddTray(SceneObject screen, float y, float scrolled)
    {
        var tray = PaletteWidgets.Tray();
        tray.Box.Offset = new(0, y);
        screen.Holding(tray);
        BrushManager.Instance.BrushIconCreat(tray.Content);
        BrushManager.Instance.SelectBrushIcon();
        // Scrolling comes last, once the icons that make up the tray's content are in it.
        tray.Progress = new(scrolled);
    }
}
