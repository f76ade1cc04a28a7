namespace CaseWorkshop.Data;

/// <summary>What the localised views do with their key. An empty key or text leaves the view as it is.</summary>
internal static class Localizing
{
    public static void Localize(this Label label, string key)
    {
        if (TextOf(key) is { } text)
        {
            label.Text = text;
        }
    }

    /// <summary>The text of a picture's key is the path of its sprite.</summary>
    public static void Localize(this Image image, string key, bool resize)
    {
        if (TextOf(key) is { } path && Sprite.Find(path) is { } sprite)
        {
            image.Sprite = sprite;
            if (resize)
            {
                image.UseNativeSize();
            }
        }
    }

    private static string? TextOf(string key) =>
        key.Length > 0 && LocalizationMgr.Instance.GetLocalization(key) is { Length: > 0 } text ? text : null;
}
