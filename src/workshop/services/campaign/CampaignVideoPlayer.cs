namespace CaseWorkshop.Services;

/// <summary>
/// Plays a campaign video on its object's image, and reports taps on it. A video here is a strip of square frames side
/// by side in one PNG file.
/// </summary>
public sealed class CampaignVideoPlayer : Element, IClickable
{
    private const float FramesPerSecond = 12;

    private Sprite[] frames = [];
    private float startedAt;

    public string? VideoId { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>False when the properties name no readable video.</summary>
    public bool Play(string? properties)
    {
        var video = properties is null ? null : Payload.Read<Payload.CampaignVideo>(properties);
        if (video is null || ReadStrip(video) is not { } strip)
        {
            return false;
        }

        var count = Math.Max(1, strip.Width / strip.Height);
        frames = [.. Enumerable.Range(0, count).Select(i => new Sprite(strip, new Rect((float)i / count, 0, 1f / count, 1)))];
        (VideoId, IsPlaying, startedAt) = (video.VideoId, true, Clock.RealNow);
        return true;
    }

    public void Stop() => IsPlaying = false;

    public void OnPointerClick(PointerEvent touch)
    {
        if (IsPlaying && VideoId is not null)
        {
            QXPNativeCampaign.OnClicked(VideoId);
        }
    }

    protected override void OnCreate() => QXPNativeCampaign.VideoPlayer = this;

    protected override void OnTick()
    {
        if (IsPlaying)
        {
            Owner.Get<Image>().Sprite = frames[(int)((Clock.RealNow - startedAt) * FramesPerSecond) % frames.Length];
        }
    }

    /// <summary>The path comes from outside, so it may not lead out of its folder.</summary>
    private static Texture? ReadStrip(Payload.CampaignVideo video)
    {
        var folder = Path.GetFullPath(video.LocalFile ? Assets.Folder : DataFolder.PathOf("cache")) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(Path.Join(folder, video.Path));
        return file.StartsWith(folder, StringComparison.Ordinal) ? TextureAssetUtils.Read(file) : null;
    }
}
