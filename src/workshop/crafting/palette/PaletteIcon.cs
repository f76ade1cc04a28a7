namespace CaseWorkshop.Crafting;

/// <summary>One item of a palette, whatever its kind. The same template also shows a request, without its tile.</summary>
public sealed class PaletteIcon : Component
{
    /// <summary>The layer that has the item's colour.</summary>
    public required Image Paint { get; init; }

    public required Button Pick { get; init; }

    public required SceneObject Tile { get; init; }

    public required SceneObject DayLock { get; init; }

    /// <summary>Its colour is only a white base for a gradient, and matches no request.</summary>
    public bool IsGradient { get; set; }

    public bool IsPicked
    {
        get => Owner.Child(MLStringDefine.Select).Active;
        set
        {
            Owner.Child(MLStringDefine.Select).Active = value;
            Owner.FindChild("Tool")?.Active = value;
        }
    }

    /// <summary>Shows one finished picture in place of the tinted layers.</summary>
    public void ShowPicture(string path)
    {
        Paint.Owner.Hide();
        Pick.Owner.Get<Image>().Sprite = Sprite.Load(path);
    }

    public bool HasColor(Color color) => !IsGradient && Paint.Color == color;
}
