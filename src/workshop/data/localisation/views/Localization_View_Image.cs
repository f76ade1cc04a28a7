namespace CaseWorkshop.Data;

/// <summary>For pictures with words in them: the text of its key is the path of the sprite for the image on its object.</summary>
public sealed class Localization_View_Image : LocalizedView
{
    public bool ResetImageSize { get; set; }

    protected override void Show(string text)
    {
        if (Sprite.Find(text) is not { } sprite)
        {
            return;
        }

        var image = Owner.Get<Image>();
        image.Sprite = sprite;
        if (ResetImageSize)
        {
            image.UseNativeSize();
        }
    }
}
