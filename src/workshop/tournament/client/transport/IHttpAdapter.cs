namespace CaseWorkshop.Tournament;

/// <summary>Carries one request to the tournament service and brings back the text of its reply.</summary>
public interface IHttpAdapter
{
    ILogger Logger { get; set; }

    /// <param name="headers">Sent in their order, after "Accept".</param>
    /// <param name="continueOnError">Has no effect: every failure ends the request.</param>
    /// <exception cref="QuenloException">The service answered, and refused.</exception>
    Task<string> SendAsync(
        string method, Uri uri, IDictionary<string, string> headers, byte[]? body, int timeoutSec, bool continueOnError);
}
