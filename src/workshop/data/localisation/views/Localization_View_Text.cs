namespace CaseWorkshop.Data;

/// <summary>Gives the label on its object the text of a key, with the placeholders' values of the moment.</summary>
public sealed class Localization_View_Text : LocalizedView
{
    protected override void Show(string text) => Owner.Get<Label>().Text = text;
}
