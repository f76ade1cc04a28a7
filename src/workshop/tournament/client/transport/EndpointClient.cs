/*
 * Takes a derived client from a call to a typed reply: headers are built, the body becomes JSON
 * bytes, the adapter sends them, and Ask reads the text that returns into a record. Send is for
 * callers that want the text itself.
 */
using System.Text;

namespace CaseWorkshop.Tournament;

/// <summary>What the three families of endpoints share: the address, the headers that tell who is calling, and JSON.</summary>
public abstract class EndpointClient(Uri baseUri, IHttpAdapter httpAdapter, int timeout)
{
    protected const string Get = "GET";
    protected const string Post = "POST";

    public IHttpAdapter HttpAdapter => httpAdapter;

    /// <summary>In seconds.</summary>
    public int Timeout { get; set; } = timeout;

    protected static string AppVersion => DeviceInfo.AppVersion;

    /// <summary>
    /// Any system other than Windows and macOS reports itself as Linux.
    /// </summary>
    protected static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>
    /// Null gives an empty text, and "a b&amp;c" gives "a%20b%26c".
    /// </summary>
    protected static string Escaped(string? value) => Uri.EscapeDataString(value ?? "");

    protected static OrderedDictionary<string, string> Bearer(string credential) =>
        new() { ["Authorization"] = $"Bearer {credential}" };

    /// <summary>The headers of a request within a session. The service expects the token in "userid" too.</summary>
    protected static OrderedDictionary<string, string> Headers(string token, (string Name, string Value)? extra = null)
    {
        var headers = Bearer(token);
        headers["userid"] = token;
        // Matches only when an extra header was given. One with a name already set replaces that
        // value, but the stamps come later and win.
        if (extra is var (name, value))
        {
            headers[name] = value;
        }

        return Stamped(headers);
    }

    /// <summary>
    /// Changes the dictionary it is given and returns that same one.
    /// </summary>
    protected static OrderedDictionary<string, string> Stamped(OrderedDictionary<string, string> headers)
    {
        headers["version"] = AppVersion;
        headers["platform"] = Platform;
        return headers;
    }

    protected Task<string> Send(
        string method, string pathAndQuery, IDictionary<string, string> headers,
        object? body = null, bool continueOnError = false)
    {
        var bytes = body is null ? null : Encoding.UTF8.GetBytes(Wire.Write(body));
        // A path with a leading slash replaces the base's own path: on the base path "/v1/", "a"
        // leads to "/v1/a" but "/a" leads to "/a".
        return HttpAdapter.SendAsync(method, new(baseUri, pathAndQuery), headers, bytes, Timeout, continueOnError);
    }

    protected async Task<T> Ask<T>(string method, string pathAndQuery, IDictionary<string, string> headers, object? body = null)
        where T : class => Wire.Read<T>(await Send(method, pathAndQuery, headers, body));
}
