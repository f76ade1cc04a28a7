/*
 * Checks the helpers that the game's screens share: parsing and formatting, camera slides, random
 * draws, events, haptics, queued routines, templates, saved photos and the fallback alert. Plain
 * calculations are called directly, while whatever touches the stage, clock, log or data folder
 * runs inside Sandbox.Run. Where time matters, a test starts the work, passes frames or seconds,
 * and only then looks at the result. Claiming forges the oversized pictures for the photo test.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Core;

public class UtilityTests
{
    [Fact]
    public void NumbersAndTimesAreReadAndWrittenAsTheScreensExpect()
    {
        // Days are folded into the hours, 24 + 2 = 26, and milliseconds are dropped. A negative
        // time reads as zero.
        Assert.Equal("26:03:04", Util.toTimer(new(1, 2, 3, 4)));
        Assert.Equal("00:00:00", Util.toTimer(TimeSpan.FromMinutes(-3)));
        // Blanks and trailing signs are skipped, and text without a digit gives 0 rather than an
        // exception.
        Assert.Equal((3, 12.5f, 0f), (Util.ParseToMinInt2(" 3+"), Util.ParseToFloat("12.5%"), Util.ParseToFloat("%")));
        // Halves go to the even neighbour, so 2.5 falls to 2 while 3.5 rises to 4.
        Assert.Equal((2f, 4f), (Util.roundFloat(2.5f, 0), Util.roundFloat(3.5f, 0)));
        // Both ends of the range stay as they are: 540 - 360 = 180 and -540 + 360 = -180, while
        // 190 wraps to -170.
        Assert.Equal([180, -180, -170], new float[] { 540, -540, 190 }.Select(MathUtil.WrapAngle));
        // 12 and 111 take "th" despite their last digit, but 101 takes "st".
        Assert.Equal(["1st", "12th", "23rd", "101st", "111th"], new[] { 1, 12, 23, 101, 111 }.Select(CCTool.RankSuffix));
        // The short form doubles each digit, so #f008 has alpha 88. Unreadable text gives a fully
        // transparent colour.
        Assert.Equal(
            ["#FF0000", "#FF000088", "#00000000"], new[] { "red", "#f008", "#nothex" }.Select(text => Util.ToRGBA(text).ToHex()));
    }

    /// <summary>
    /// A camera's viewport slides sideways in game time, evenly, to the given left edge and no further, keeping its
    /// other sides; at once for a time of 0 or less; and not at all for a camera that is gone.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.1f)]
    [InlineData(-1f, 0f, 0.1f)]
    [InlineData(1f, 0.3f, 0.26f)]
    [InlineData(1f, 0.6f, 0.1f)]
    public void ACameraViewportSlidesToItsXInGameTime(float seconds, float realSeconds, float x) => Sandbox.Run(() =>
    {
        var camera = Stage.Add(new SceneObject("Camera").With(new Camera { Viewport = new(0.5f, 0.2f, 0.5f, 0.6f) })).Get<Camera>();
        // At double speed, 0.3 real seconds are 0.6 of the one-second slide from 0.5 to 0.1, so X
        // is 0.5 - 0.6 * 0.4 = 0.26. After 0.6 real seconds the slide is over.
        Clock.Scale = 2;
        try
        {
            camera.Run(CCAction.MoveCameraRectX(camera, 0.1f, seconds));
            Frames.PassSeconds(realSeconds);
            // The slide moves in whole frames, so the halfway value is only met roughly.
            Assert.Equal(x, camera.Viewport.X, 0.03f);
            Assert.Equal((0.2f, 0.5f, 0.6f), (camera.Viewport.Y, camera.Viewport.Width, camera.Viewport.Height));
            Frames.PassSeconds(1);
            Assert.Equal(0.1f, camera.Viewport.X, 1e-4f);
        }
        finally
        {
            Clock.Scale = 1;
        }

        var gone = Stage.Add(new SceneObject("Gone").With(new Camera())).Get<Camera>();
        gone.Destroy();
        Frames.Pass();
        // For a destroyed or null camera the routine has no steps at all, even with a time of 0,
        // which would otherwise jump at once.
        Assert.Empty(CCAction.MoveCameraRectX(gone, 0.3f, 0));
        Assert.Empty(CCAction.MoveCameraRectX(null, 0.3f, 1));
        Assert.Equal(new Rect(0, 0, 1, 1), gone.Viewport);
    });

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void DrawsCoverEveryIdAndNeverRepeat(int count)
    {
        var random = new NonRepeatRandom(count);
        var draws = Enumerable.Range(0, 200).Select(_ => random.RandomId()).ToList();
        // The first round holds each id once. The next check also covers the joins between rounds,
        // so with two ids the draws must alternate.
        Assert.Equal(Enumerable.Range(0, count), draws.Take(count).Order());
        Assert.All(draws.Zip(draws.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void AHandlerOfAnotherTypeIsRefusedAndTheOthersGoOn() => Sandbox.Run(() =>
    {
        var heard = new List<int>();
        DelegateManager.AddHandler(default, (int number) => heard.Add(number));
        // The first handler settles the event's signature as taking an int. This one is refused,
        // so firing without an argument adds no -1.
        DelegateManager.AddHandler(default, () => heard.Add(-1));
        DelegateManager.FireEvent(default, 7);
        DelegateManager.FireEvent(default);
        Assert.Equal([7], heard);
    });

    [Fact]
    public void PulsesAreSpacedOutAndFollowTheSetting() => Sandbox.Run(() =>
    {
        var permit = new HapticPermit();
        for (var frame = 0; frame < 60; frame++)
        {
            // A pulse is asked for in every frame, but the setting is on for the first 30 only.
            // Between 7 and 10 pulses means that roughly one request in three or four gets
            // through.
            GameSettingPrefs.IsShock = frame < 30;
            Util.Haptic(permit, Haptic.Medium);
            Frames.Pass();
        }

        Assert.InRange(Haptics.Count, 7, 10);
    });

    [Fact]
    public void AQueuePausesBetweenRoutinesAndItsHandlerIsReused() => Sandbox.Run(() =>
    {
        var done = new List<string>();
        var handler = CorontineMgr.Instance.GenCorontineHandler();
        handler.PushIEnumerator(
            WaitUtil.WaitForTime(1, () => done.Add("first")), WaitUtil.WaitForFrame(0, () => done.Add("second")));
        // The callback hands the handler back once the queue is done, which is why the last
        // assertion gets the same object again.
        handler.CorontineStart(() => CorontineMgr.Instance.RemoveCorontineHandler(handler));
        handler.PushIEnumerator(WaitUtil.WaitForFrame(0, () => done.Add("too late")));
        // Pausing does not stop the routine under way: "first" still finishes, and "second" waits
        // for the release. What was pushed after the start never runs.
        handler.CorontinePause(true);
        Frames.PassSeconds(2);
        Assert.Equal(["first"], done);

        handler.CorontinePause(false);
        Frames.Pass();
        Assert.Equal(["first", "second"], done);
        Assert.Same(handler, CorontineMgr.Instance.GenCorontineHandler());
    });

    [Fact]
    public void AnEmptyQueueEndsWithinItsStartAndItsCallbackSeesItStillRunning() => Sandbox.Run(() =>
    {
        var handler = CorontineMgr.Instance.GenCorontineHandler();
        var seen = new List<(bool Running, bool End)>();
        // With nothing queued, the callback runs before CorontineStart returns. End is already
        // true by then, but IsRunning is cleared only after the callback.
        handler.CorontineStart(() => seen.Add((handler.IsRunning, handler.End)));

        Assert.Equal([(true, true)], seen);
        Assert.Equal((false, true), (handler.IsRunning, handler.End));
    });

    [Fact]
    public void TemplatesArePlacedByTheirOptionAndAMissingOneIsAFault() => Sandbox.Run(() =>
    {
        var template = new Template("Thing", () => new SceneObject().Placed(1, 2, 3));
        var parent = Stage.Add(new SceneObject().Placed(10, 0, 0));
        // Without an option the template's own offset is dropped and it lands on its parent. Local
        // adds the offset, 10 + 1 = 11, and World ignores the parent.
        Assert.Equal(new(10, 0, 0), LoadTool.Instantiate(template, parent).Position);
        Assert.Equal(new(11, 2, 3), LoadTool.Instantiate(template, parent, LoadTool.TransStayOption.Local).Position);
        Assert.Equal(new(1, 2, 3), LoadTool.Instantiate(template, parent, LoadTool.TransStayOption.World).Position);

        // A missing template still yields a usable component under the parent, along with a fault
        // that names the path.
        Assert.Same(parent, LoadTool.InstantiateOrCreate<Spinner>("No/Such", parent).Owner.Parent);
        Sandbox.ExpectFault("No/Such");
    });

    [Fact]
    public void PhotosComeBackADamagedOneIsKeptAsideAndAFailedWriteIsOnlyLogged() => Sandbox.Run(() =>
    {
        TextureAssetUtils.SavePhoto(new(4, 4, Color.Black), "5_12");
        // Saving under a name already used replaces the picture, so the texel read back later must
        // be pink, not black.
        TextureAssetUtils.SavePhoto(new(4, 4, Theme.Pink), "5_12");
        TextureAssetUtils.SavePhoto(new(64, 64, Theme.Pink), "truncated");
        var truncated = TextureAssetUtils.GetTexturePath("truncated");
        File.WriteAllBytes(truncated, File.ReadAllBytes(truncated)[..^40]);
        File.WriteAllText(TextureAssetUtils.GetTexturePath("damaged"), "not a picture");

        // A few bytes may claim a picture that would take gigabytes to hold.
        File.WriteAllBytes(TextureAssetUtils.GetTexturePath("huge"), Claiming(16000, 16000));
        // 60000 * 60000 is 3.6 billion texels, more than an int can count, while the 256 million
        // of the picture before still fit.
        File.WriteAllBytes(TextureAssetUtils.GetTexturePath("vast"), Claiming(60000, 60000));
        var loaded = new List<Texture>();
        var runner = CorontineMgr.Instance.GenCorontineHandler();
        var names = new[] { "missing", "damaged", "truncated", "huge", "vast", "5_12" };
        // The good photo comes last, so it loads only if no failure before it stops the queue. The
        // callback is not called for the others.
        runner.PushIEnumerator(names.Select(name => TextureAssetUtils.LoadTextrue(name, loaded.Add)));
        runner.CorontineStart();
        Frames.Until(() => runner.End);
        Assert.Equal(Theme.Pink, Assert.Single(loaded)[2, 2]);
        Assert.True(DataFolder.SetAsideAny);
        foreach (var name in new[] { "damaged", "truncated", "huge", "vast" })
        {
            var path = TextureAssetUtils.GetTexturePath(name);
            // A damaged file is renamed, not deleted. "missing" is not in this list, as there is
            // no file to move.
            Assert.Equal((false, true), (File.Exists(path), File.Exists($"{path}.damaged-1")));
            Assert.Contains(Sandbox.Logged, line => line.Contains($"{path} is damaged"));
        }

        // A file with the folder's name makes the save fail, which must end in a log line and not
        // in an exception.
        File.WriteAllText(DataFolder.PathOf(TextureAssetUtils.PHONE_CLEAR_MARBLE), "a file in the folder's place");
        TextureAssetUtils.SaveTexture2D(loaded[0], TextureAssetUtils.PHONE_CLEAR_MARBLE, "MarbleCleanPath4_2");
        Assert.Contains(Sandbox.Logged, line => line.Contains("could not be saved"));
    });

    [Fact]
    public void TheFallbackAlertIsLaidOutInSharesOfItsDialog()
    {
        var tall = FallbackAlertLayout.Of(new(1080, 1920), buttonCount: 1);
        // The dialog takes 0.8 of the width, 864, is three quarters as high, 648, and is centred:
        // (1920 - 648) / 2 = 636.
        Assert.Equal(new Rect(108, 636, 864, 648), tall.Dialog);
        Near(new Rect(151.2f, 765.6f, 777.6f, 388.8f), tall.Message);
        Near(new Rect(159.84f, 1163.04f, 760.32f, 103.68f), Assert.Single(tall.Buttons));
        Assert.Equal(51, tall.FontSize);

        var wide = FallbackAlertLayout.Of(new(1280, 200), buttonCount: 3);
        // In a low window the height is the limit: half of 200 is 100, and the width follows at
        // 4:3.
        Assert.Equal((133.33333f, 100f), (wide.Dialog.Width, wide.Dialog.Height));
        // Three buttons and two gaps share 88% of the dialog's width: 3 * 35.56 + 2 * 5.33 =
        // 117.33.
        Near(new Rect(663.1111f, 131.3333f, 35.55556f, 16), wide.Buttons[^1]);
        // In proportion to the dialog's height the text would shrink to about 8, so 16 is a lower
        // bound.
        Assert.Equal(16, wide.FontSize);

        static void Near(Rect expected, Rect actual) =>
            Assert.True(Vector4.Distance(new(expected.X, expected.Y, expected.Width, expected.Height),
                new(actual.X, actual.Y, actual.Width, actual.Height)) < 0.01f, $"{actual} is not {expected}.");
    }

    [Fact]
    public void WithoutANativeSideTheGameDrawsTheAlertItself() => Sandbox.Run(() =>
    {
        var answers = new List<int>();
        // The empty label takes no number: "Maybe" answers 1, counted from zero, and not 2.
        NativeBinding.Instance.ShowAlertView("Title", "Message", "Yes", "", "Maybe", answers.Add);
        // An alert asked for while another is open is dropped, not queued.
        NativeBinding.Instance.ShowAlertView("Dropped", "Message", "Fine", null, null, answers.Add);
        Frames.PassSeconds(1);

        Assert.Null(Stage.FindObject("Fine"));
        Assert.True(new Player().Tap(Stage.FindObject("Maybe")));
        Assert.Equal([1], answers);
    });

    /// <summary>A picture of one texel whose header claims another size, as a damaged or hostile file may.</summary>
    private static byte[] Claiming(int width, int height)
    {
        // In a PNG the width stands at byte 16 and the height at byte 20, both big-endian. The
        // data still holds a single texel, so the file stays tiny.
        var bytes = Png.Encode(new Texture(1, 1));
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);

        // The header's check sum covers its type and its fields.
        var crc = ~bytes.AsSpan(12, 17).ToArray().Aggregate(~0u, (sum, b) =>
            Enumerable.Range(0, 8).Aggregate(sum ^ b, (c, _) => (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1));
        // With a matching CRC-32 the header passes as intact, so the claimed size itself is put to
        // the test.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(29), crc);
        return bytes;
    }
}
