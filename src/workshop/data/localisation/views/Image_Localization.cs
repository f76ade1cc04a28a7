/*
 * Passes its key and resize flag to a view added on the same object, which then sets this image's
 * sprite.
 */
namespace CaseWorkshop.Data;

/// <summary>An image that brings its own <see cref="Localization_View_Image"/>.</summary>
public class Image_Localization : Image
{
    public required string LocalizationKey { get; init; }

    public bool ResetImageSize { get; init; }

    protected override void OnAdded()
    {
        base.OnAdded();
        Owner.Add(new Localization_View_Image { LocalizationKey = LocalizationKey, ResetImageSize = ResetImageSize });
    }
}
