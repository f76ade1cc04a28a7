/*
 * Sends one request and sorts its reply into a text or an exception. SendAsync builds the message,
 * waits for the whole body, then passes it to Accept when the status is a success and to Refusal
 * otherwise. Accept can still throw, because a successful status may carry an error.
 */
using System.Net;
using System.Text.Json;

namespace CaseWorkshop.Tournament;

/// <summary>The HTTPS transport. A reply with the key "error" is a refusal, whatever its status. Nothing is retried.</summary>
public sealed class HttpRequestAdapter : IHttpAdapter
{
    /// <summary>
    /// Caps every request beside the caller's own timeout, and the shorter one wins: 5 seconds
    /// stays 5, while 30 ends at 20.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(20);

    private readonly HttpClient client;

    public HttpRequestAdapter(HttpClient client)
    {
        this.client = client;
        // HttpClient refuses a new timeout once it has sent a request, so the client passed in
        // must be unused.
        client.Timeout = LongestWait;
    }

    public ILogger Logger { get; set; } = NullLogger.Instance;

    public static IHttpAdapter WithGzip(bool decompression = false, bool compression = false)
    {
        var handler = ServiceTrust.CreateHandler();
        if (decompression)
        {
            // The handler then asks for these encodings itself and unpacks the reply before the
            // text is read.
            handler.AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate;
        }

        // The compressing handler wraps the socket handler, so a body is packed before it reaches
        // the network.
        return new HttpRequestAdapter(new HttpClient(compression ? new GZipHttpClientHandler(handler) : handler));
    }

    public async Task<string> SendAsync(
        string method, Uri uri, IDictionary<string, string> headers, byte[]? body, int timeoutSec, bool continueOnError)
    {
        Debug.Log($"SendAsync Of Httprequest Hit >>> Uri : {uri}");
        using var request = BuildRequest(method, uri, headers, body);
        // Covers the sending and the reading of the body; zero cancels at once.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSec));

        Debug.Log($"Send: method : {method} uri : {uri}  body :   {(body is null ? "" : "(present)")}   timeout : {timeoutSec}");
        using var response = await client.SendAsync(request, patience.Token);
        var text = await response.Content.ReadAsStringAsync(patience.Token);

        Debug.Log($"Received: status : {response.StatusCode} from : {uri}");
        return response.IsSuccessStatusCode ? Accept(text) : throw Refusal(text);
    }

    private static HttpRequestMessage BuildRequest(string method, Uri uri, IDictionary<string, string> headers, byte[]? body)
    {
        var request = new HttpRequestMessage(new(method), uri) { Content = body is null ? null : new ByteArrayContent(body) };
        request.Headers.Add("Accept", "application/json");
        foreach (var (name, value) in headers)
        {
            // The library's own check would quote the value, which may be a token, in a message that gets logged.
            if (value.Any(char.IsControl) || !request.Headers.TryAddWithoutValidation(name, value))
            {
                // A content header such as Content-Type ends up here too, since request headers do
                // not take it.
                throw new HttpRequestException($"The header '{name}' cannot be sent.");
            }
        }

        return request;
    }

    /// <summary>
    /// The reply must be a JSON object; anything else, such as a list, fails in Wire.Read with a
    /// JsonException. An "error" that is not a text is passed on as its JSON.
    /// </summary>
    private static string Accept(string text)
    {
        var reply = Wire.Read<Dictionary<string, JsonElement>>(text);
        if (reply.TryGetValue("error", out var error))
        {
            throw error.ValueKind == JsonValueKind.Null
                ? new JsonException("The reply has an error without a text.")
                : new QuenloException(CodeOf(reply), error.ToString());
        }

        Debug.Log("SendAsync Of Httprequest Hit >>> 222 Success hit : ");
        return text;
    }

    /// <summary>
    /// Builds the exception, which the caller throws. A body that is not a JSON object, such as a
    /// proxy's HTML page, gives the default message and NoCode; {"error":"Full","errorcode":7}
    /// gives "Full" and 7.
    /// </summary>
    private static QuenloException Refusal(string text)
    {
        Debug.Log("Else case of packet Parsing Hit >>>>>");
        var reply = Wire.TryRead<Dictionary<string, JsonElement>>(text) ?? [];
        var given = reply.TryGetValue("error", out var error) ? error.GetString() : null;
        // An empty error text counts as none.
        var message = string.IsNullOrEmpty(given) ? QuenloException.DefaultMessage : given;

        Debug.LogError($"SendAsync Of Httprequest Hit >>> exception : {message}");
        return new(CodeOf(reply), message);
    }

    private static int CodeOf(Dictionary<string, JsonElement> reply) =>
        reply.TryGetValue("errorcode", out var code) ? code.GetInt32() : QuenloException.NoCode;
}
