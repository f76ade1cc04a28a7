using System.Text.Json;

namespace CaseWorkshop.Services;

/// <summary>Reads and writes the JSON that passes between the facades and the plug-in.</summary>
internal static class Payload
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null, with a line in the log, when the text is absent or is not such a record.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "", Options);
        }
        catch (JsonException exception)
        {
            Log.Error($"A services message could not be read as {typeof(T).Name}: {exception.Message}");
            return null;
        }
    }

    public sealed record BannerStatus(int AdHeight);

    public sealed record AdLoaded(bool Loaded, string? Error = null);

    public sealed record RewardedAdClosed(bool ShouldReward);

    public sealed record FetchCompleted(bool FetchSucceeded);

    public sealed record ConsentMode(string? ConsentFormType);

    public sealed record CampaignVideo(string? VideoId, string? Path, bool LocalFile);
}
