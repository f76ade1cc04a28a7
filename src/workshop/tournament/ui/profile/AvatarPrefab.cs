namespace CaseWorkshop.Tournament;

/// <summary>A face to choose in the profile editor.</summary>
public sealed class AvatarPrefab : Button
{
    public event Action<AvatarPrefab>? Selected;

    public required Image avatarImage { get; init; }
    public required SceneObject HighlightedImage { get; init; }

    /// <summary>Within its group, from 1.</summary>
    public int avatarId { get; private set; }

    /// <summary>Without a picture, the tile is hidden.</summary>
    public void SetData(Sprite? picture, int id)
    {
        (avatarImage.Sprite, avatarId) = (picture, id);
        Owner.Active = picture is not null;
    }

    public override void Click() => Selected?.Invoke(this);
}
