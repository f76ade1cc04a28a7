namespace CaseWorkshop.Engine.UI;

/// <summary>The weights of the interface font. Each is named as its font file is.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
