namespace CaseWorkshop.Progression;

/// <summary>The pictures of the table skins that lie behind a case in its photo.</summary>
public static class PhotoBgSkinPool
{
    public static Sprite LoadBgSprite(int skin) => Sprite.Load($"UI/skins/table_{skin:D3}");
}
