using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace CaseWorkshop.TournamentService;

/// <summary>The running service: HTTPS on loopback, with all that it knows in one folder. Disposing of it stops it.</summary>
public sealed class LocalService : IDisposable
{
    /// <summary>The usual name of its folder, inside the game's.</summary>
    public const string FolderName = "tournament-service";

    private const int LargestBodyBytes = 1 << 20;

    private readonly Credentials credentials;
    private readonly Store store;
    private readonly WebApplication web;
    private bool stopped;

    private LocalService(string folder, int port, Func<DateTime> utcNow)
    {
        credentials = new(Directory.CreateDirectory(folder).FullName);
        store = new(Path.Combine(folder, "service.db"), utcNow);
        web = BuildServer(port);
        try
        {
            new Routes(web, store, credentials).Map();
            web.Start();
            Port = new Uri(web.Urls.Single()).Port;
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    public int Port { get; }

    public string Host => $"localhost:{Port}";

    /// <summary>The JSON of the settings with which a game reaches this service. It holds the app secret.</summary>
    public string ClientSettings => JsonSerializer.Serialize(new
    {
        Host,
        Catalogue.GameId,
        credentials.AppSecret,
        LeaderBoardId = Catalogue.GameBoardId,
        TrustedCertificate = credentials.CertificateFile,
    });

    /// <summary>Returns when it is listening.</summary>
    /// <param name="port">By default, any that is free.</param>
    public static LocalService Start(string folder, int port = 0, Func<DateTime>? utcNow = null) =>
        Elsewhere(() => new LocalService(folder, port, utcNow ?? (() => DateTime.UtcNow)));

    public void Dispose() => stopped = stopped || Elsewhere(Stop);

    // The caller may be a game's main thread, whose continuations cannot run while it waits here.
    private static T Elsewhere<T>(Func<T> work) =>
        Task.Factory.StartNew(work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default).GetAwaiter().GetResult();

    private bool Stop()
    {
        web.StopAsync(TimeSpan.FromSeconds(1)).GetAwaiter().GetResult();
        ((IDisposable)web).Dispose();
        store.Dispose();
        return true;
    }

    // An empty builder reads no configuration, so nothing in the environment can make it listen anywhere else.
    private WebApplication BuildServer(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrel(server =>
        {
            server.Limits.MaxRequestBodySize = LargestBodyBytes;
            server.Listen(IPAddress.Loopback, port, socket => socket.UseHttps(credentials.Certificate));
        });
        return builder.Build();
    }

    /// <summary>Leaves the process's signals to whoever started the service.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
