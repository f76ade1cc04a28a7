using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class TitleTests
{
    [Fact]
    public void LeftAloneTheTitleRunsItsBarAndOpensTheShop() => Sandbox.Run(() =>
    {
        Launcher.Begin();

        // Once the button is there the bar has nothing to say, but it still runs, unseen, to let the game in.
        Frames.PassSeconds(1);
        var title = Stage.Find<StartPanel>()!;
        Assert.True(new Player().CanTap(title.m_StartBtn));
        Assert.Equal(0, title.Waiting!.Alpha);
        Frames.Until(() => Stage.SceneName == MLStringDefine.TransitionScene);
        Assert.InRange(Clock.Now, 4, 4.5f);
        Assert.Equal(ConsentType.NPA, QXPPrivacySettings.CustomConsentGetConsent());
        Frames.Until(() => Stage.SceneName == MLStringDefine.PhoneScene, seconds: 1);
    });

    /// <summary>
    /// The scene after the title shows its shopfront and logo again, and is built in the frame of the press on Start: had
    /// it pictures of its own, they would all be drawn afresh in that one frame.
    /// </summary>
    [Fact]
    public void TheSceneAfterTheTitleShowsTheTitlesOwnPictures() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        Frames.PassSeconds(1);
        var title = Stage.All<Image>().Select(image => image.Sprite).ToHashSet(ReferenceEqualityComparer.Instance);
        new Player().Tap(Stage.Find<StartPanel>()!.m_StartBtn);
        Frames.Until(() => Stage.SceneName == MLStringDefine.TransitionScene);

        var afresh = Stage.All<Image>().Where(image => image.Sprite is { } sprite && !title.Contains(sprite)).ToList();
        Assert.True(afresh.Count == 0, $"Pictures drawn afresh: {string.Join(", ", afresh.Select(image => image.Owner.Path))}");
    });

    [Theory]
    [InlineData("""{ "pre_clean": true, "notifications": "0" }""", true)]
    [InlineData("""{ "pre_clean": tr""", false)]
    public void TheStartButtonSkipsTheBarWithTheRemoteValuesInForce(string remoteValues, bool readable) => Sandbox.Run(() =>
    {
        File.WriteAllText(DataFolder.PathOf(LocalAnalytics.RemoteValuesFile), remoteValues);
        Launcher.Begin();
        new Player().PlayTo<GameSceneManager>();
        Assert.InRange(Clock.Now, 0, 3);
        Assert.Equal(readable, VarkoRemoteConfigController.IsFeatureEnabled("pre_clean"));
        Assert.Equal(readable, NotificationSchedule.Entries.Count == 0);

        // The bar's timers outlive its scene, and must neither fail nor load anything.
        var order = GameSceneManager.Instance;
        Frames.PassSeconds(4);
        Assert.True(order.Exists() && LoadingPopup.m_playedLoading);
    });
}
