namespace CaseWorkshop.Crafting;

/// <summary>Fills its object with a button for each colour.</summary>
public sealed class PouringColorChangeButtonsContainer : Component
{
    public required PouringConfig config { get; init; }

    protected override void OnCreate()
    {
        foreach (var color in config.colors)
        {
            config.changeColorButtonPrefab.Spawn(Owner).Get<ChangeColorButtonView>().Initialize(color);
        }
    }
}
