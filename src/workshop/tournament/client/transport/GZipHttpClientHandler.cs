namespace CaseWorkshop.Tournament;

/// <summary>Compresses the bodies of POST and PUT requests on their way out.</summary>
public sealed class GZipHttpClientHandler(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Content is not null && (request.Method == HttpMethod.Post || request.Method == HttpMethod.Put))
        {
            request.Content = new GZipContent(request.Content);
        }

        return base.SendAsync(request, cancellationToken);
    }
}
