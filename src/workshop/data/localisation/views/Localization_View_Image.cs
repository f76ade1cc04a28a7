namespace CaseWorkshop.Data;

/// <summary>Gives the image on its object the sprite that a key names, for pictures with words in them.</summary>
public sealed class Localization_View_Image : LocalizedView
{
    public bool ResetImageSize { get; set; }

    public override void OnLocalize() => Owner.Get<Image>().Localize(LocalizationKey, ResetImageSize);
}
