using System.IO.Compression;
using System.Net;

namespace CaseWorkshop.Tournament;

/// <summary>A request body that is compressed as it is written, so that its length is not known beforehand.</summary>
public sealed class GZipContent : HttpContent
{
    private readonly HttpContent plain;

    public GZipContent(HttpContent plain)
    {
        this.plain = plain;
        foreach (var (name, values) in plain.Headers.Where(header => header.Key != "Content-Length"))
        {
            Headers.TryAddWithoutValidation(name, values);
        }

        Headers.ContentEncoding.Add("gzip");
    }

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        await using var compressor = new GZipStream(stream, CompressionMode.Compress, leaveOpen: true);
        await plain.CopyToAsync(compressor);
    }

    protected override bool TryComputeLength(out long length)
    {
        length = -1;
        return false;
    }
}
