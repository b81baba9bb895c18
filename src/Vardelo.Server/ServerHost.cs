/*
 * Builds the web server around one GameService and one ServiceDatabase. Create reads the settings,
 * prepares the service and only then returns a server for the caller to start. From then on each
 * request goes through Serve, which turns the service's reply into an HTTP response. Failures to
 * start are thrown to the caller, which can sort them with IsOperatorsFault.
 */
using Microsoft.Data.Sqlite;
using Vardelo.Service;

namespace Vardelo.Server;

/// <summary>The game's service over HTTP, for several players.</summary>
public static class ServerHost
{
    public const string SettingsFile = "server.json";

    /// <summary>Settings come from the data folder's file, then VARDELO_ variables, then the command line.</summary>
    public static WebApplication Create(string[] arguments, Action<ILoggingBuilder> addLog)
    {
        // The folder can come only from the command line, because the settings file is looked for
        // inside it.
        string folder =
            new ConfigurationBuilder().AddCommandLine(arguments).Build()["data-dir"]
            ?? throw new ArgumentException(
                "Say where the service keeps its files: --data-dir DIR [--urls http://HOST:PORT]."
            );
        folder = Path.GetFullPath(folder);

        // The empty builder brings no configuration sources, logging or web server of its own, so
        // each is added below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .Configuration.AddJsonFile(Path.Combine(folder, SettingsFile), optional: true)
            .AddEnvironmentVariables("VARDELO_")
            .AddCommandLine(arguments);
        // Settings are read before the folder is made, so a missing pass phrase leaves no new
        // folder behind.
        var settings = Read(builder.Configuration);
        Directory.CreateDirectory(folder);

        // Below a warning the framework logs each address, and with it the passwords. No setting turns that on.
        addLog(builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning));
        builder.WebHost.UseKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));
        // Made by the container, the database is also disposed by it when the server is disposed.
        builder.Services.AddSingleton(services => new ServiceDatabase(
            folder,
            services.GetRequiredService<ILoggerFactory>().CreateLogger<ServiceDatabase>()
        ));

        var server = builder.Build();
        var database = server.Services.GetRequiredService<ServiceDatabase>();
        var service = new GameService(database, settings, TimeProvider.System, server.Logger);
        // Done before the server listens, so a database that cannot be opened stops the start
        // instead of failing the first player.
        service.Prepare();
        server.Run(context => Serve(service, context));
        return server;
    }

    /// <summary>Whether a failure to start lies in the settings, the folder or the port, and so needs no stack trace.</summary>
    public static bool IsOperatorsFault(Exception fault) =>
        fault
            is ArgumentException
                or FormatException
                or InvalidDataException
                or InvalidOperationException
                or IOException
                or UnauthorizedAccessException
                or SqliteException;

    /// <summary>
    /// An empty phrase counts as missing. Bans stay off unless the setting is there and true.
    /// </summary>
    private static ServiceSettings Read(ConfigurationManager settings) =>
        new()
        {
            PassPhrase = settings["passPhrase"] is { Length: > 0 } phrase
                ? phrase
                : throw new ArgumentException(
                    $"No pass phrase: set VARDELO_PASSPHRASE, or \"passPhrase\" in {SettingsFile}."
                ),
            AllowsBans = settings.GetValue<bool>("allowBans"),
        };

    private static async Task Serve(GameService service, HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        if (!HttpMethods.IsGet(request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }

        // The query keeps its percent escapes, which the service undoes itself: "?Value=a%2Bb"
        // reaches it whole and is read as "a+b".
        if (service.Answer(request.Path.Value + request.QueryString.Value) is not { } reply)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        (response.ContentType, response.ContentLength) = (reply.ContentType, reply.Body.Length);
        // Replies such as the time and the boards change between requests, so no cache may keep
        // them.
        response.Headers.CacheControl = "no-store";
        // The write is given up when the client disconnects.
        await response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }
}
