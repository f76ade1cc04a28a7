/*
 * Checks how fetched switches override the built-in ones, and what happens when no answer comes.
 * Both tests put up a version label that waits for the controller, then compare the row of digits
 * it ends with.
 */
namespace CaseWorkshop.Tests.Services;

public class RemoteConfigTests
{
    [Fact]
    public void ReadableRemoteValuesReplaceTheShippedOnes() => Sandbox.Run(() =>
    {
        File.WriteAllText(
            DataFolder.PathOf("remote-config.json"),
            """{ "pre_clean": " TRUE ", "Level_Reward": 1, "notifications": "0", "coins_multiplier": "no" }""");
        var label = WaitingLabel();

        QXPCore.Setup();
        Frames.Until(() => VarkoRemoteConfigController.Instance!.Initialized, seconds: 1);

        // Spaces, capitals, bare numbers and quoted digits can be read, but "no" cannot, so
        // Coins_multiplier keeps its shipped true.
        Assert.True(GameSettingPrefs.Pre_Cleaning && GameSettingPrefs.Reward_changes && GameSettingPrefs.Coins_multiplier);
        Assert.False(GameSettingPrefs.Notifications);
        // Three digits differ from the shipped row in the next test, as many as there are readable
        // values in the file.
        Assert.EndsWith(" - 0.0.1.0.1.1.0.0.0.0.0.1.0.1", label.Text);
    });

    [Fact]
    public void WithoutAnAnswerTheShippedValuesHoldAfterFourSeconds() => Sandbox.Run(() =>
    {
        var label = WaitingLabel();
        var onlyWithPreCleaning = Stage.Add(new()).Add(new VarkoRemoteDestroyOnFeatureDisabled { featureId = "pre_clean" });

        // 3.9 and then 0.6 seconds fall on either side of the four-second limit; before it the
        // label shows the bare version.
        Frames.PassSeconds(3.9f);
        Assert.Equal($"v.{DeviceInfo.AppVersion}b", label.Text);
        Frames.PassSeconds(0.6f);

        Assert.True(VarkoRemoteConfigController.Instance!.Initialized);
        Assert.EndsWith(" - 0.0.1.0.1.0.0.0.0.0.1.1.0.0t", label.Text);
        Assert.False(onlyWithPreCleaning.Exists());
    });

    private static Label WaitingLabel()
    {
        Stage.Add(new()).Add<VarkoRemoteConfigController>().Init();
        return Stage.Add(new Label().With(new VarkoRemoteVersionLabel())).Get<Label>();
    }
}
