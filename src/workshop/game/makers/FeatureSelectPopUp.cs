using CaseWorkshop.Modes;
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Game;

/// <summary>
/// Lets the player choose the order's maker. Call <see cref="Creat"/>, then <see cref="Init"/>; a pick closes it.
/// </summary>
public class FeatureSelectPopUp : Component
{
    public const string ItemTemplate = "WW3/Prefabs/FeatureItem";

    private bool isPicked;

    /// <summary>Raised once the order has its maker.</summary>
    public event Action? OnFeatureItemClick;

    public required SceneObject Content { get; init; }

    /// <summary>A shortcut to the pop-it maker that earns no leaderboard points.</summary>
    public required Button PopIt { get; init; }

    public FeatureSelect UI => Owner.Get<FeatureSelect>();

    /// <summary>The cards, in the order in which they stand.</summary>
    public OrderedDictionary<Maker, FeatureItemButton> Items { get; } = [];

    protected virtual IEnumerable<Maker> Makers => OfferedMakers();

    public static FeatureSelectPopUp Creat() =>
        Template.Spawn<FeatureSelectPopUp>("WW3/Prefabs/FeatureSelect", GameSceneManager.Instance._Canvas);

    /// <summary>The makers that the settings offer, in the order in which they unlock.</summary>
    public static IEnumerable<Maker> OfferedMakers() =>
        from entry in GameSettingPrefs.MakerDic
        where entry.Key != Maker.PopIt || GameSettingPrefs.PopItMaker
        where entry.Key != (GameSettingPrefs.GlitterMaker ? Maker.ComingSoon : Maker.LiquidGlitter)
        orderby entry.Value.UnLockDay, entry.Value.Order
        select entry.Key;

    public void Init()
    {
        UI.ShowTitle();
        CreatFeatureItem();
        BrushManager.Instance.InitGradientColor();
        PopIt.Clicked += () => Pick(PrepareType.PopIt, points: null);
        PlayAnim();
    }

    protected virtual void CreatFeatureItem()
    {
        foreach (var maker in Makers)
        {
            var (button, pick) = ButtonOf(maker);
            Items[maker] = Template.Spawn(ItemTemplate, Content).Add(button);
            button.Init();
            if (PointsOf(maker) is { } points)
            {
                button.SetleaderBoardScoreTip(LeaderBoardManager.Instance.GetScore(points));
            }

            button.InitMaker(maker, pick);
        }
    }

    private void PlayAnim() => Owner.FindChild("animtion")?.Find<Animator>()?.Play(FeatureSelect.OpeningState);

    protected virtual (FeatureItemButton Button, Action? Pick) ButtonOf(Maker maker) => maker switch
    {
        Maker.Spray => (new FeatureItemButtonSpray(), OnSprayAction),
        Maker.Acrylic => (new FeatureItemButtonAcrylic(), OnAcrylicAction),
        Maker.Stencil => (new FeatureItemButtonStencil(), OnStencilAction),
        Maker.Marble => (new FeatureItemButtonMarble(), OnMarbleAction),
        Maker.Injection => (new FeatureItemButtonInjection(), OnInjectionAction),
        Maker.LiquidGlitter => (new FeatureItemButtonLiquidGlitter(), OnGlitterAction),
        Maker.PopIt => (new FeatureItemButtonPopIt(), OnPopItAction),
        _ => (new FeatureItemButtonLiquidGlitter(), null),
    };

    protected virtual ScoreLocation? PointsOf(Maker maker) => maker switch
    {
        Maker.Spray => ScoreLocation.ChooseSprayMaker,
        Maker.Acrylic => ScoreLocation.ChooseAcrylicMaker,
        Maker.Stencil => ScoreLocation.ChooseStencilMaker,
        Maker.Marble => ScoreLocation.ChooseMarbleMaker,
        Maker.Injection => ScoreLocation.ChooseInjectionMaker,
        Maker.LiquidGlitter => ScoreLocation.ChooseGlitterMaker,
        Maker.PopIt => ScoreLocation.ChoosePopItMaker,
        _ => null,
    };

    protected void OnSprayAction() => Pick(PrepareType.Spray, Maker.Spray);

    private void OnAcrylicAction() => Pick(PrepareType.Acrylic, Maker.Acrylic);

    private void OnMarbleAction() => Pick(PrepareType.Marble, Maker.Marble);

    private void OnGlitterAction() => Pick(PrepareType.LiquidGlitter, Maker.LiquidGlitter);

    protected void OnPopItAction() => Pick(PrepareType.PopIt, Maker.PopIt);

    private void OnStencilAction() => Pick(
        PrepareType.Spray,
        Maker.Stencil,
        mark: () => GameSettingPrefs.StencilPaint = AirPod_Manager.Instance.phoneStencil = true);

    private void OnInjectionAction() =>
        Pick(PrepareType.Injection, Maker.Injection, mark: () => MissionManager.Instance.phoneIsInjection = true);

    /// <param name="points">The maker whose leaderboard points the pick earns.</param>
    /// <param name="mark">Sets what the order has to know beyond its route.</param>
    protected void Pick(PrepareType route, Maker? points, Action? mark = null)
    {
        // The popup lasts to the end of the frame, which may hold a second tap.
        if (isPicked)
        {
            return;
        }

        isPicked = true;
        if (GameSettingPrefs.LeaderBoard && points is { } maker && PointsOf(maker) is { } earned)
        {
            LeaderBoardManager.Instance.AddMakerScore(earned);
        }

        MissionManager.Instance.PrepareType = route;
        mark?.Invoke();
        OnFeatureItemClick?.Invoke();
        Owner.Destroy();
    }
}
