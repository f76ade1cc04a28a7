namespace CaseWorkshop.Progression;

/// <summary>The two kinds of row in the album.</summary>
public enum EPhotoAlubmDisplayType
{
    Title = 0,
    PhotoData = 1,
}
