/*
 * Shows and hides the campaign's picture and border to match the campaign's state. ToggleNative
 * asks QXPNativeCampaign to show or hide, and the picture appears only when that facade raises
 * OnWillShow, to which OnCreate has tied OnShow. Both the event handlers and ToggleNative depend
 * on GameSettingPrefs.NativeCampaign.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Services;

/// <summary>
/// Owns the campaign's picture and frame on the counter screen. Both stay hidden until a video is about to play.
/// </summary>
public sealed class NativeController : Component
{
    private const string Location = "mainScreen";
    private const string LogPrefix = "NativeCampaing::Controller::";

    public required SceneObject Border { get; init; }

    public required Image Image { get; init; }

    /// <summary>The framed area, in the middle of its parent until it is placed.</summary>
    public static SceneObject Build(float size = 150)
    {
        var image = new Image { BlocksPointer = true }.Named("NativeCampaign").Sized(size);
        var border = Frame(Color.White, radius: 20, width: 10).Named("Border").Stretch(-8);
        return image.Holding(border).With(new NativeController { Border = border, Image = image });
    }

    public void ToggleNative(bool show)
    {
        if (!GameSettingPrefs.NativeCampaign)
        {
            return;
        }

        Log.Info($"{LogPrefix}ToggleNative:: SHOW/HIDE ATTEMPT{show}");
        if (show)
        {
            QXPNativeCampaign.Show(Location);
        }
        else
        {
            QXPNativeCampaign.Hide();
            // The facade raises OnWillHide only while a video is playing, so the picture is also
            // hidden directly here.
            OnHide();
        }

        Log.Info($"{LogPrefix}ToggleNative:: {(show ? "SHOW" : "HIDE")} SUCCESS");
    }

    /// <summary>Passes a toggler's request on to the scene's controller, if there is one.</summary>
    internal static void Toggle(NativeController? controller, bool show)
    {
        if (controller.Exists())
        {
            controller.ToggleNative(show);
        }
        else
        {
            LogNotFound();
        }
    }

    internal static void LogNotFound() => Log.Info("NativeToggler::Native Controller not found!!!");

    protected override void OnCreate()
    {
        // Hiding comes before the setting is read, so with the campaign switched off the picture
        // still starts hidden.
        OnHide();
        if (GameSettingPrefs.NativeCampaign)
        {
            SetupVideoPlayer();
            QXPNativeCampaign.OnWillShow += OnShow;
            QXPNativeCampaign.OnWillHide += OnHide;
        }
    }

    protected override void OnDestroy()
    {
        // These events are static and would otherwise keep calling a destroyed controller.
        // Removing a handler that was never added does nothing, so the setting need not be
        // checked.
        QXPNativeCampaign.OnWillShow -= OnShow;
        QXPNativeCampaign.OnWillHide -= OnHide;
    }

    private void SetupVideoPlayer()
    {
        var progress = Owner.Has<CampaignVideoPlayer>() ? "Video Controller already set !!" : "Adding Components!!";
        Log.Info($"{LogPrefix}SetupVideoPlayer:: {progress}");
        // The player's own OnCreate registers it as QXPNativeCampaign.VideoPlayer, without which
        // the facade has nothing to play on.
        Owner.GetOrAdd<CampaignVideoPlayer>();
    }

    private void OnShow() => Image.Enabled = Border.Active = true;

    private void OnHide() => Image.Enabled = Border.Active = false;
}
