/*
 * Plays the server side of the connection in client tests: it listens on a free loopback port with
 * a freshly made certificate, notes what each connection asks and sends back what Raw holds at
 * that moment. Constructing it also points TournamentSettings.Current at that port and
 * certificate, so it must exist before the client is set up. A test chooses the reply with Answer,
 * runs client calls and then reads Requests. Accepting and serving run beside the test, which is
 * why the requests go into a concurrent queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests.Tournament;

/// <summary>A TLS socket that notes each request and answers as it is told. The client is pointed at it.</summary>
internal sealed class ScriptedService : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly X509Certificate2 certificate;

    public ScriptedService(string certifiedName = "localhost")
    {
        var request = new CertificateRequest($"CN={certifiedName}", ECDsa.Create(), HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Exporting and loading again gives the field a certificate of its own, private key
        // included, which outlives the disposal of made.
        certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        File.WriteAllText(DataFolder.PathOf("scripted.pem"), certificate.ExportCertificatePem());

        // Must come before the settings are built: port 0 lets the system choose, and
        // LocalEndpoint tells the real port only once listening has begun.
        listener.Start();
        _ = Task.Run(Accept);
        TournamentSettings.Current = new()
        {
            Host = $"localhost:{((IPEndPoint)listener.LocalEndpoint).Port}",
            GameId = "game",
            AppSecret = "hush",
            TrustedCertificate = DataFolder.PathOf("scripted.pem"),
        };
    }

    /// <summary>Each as its lines, less the host and the length, with the body as the last.</summary>
    public ConcurrentQueue<string[]> Requests { get; } = [];

    /// <summary>The bytes to answer with; null says nothing for ever.</summary>
    public string? Raw { get; set; }

    /// <summary>
    /// The length counts UTF-8 bytes, not characters, to match how Serve encodes the reply: "é"
    /// counts as 2.
    /// </summary>
    public void Answer(string body, int status = 200) =>
        Raw = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>Sets the client up and gives it the token "T0KEN".</summary>
    public ScriptedService WithSession()
    {
        Answer("""{"token":"T0KEN","player_id":"p1"}""");
        Online.SetUp();
        Online.LogIn();
        return this;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static async Task<string[]> ReadRequest(Stream stream)
    {
        const string lengthHeader = "Content-Length: ";
        // Latin-1 turns each byte into one character, so a Content-Length in bytes is also the
        // right size for the character buffer.
        var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> lines = [];
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.StartsWith(lengthHeader, StringComparison.Ordinal))
            {
                body = new char[int.Parse(line[lengthHeader.Length..])];
            }
            else if (!line.StartsWith("Host: ", StringComparison.Ordinal))
            {
                lines.Add(line);
            }
        }

        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        // A request without a body still ends in an empty string, so the last element is the body
        // in either case.
        return [.. lines, new(body)];
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate);
        if (await ReadRequest(stream) is not { Length: > 1 } request)
        {
            return;
        }

        // Noted before the reply is sent, so a client call that has its answer already finds its
        // request in the queue.
        Requests.Enqueue(request);
        await (Raw is { } reply ? stream.WriteAsync(Encoding.UTF8.GetBytes(reply)).AsTask() : Task.Delay(-1, closing.Token));
    }
}
