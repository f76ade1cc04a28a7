namespace CaseWorkshop.Crafting;

/// <summary>The player picks the picture that will show through the glitter and the water.</summary>
public sealed class StepSelectLiquidGlitterBg : CraftingStep
{
    /// <summary>It stands for the whole route, so the water step completes it.</summary>
    public const int StateId = 10;

    public const string ItemTemplate = "GlitterBg";

    /// <summary>The one background that is a repeating pattern, which each phone tiles in its own way.</summary>
    private const int TiledBackground = 15;

    /// <summary>The case shrinks to make room for the bottles above it.</summary>
    private const float PouringScale = 0.8f, ShrinkSeconds = 0.3f;

    private static readonly string[] TiledMeshes = ["phone_1_1", "phone_3_1", "phone_7_1", "phone_9_1"];

    private readonly List<SceneObject> items = [];

    public override GameStepType Kind => GameStepType.LiquidGlitterBg;

    public required SceneObject content { get; init; }
    public required NextButtonView _nextButtonView { get; init; }
    public required SceneObject tips { get; init; }

    /// <summary>The buttons of the palette.</summary>
    public IEnumerable<Button> Choices => items.Select(item => item.Child("Main").Get<Button>());

    private static GlitterBGConfig Config => Assets.Load<GlitterBGConfig>(GlitterBGConfig.Path);

    protected override void OnStart()
    {
        EventManager.SendStateStarted(StateId);
        _nextButtonView.Show();
        _nextButtonView.Button.Clicked += OnNextButtonClick;
        items.AddRange(Enumerable.Range(0, Config.Sprites.Length).Select(CreateItem));
        Select(0);
    }

    protected override void OnTick() => tips.Active &= !Pointer.Pressed;

    private SceneObject CreateItem(int index)
    {
        var item = Template.Spawn(ItemTemplate, content);
        item.Child("Select").Get<Image>().Sprite = index == 0 ? Config.DeleteBg : Config.SelectBg;
        item.Child("Main").Get<Image>().Sprite = Config.Sprites[index];
        item.Child("Main").Get<Button>().Clicked += () => Select(index);
        return item;
    }

    private void Select(int index)
    {
        var phone = Array.IndexOf(TiledMeshes, Workpiece.Model.Get<MeshView>().Mesh?.Name);
        var tile = index == TiledBackground && phone >= 0
            ? Assets.Load<PhoneMapTileConfig>("Config/PhoneMapTileConfig").Tile[phone]
            : Vector2.One;
        Workpiece.Material.Set(MLStringDefine._paint, Config.MainTextures[index].Value)
            .Set("_paintScale", new Vector4(tile, 0, 0));
        ShowSelect(items[index]);
    }

    private void ShowSelect(SceneObject picked) => items.ForEach(item => item.Child("Select").Active = item == picked);

    private void OnNextButtonClick()
    {
        _nextButtonView.Hide();
        Game.CreateEffectTip(() => Leave("OnGlitterSelectBgNext", Finish));
    }

    private void Finish()
    {
        Owner.Hide();
        Workpiece.Model.ScaleTo(PouringScale, ShrinkSeconds, Ease.InOutSine);
        HandOver();
    }
}
