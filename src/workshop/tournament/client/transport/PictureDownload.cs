namespace CaseWorkshop.Tournament;

/// <summary>Fetches avatar pictures, trusting the same certificates as every other request.</summary>
public static class PictureDownload
{
    private const int LargestBytes = 4 << 20;

    // An avatar is shown small; a compressed picture of a few bytes can still claim one of gigabytes.
    private const int LargestSide = 1024;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(15);

    private static HttpClient Client =>
        field ??= new(ServiceTrust.CreateHandler()) { Timeout = LongestWait, MaxResponseContentBufferSize = LargestBytes };

    /// <summary>Null when there is no picture to be had. It never fails.</summary>
    public static async Task<Sprite?> Fetch(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
        {
            return null;
        }

        try
        {
            return Png.Decode(await Client.GetByteArrayAsync(uri), LargestSide) is { } texture ? new(texture) : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            Debug.LogWarning($"The picture at {uri} did not arrive: {exception.Message}");
            return null;
        }
    }
}
