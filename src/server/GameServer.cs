/*
 * Runs the game's API and its static content in one web application on a loopback port. StartAsync
 * opens the store and builds the web application while the catalog loads on another thread, then
 * maps the routes, begins seeding the generated players and starts to listen. A request outside
 * CdnPath awaits the seeding task before it goes on, whereas content is answered at once. A start
 * that fails after the store is open, and a normal DisposeAsync, both end in Close.
 */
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

    // The game's requests, unlike the content, wait for the other players to be dealt out.
    Task seeded = Task.CompletedTask;

    GameServer(ServerSettings settings, Catalog catalog, PlayerStore store, WebApplication web)
    {
        this.store = store;
        this.web = web;
        contentFolder = settings.ContentFolder;
        Pipeline = new Pipeline(settings, catalog, store);
    }

    /// <summary>
    /// Kestrel fills the list with the bound address when it starts, so with port 0 this gives the
    /// port really taken. Before the start the list is empty and Single throws.
    /// </summary>
    public string ApiUrl => web.Urls.Single();

    public string CdnUrl => ApiUrl + CdnPath;

    internal Pipeline Pipeline { get; }

    /// <exception cref="ServerStartException">The content, the data folder or the port cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerSettings settings)
    {
        // Reading the tables takes the longest, and only the routes need them: the rest is made meanwhile.
        var reading = Task.Run(() => Catalog.Load(settings.ContentFolder));
        // Opened before the try, so an exception from here reaches the caller unwrapped. From the
        // next step on, the catch block closes the store.
        var store = PlayerStore.Open(settings.DataFolder);
        WebApplication? web = null;
        try
        {
            web = BuildWeb(settings);
            var server = new GameServer(settings, await reading.ConfigureAwait(false), store, web);
            server.MapRoutes(TableVersions.Update(settings));
            // Must be set before the web application starts: the middleware reads the field at
            // each request, and would let an early one through on the completed task that the
            // field begins with.
            server.seeded = Task.Run(() => server.Pipeline.Run(GeneratedPlayers.Seed));
            await web.StartAsync().ConfigureAwait(false);
            settings.Listening?.Invoke(server);
            await server.seeded.ConfigureAwait(false);
            return server;
        }
        catch (Exception error)
        {
            await Close(web, store).ConfigureAwait(false);
            if (error is ServerStartException)
                throw;

            throw new ServerStartException($"The server cannot start: {error.Message}", error);
        }
    }

    public ValueTask DisposeAsync() => Close(web, store);

    static WebApplication BuildWeb(ServerSettings settings)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, settings.Port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        var web = builder.Build();
        // Added ahead of the waiting step in MapRoutes, so a file served here never meets it.
        // Without ServeUnknownFileTypes, a file whose extension has no known content type would be
        // answered as not found.
        web.UseStaticFiles(new StaticFileOptions
        {
            RequestPath = CdnPath,
            FileProvider = new ContentFiles(Path.GetFullPath(Path.Combine(settings.ContentFolder, "cdn"))),
            ServeUnknownFileTypes = true,
        });
        return web;
    }

    /// <summary>
    /// The web application stops before the store is disposed, because running requests still use
    /// the store. It is null when building it failed.
    /// </summary>
    static async ValueTask Close(WebApplication? web, PlayerStore store)
    {
        if (web is not null)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await web.StopAsync(patience.Token).ConfigureAwait(false);
            await web.DisposeAsync().ConfigureAwait(false);
        }

        store.Dispose();
    }

    void MapRoutes(TableVersions versions)
    {
        web.Use(async (http, next) =>
        {
            // Whole segments are compared, so /cdn/a passes at once while /cdnx waits.
            if (!http.Request.Path.StartsWithSegments(CdnPath))
                await seeded.ConfigureAwait(false);

            await next(http).ConfigureAwait(false);
        });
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
