namespace CaseWorkshop.Data;

/// <summary>A label that brings its own <see cref="Localization_View_Text"/>.</summary>
public class Text_Localization : Label
{
    public required string LocalizationKey { get; init; }

    protected override void OnAdded()
    {
        base.OnAdded();
        Owner.Add(new Localization_View_Text { LocalizationKey = LocalizationKey });
    }
}
