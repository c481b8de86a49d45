/*
 * Builds the web application that Program and LocalServer then start. Build registers the shared
 * services, lets the caller add its own hosting setup, enrols the rivals and maps the paths that
 * games call. A request passes Refusal.Catch and TurnAwayBrowsers before its handler, which asks a
 * service for the answer and writes it as an IResult.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Drovanite.Backend;

/// <summary>Puts the server together: its services, its limits and its addresses.</summary>
internal static class ServerApp
{
    private const string Script = "/newmp/velkor_mp.php";
    /// <summary>
    /// 65,536 bytes, set as Kestrel's default limit for a request body; reading a larger one fails.
    /// </summary>
    private const int MaxRequestBytes = 64 * 1024;

    public static WebApplication Build(ServerOptions options, Action<WebApplicationBuilder> host)
    {
        // The empty builder brings no server, logging or configuration sources, so whatever is
        // needed is added here or by the host callback.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(k => k.Limits.MaxRequestBodySize = MaxRequestBytes);
        AddServices(builder.Services.AddRoutingCore(), options);
        // Runs after the common setup and before Build, the last moment at which services and
        // Kestrel can still be changed.
        host(builder);

        var app = builder.Build();
        // Waits here so that the rivals exist before the first request and a database fault
        // surfaces from Build. GetResult rethrows the fault itself, not an AggregateException,
        // which lets Program's filter recognise it. Repeating this at each start is harmless, as
        // existing rows are ignored.
        app.Services.GetRequiredService<Accounts>().EnrolRivals().GetAwaiter().GetResult();
        // Catch has to stay outermost, since TurnAwayBrowsers refuses by throwing.
        app.Use(Refusal.Catch).Use(TurnAwayBrowsers);
        MapAddresses(app, options);
        return app;
    }

    /// <summary>
    /// One instance of each serves all requests, which may run at the same time. The clock is
    /// registered as TimeProvider, the declared type of options.Time.
    /// </summary>
    private static void AddServices(IServiceCollection services, ServerOptions options) =>
        services
            .AddSingleton(options)
            .AddSingleton(options.Time)
            .AddSingleton<Database>()
            .AddSingleton<Signature>()
            .AddSingleton<Receipts>()
            .AddSingleton<Accounts>()
            .AddSingleton<Leaderboards>()
            .AddSingleton<Invites>()
            .AddSingleton<Pokes>()
            .AddSingleton<ReferenceRides>()
            .AddSingleton<Runs>()
            .AddSingleton<League>()
            .AddSingleton<DuelStore>()
            .AddSingleton<Duels>()
            .AddSingleton<Friends>()
            .AddSingleton<Portraits>()
            .AddSingleton<Backups>()
            .AddSingleton<Statistics>()
            .AddSingleton<MultiplayerMethods>();

    private static void MapAddresses(WebApplication app, ServerOptions options)
    {
        T Service<T>()
            where T : notnull => app.Services.GetRequiredService<T>();

        // A handler mapped on the bare context has its return value ignored, so the result must be
        // executed by hand.
        void Get(string path, Func<HttpRequest, Task<IResult>> answer) =>
            app.MapGet(path, async context => await (await answer(context.Request)).ExecuteAsync(context));

        void Post(string path, Func<HttpRequest, Task<IResult>> answer) =>
            app.MapPost(path, async context => await (await answer(context.Request)).ExecuteAsync(context));

        Get("/newmp/v_android.txt", _ => Task.FromResult(Results.Text(options.MultiplayerVersion)));
        Get("/newmp/centralized_offer.txt", _ => Task.FromResult(Results.Text(WeekendOffer.File(options))));
        Get("/newmp/rides/{name}.bytes", async request => File(await Service<Runs>().Ghost(Route(request, "name"))));
        // Account.Picture builds this same path, so the two must change together.
        Get("/{id}/picture", async request => File(await Service<Portraits>().Of(Route(request, "id")), "image/jpeg"));
        Get(Script, request => Task.FromResult(Method(request) == "country" ? Country() : Results.NotFound()));
        // The method comes from the query, even for a post. Anything but "token", a missing name
        // included, goes to MultiplayerMethods.
        Post(
            Script,
            async request =>
                Method(request) == "token"
                    ? await Service<Statistics>().StorePushToken(await RequestForm.Read(request))
                    : await Service<MultiplayerMethods>().Answer(Method(request), await RequestForm.Read(request))
        );
        Post("/newmp/gamedatavexa_backup.php", request => Service<Backups>().Answer(request));
        // TelemetryManager posts its events to this path, so it must match EventPath there.
        Post(
            "/proc/velkor_stats.php",
            async request => await Service<Statistics>().Record(await RequestForm.Read(request))
        );
    }

    /// <summary>Any web page can post a form to loopback. Browsers name the page when they do; games never.</summary>
    private static Task TurnAwayBrowsers(HttpContext context, RequestDelegate next) =>
        context.Request.Headers.Origin.Count > 0 ? throw Refusal.Forbidden("Only games may call.") : next(context);

    /// <summary>
    /// Gives "" when the parameter is absent; a repeated one is joined with commas and so matches
    /// neither "token" nor "country".
    /// </summary>
    private static string Method(HttpRequest request) => request.Query["method"].ToString();

    private static string Route(HttpRequest request, string name) => request.RouteValues[name] as string ?? "";

    private static IResult File(byte[]? bytes, string? type = null) =>
        bytes is null ? Results.NotFound() : Results.Bytes(bytes, type);

    /// <summary>Whoever reaches a local server is in the country that its machine is set to.</summary>
    private static IResult Country() =>
        Results.Json(
            new CountryReply(CultureInfo.CurrentUICulture.Name.Split('-') is [_, .., { Length: 2 } code] ? code : "--"),
            Wire.Default.CountryReply
        );
}
