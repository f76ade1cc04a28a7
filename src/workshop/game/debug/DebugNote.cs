namespace CaseWorkshop.Game;

/// <summary>A line of red text over everything, written anew each frame while god mode is on and its object is active.</summary>
/// <param name="area">In screen pixels, measured from the upper left corner.</param>
public sealed class DebugNote(Rect area, Func<string> write, float fontSize = 16) : Component
{
    private const int TopmostOrder = 30_000;

    private Label? label;

    protected override void OnTick()
    {
        if (CommonDebugData.InGodMode)
        {
            (label ??= AddLabel()).Text = $"<color=#ff0000>{write()}</color>";
        }
        else
        {
            OnDisable();
        }
    }

    protected override void OnDisable()
    {
        label?.Owner.Root.Destroy();
        label = null;
    }

    private Label AddLabel()
    {
        var note = new Label { FontSize = fontSize, BestFit = false, Wraps = false, Alignment = Anchor.TopLeft };
        Stage.Add(Widgets.Layer("DebugNote", TopmostOrder, note.Sized(area.Width, area.Height).Pinned(Anchor.TopLeft, area.X, -area.Y)));
        return note;
    }
}
