/*
 * Drives the settings page through a simulated player, and the sound manager directly. The first
 * two tests launch the game, play to GameSetting and press the back key with half a second for
 * each press, so that one page or dialog has closed before the next check. Darkness measures what
 * the open pages' dimmers hide together. The last test stages a SoundManager alone and moves time
 * on by frames.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class SettingsTests
{
    [Fact]
    public void SwitchesTakeEffectAndTheBackKeyClosesOneThingAtATimeThenAsksBeforeQuitting() => Sandbox.Run(() =>
    {
        var player = new Player();
        Launcher.Begin();
        var settings = player.PlayTo<GameSetting>();
        var mixer = Assets.Load<MixingDesk>("AudioMixer");
        settings.Show();

        player.TapWhenReady(settings.BGM);
        player.Tap(settings.SFX);
        // The second tap on SFX undoes the first, so sound effects end up on while music and
        // vibration, tapped once, are off.
        player.Tap(settings.SFX);
        player.Tap(settings.ShockBtn);
        Assert.Equal((false, true, false), (GameSettingPrefs.IsBGM, GameSettingPrefs.IsSFX, GameSettingPrefs.IsShock));
        // A muted channel sits at -80 decibels and an open one at 0.
        Assert.Equal((-80, 0), (mixer["BGM"].Decibels, mixer["SFX"].Decibels));

        player.Tap(Stage.Find<PrivacySettingsManager>()!.btnPrivacySettings);
        Assert.Single(Stage.All<ReadingCard>());
        // The first press closes only the reading card, so the settings' own back button can be
        // tapped again; the second closes the settings.
        player.Press(Key.Back, seconds: 0.5f);
        Assert.True(player.CanTap(settings.BackBtn));
        player.Press(Key.Back, seconds: 0.5f);
        Assert.False(player.CanTap(settings.BackBtn));

        // With nothing left to close, the back key asks; asked again, it goes back to the game as it was.
        var coins = GameSettingPrefs.CoinCount;
        player.Press(Key.Back, seconds: 0.5f);
        var dialog = Assert.Single(Stage.All<QuitDialog>());
        // The game stands still while the dialog is up, and the clock must run at 1 again once it
        // closes.
        Assert.Equal(0, Clock.Scale);
        player.Press(Key.Back, seconds: 0.5f);
        Assert.False(dialog.Exists());
        Assert.Equal((1, coins), (Clock.Scale, GameSettingPrefs.CoinCount));

        player.Press(Key.Back, seconds: 0.5f);
        player.TapWhenReady(Stage.Find<QuitDialog>()!.ResumeButton);
        player.Wait(0.5f);
        Assert.Null(Stage.Find<QuitDialog>());
        player.Press(Key.Back, seconds: 0.5f);
        // Quitting surfaces as a QuitException thrown out of the tap, which is how the test sees
        // it.
        Assert.Throws<QuitException>(() => player.TapWhenReady(Stage.Find<QuitDialog>()!.QuitButton));
    });

    [Fact]
    public void PagesOpenedOneOverAnotherDarkenTheScreenOnlyOnce() => Sandbox.Run(() =>
    {
        var player = new Player();
        Launcher.Begin();
        var settings = player.PlayTo<GameSetting>();
        settings.Show();
        player.TapWhenReady(Stage.Find<PrivacySettingsManager>()!.btnPrivacySettings);
        var privacy = Stage.Find<ReadingCard>()!;
        // The card's button other than OK opens a second card over the first.
        player.TapWhenReady(privacy.Owner.AllBelow<Button>().First(button => button != privacy.OkButton));
        player.Wait(0.5f);
        Assert.Equal(2, Stage.All<ReadingCard>().Count);
        // Three pages are open here, yet together they hide no more than a single dimmer would.
        Assert.Equal(Theme.Dimmer.A, Darkness(), tolerance: 0.01f);

        player.Press(Key.Back, seconds: 0.5f);
        Assert.Equal(Theme.Dimmer.A, Darkness(), tolerance: 0.01f);
        player.Press(Key.Back, seconds: 0.5f);
        player.Press(Key.Back, seconds: 0.5f);
        Assert.Equal(0, Darkness(), tolerance: 0.01f);
    });

    /// <summary>How much of the scene the dimmers that are up hide, one over another.</summary>
    private static float Darkness() => 1 - Stage.All<Image>().Where(image => image.Owner.Name == "Dimmer").Aggregate(1f, (light, dimmer) =>
    {
        var shade = dimmer.Alpha * CanvasGroup.Over(dimmer.Owner).Alpha;
        for (var thing = dimmer.Owner; thing is not null; thing = thing.Parent)
        {
            // Each ancestor's tint fades the dimmer as well; one without a Box leaves the shade as
            // it is.
            shade *= thing.Find<Box>()?.Tint.A ?? 1;
        }

        // Light is multiplied, not added: two dimmers of 0.5 let 0.25 through and so hide 0.75.
        return light * (1 - shade);
    });

    [Fact]
    public void StoppingLoopsSparesOneShotsAndTheMusic() => Sandbox.Run(() =>
    {
        var sounds = Stage.Add(new SoundManager()).Get<SoundManager>();
        Frames.Pass();
        sounds.PlaySFX(MLStringDefine.Spray_Sfx, loop: true);
        // Ten seconds on, the spray must still be sounding because it loops.
        Frames.PassSeconds(10);
        sounds.PlaySFX(MLStringDefine.Success);
        Assert.True(sounds.IsPlayingSFX(MLStringDefine.Spray_Sfx));

        sounds.StopLoopSFX();
        Assert.False(sounds.IsPlayingSFX(MLStringDefine.Spray_Sfx));
        Assert.True(sounds.IsPlayingSFX(MLStringDefine.Success));
        // The one-shot outlives StopLoopSFX and ends by itself, just after its clip's length.
        Frames.PassSeconds(sounds.ClipLength(MLStringDefine.Success) + 0.1f);
        Assert.False(sounds.IsPlayingSFX(MLStringDefine.Success));
        Assert.True(Stage.Find<SoundManagerPlayer>()!.IsPlaying(MLStringDefine.BGM_Music, SoundType.BGM));
    });
}
