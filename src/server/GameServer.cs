using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Corvane.Server;

/// <summary>The game server and the content server, on one loopback port.</summary>
public sealed class GameServer : IAsyncDisposable
{
    internal const string CdnPath = "/cdn";

    readonly PlayerStore store;
    readonly WebApplication web;
    readonly string contentFolder;

    GameServer(ServerSettings settings, Catalog catalog, PlayerStore store)
    {
        this.store = store;
        contentFolder = settings.ContentFolder;
        Pipeline = new Pipeline(settings, catalog, store);

        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, settings.Port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        web = builder.Build();

        web.UseStaticFiles(new StaticFileOptions
        {
            RequestPath = CdnPath,
            FileProvider = new ContentFiles(Path.GetFullPath(Path.Combine(settings.ContentFolder, "cdn"))),
            ServeUnknownFileTypes = true,
        });
    }

    public string ApiUrl => web.Urls.Single();

    public string CdnUrl => ApiUrl + CdnPath;

    internal Pipeline Pipeline { get; }

    /// <exception cref="ServerStartException">The content, the data folder or the port cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerSettings settings)
    {
        var catalog = Catalog.Load(settings.ContentFolder);
        var server = new GameServer(settings, catalog, PlayerStore.Open(settings.DataFolder));
        try
        {
            server.MapRoutes(TableVersions.Update(settings));
            server.Pipeline.Run(GeneratedPlayers.Seed);
            await server.web.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch (Exception error)
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw new ServerStartException($"The server cannot start: {error.Message}", error);
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await web.StopAsync(patience.Token).ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        store.Dispose();
    }

    void MapRoutes(TableVersions versions)
    {
        web.MapGet(CdnPath + TableVersions.Route, http => http.Response.WriteAsync(versions.Text));
        web.MapGet(CdnPath + RatesPage.Route, http => RatesPage.Serve(http, Pipeline.Catalog));
        SitePages.Map((route, serve) => web.MapGet(CdnPath + route, serve), contentFolder);
        new HttpFront(Pipeline, versions.Newest).Map(web);
    }

    /// <summary>The process belongs to the game, so the host must leave its signals alone.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
