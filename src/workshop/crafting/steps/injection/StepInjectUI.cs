namespace CaseWorkshop.Crafting;

/// <summary>The palette of the injection step: one icon for each colour that the syringe can be loaded with.</summary>
public sealed class StepInjectUI : Component
{
    public const string ColorTable = "InjectColor", IconTemplate = "UI/InjectIcon";

    private const int IconsInSight = 5;
    private const float ScrollSeconds = 0.3f;

    private readonly List<SceneObject> injectIcons = [];

    public event Action<Color>? OnNeedleClick;

    public required ScrollView image_bg { get; init; }

    private SceneObject content => image_bg.Content.Owner;

    public void InitUI()
    {
        content.DestroyChildren();
        foreach (var (index, color) in Assets.Load<ColorAsset01>(ColorTable).color.Index())
        {
            injectIcons.Add(CreatIcon(index, color));
        }
    }

    /// <summary>The button that picks a colour of the table.</summary>
    public Button GetButton(int colorIndex) =>
        injectIcons.First(icon => icon.Get<InjectColorIndex>().index == colorIndex).Child("main").Get<Button>();

    /// <summary>Picks a colour as a tap would, and brings its icon into sight.</summary>
    public void Suggest(int colorIndex)
    {
        var goal = new Vector2(colorIndex < IconsInSight ? 0 : 1, 0);
        Tween.To(() => image_bg.Progress, place => image_bg.Progress = place, goal, Vector2.Lerp, ScrollSeconds, Ease.OutCubic)
            .BoundTo(Owner);
        GetButton(colorIndex).Click();
    }

    public void HideImageBg() => image_bg.Owner.Hide();

    private SceneObject CreatIcon(int index, Color color)
    {
        var icon = Template.Spawn(IconTemplate, content).With(new InjectColorIndex { index = index });
        var main = icon.Child("main");
        main.Get<Image>().Color = color;
        main.Get<Button>().Clicked += () =>
        {
            OnNeedleClick?.Invoke(color);
            ShowSelect(icon);
        };
        return icon;
    }

    private void ShowSelect(SceneObject picked) => injectIcons.ForEach(icon => icon.Child("select").Active = icon == picked);
}
