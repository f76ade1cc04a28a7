using CaseWorkshop.Tournament;
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Services;

/// <summary>
/// The bubble that drifts beside the case during glue and drying, and offers a skin for that tool for a video. A step
/// calls <see cref="Init"/>, then subscribes to <see cref="OnRvClick"/>, and calls <see cref="ClearFloatRV"/> when it ends.
/// </summary>
public sealed class FloatRvUi : ComponentSingleton<FloatRvUi>
{
    private const string IconTemplate = "FloatSkinRv";
    private const string AnchorName = "FloatBtn";
    private const float UnitsPerSecond = 65;

    private SceneObject? rvItem;
    private string rvKey = "";

    /// <summary>Raised with the skin's index when the video has been watched.</summary>
    public event Action<int>? OnRvClick;

    /// <summary>
    /// What the main canvas must hold: the bubble's place and its two ways, beside the top of the case, clear of the case,
    /// of the step's bar and of the places where the glue gun and the dryer rest.
    /// </summary>
    public static SceneObject[] BuildAnchors() =>
    [
        new SceneObject(AnchorName).Sized(0).At(Anchor.Right, -80, 320),
        Way("FloatPoints", new(-112, 334), new(-78, 312), new(-124, 300), new(-84, 326)),
        Way("FloatPoints_2", new(-76, 300), new(-118, 330), new(-90, 338), new(-126, 308)),
    ];

    /// <summary>An offer that has no video now does not appear later in the step either.</summary>
    public void Init(SkinType type)
    {
        ClearFloatRV();
        var offers = FloatRvControl.GetInstance();
        if (GameSettingPrefs.RV_tool_offer && offers.InitFloat(type) && offers.SkinItemData is { } skin
            && QXPRewardedAds.IsReady())
        {
            rvKey = $"{type}Rv";
            CreateIcon(skin);
        }
    }

    public void ClearFloatRV()
    {
        OnRvClick = null;
        RemoveIcon();
    }

    private void CreateIcon(SkinItemData skin)
    {
        rvItem = LoadTool.Instantiate(IconTemplate, GameUIRoot.Instance.Owner.Child(AnchorName));
        rvItem.Child("FloatSkinRv/Icon").Get<Image>().Sprite = RvOfferTool.GetSkinSprite(skin);
        rvItem.Child("FloatSkinRv").Get<Button>().Clicked += () => OnTap(skin);
        RewardedVideo.ReportImpression(rvKey);
        QXPRewardedAds.ReadyEvent += ShowBadge;
        Run(Drift(rvItem));
    }

    private void RemoveIcon()
    {
        StopRoutines();
        QXPRewardedAds.ReadyEvent -= ShowBadge;
        CCTool.DestroySceneObject(ref rvItem);
    }

    private void ShowBadge(bool ready) =>
        rvItem.IfExists()?.Child("FloatSkinRv/Icon/Rv").Get<Image>().Sprite =
            Sprite.Load(ready ? "WW7/icon_rv" : "WW7/icon_rvgray");

    private void OnTap(SkinItemData skin)
    {
        if (!QXPRewardedAds.IsReady())
        {
            TextTip.ShowVideoUnavailable();
            return;
        }

        RewardedVideo.Watch(rvKey, watched =>
        {
            if (watched)
            {
                HandOver(skin);
            }
        });
    }

    private void HandOver(SkinItemData skin)
    {
        OnRvClick?.Invoke(skin.Index);
        RemoveIcon();
        if (GameSettingPrefs.LeaderBoard)
        {
            LeaderBoardManager.Instance.AddStoreScore(skin.Type, onMainUi: false);
        }
    }

    private static IEnumerable<Wait> Drift(SceneObject icon)
    {
        var root = GameUIRoot.Instance.Owner;
        var paths = new FloatRvPath();
        paths.Init();
        while (icon.Exists() && Dice.Pick(paths.total) is { Count: > 0 } path)
        {
            foreach (var point in path.TakeWhile(_ => icon.Exists()))
            {
                var seconds = Vector3.Distance(root.ToLocal(icon.Position), point) / UnitsPerSecond;
                yield return Wait.For(icon.MoveTo(root.ToWorld(point), seconds, Ease.InOutSine));
            }
        }
    }

    private static SceneObject Way(string name, params Vector2[] points) =>
        Group(name, points.Select(point => new SceneObject("Point").Sized(0).At(Anchor.Right, point.X, point.Y)));

    /// <summary>
    /// A finger chasing a drifting bubble lands beside it as often as on it, so its taps reach a little past its edge, where
    /// they hide nothing.
    /// </summary>
    [Resource(IconTemplate)]
    private static SceneObject Bubble() => new SceneObject().Sized(0).With(new PopIn { From = 0 }).Holding(
        ButtonOn(Plates.Round(Theme.Coin)).Named("FloatSkinRv").Sized(136, 152).Holding(
            new SceneObject("Reach").With(new HitArea()).Stretch(-18),
            Tile(Theme.Paper, 50).Sized(100).At(0, 8),
            PictureSlot(92, 92).Named("Icon").At(0, 8).Holding(
                Picture("WW7/icon_rv").Named("Rv").At(Anchor.Bottom, y: -28).With(new Pulse()))));
}
