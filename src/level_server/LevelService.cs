/*
 * Builds the web application that stores and returns levels. Create reads the options, opens the
 * shelf and maps two routes on the path of the default address. Upload parses the body, has
 * FindFault check the level and only then stores it, answering with the id as plain text. Download
 * looks an id up and wraps the stored JSON in a LevelModel again.
 */
using System.Text.Json;
using CreatorModeAPI;
using Velmora.Skeinwork;

namespace Skeinwork.LevelServer;

/// <summary>The level-sharing service: a level is posted, and fetched again by the id that it was given.</summary>
public static class LevelService
{
    const int MaxUploadBytes = 1024 * 1024;

    static readonly Uri DefaultAddress = new(CreatorApiRequester.DefaultBaseUrl);

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; LevelShelf creates it.
    /// </summary>
    static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SkeinworkLevels");

    /// <param name="args">Understands <c>--urls</c> and <c>--data-dir</c>.</param>
    public static WebApplication Create(params string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        // Only scheme, host and port are used here; the path of the same address goes into the
        // routes below.
        builder.WebHost.UseUrls(builder.Configuration["urls"] ?? DefaultAddress.GetLeftPart(UriPartial.Authority));
        builder.WebHost.ConfigureKestrel(server => server.Limits.MaxRequestBodySize = MaxUploadBytes);

        // Opened before the server listens, so an unusable folder stops the start and not the
        // first request.
        var shelf = new LevelShelf(builder.Configuration["data-dir"] ?? UsualDataFolder);
        var app = builder.Build();
        app.MapPost(DefaultAddress.AbsolutePath, (HttpRequest request) => Upload(request, shelf));
        app.MapGet(DefaultAddress.AbsolutePath + "/{id}", (string id) => Download(id, shelf));
        return app;
    }

    static async Task<IResult> Upload(HttpRequest request, LevelShelf shelf)
    {
        try
        {
            var level = await JsonSerializer.DeserializeAsync<LevelModel>(request.Body, LevelModel.WireFormat);
            if (level is null) return Refuse("It holds no level.");
            // A JsonException raised while checking is caught below as well and answered with
            // status 400.
            return FindFault(level.LevelJson) is { } fault ? Refuse(fault) : Results.Text(shelf.Add(level.LevelJson));
        }
        catch (JsonException failure)
        {
            return Refuse(failure.Message);
        }
        catch (BadHttpRequestException failure)
        {
            // Keeps the status that the server chose, such as 413 for a body above MaxUploadBytes.
            return Results.Text(failure.Message, statusCode: failure.StatusCode);
        }
    }

    static IResult Download(string id, LevelShelf shelf) => shelf.Find(id) is { } levelJson
        ? Results.Json(new LevelModel(levelJson), LevelModel.WireFormat)
        : Results.Text("No level has that id.", statusCode: StatusCodes.Status404NotFound);

    /// <summary>
    /// Reads the record into LevelCreatorData, sets the map number from its MapId and checks both
    /// against the limits. Null means no fault was found.
    /// </summary>
    static string? FindFault(string levelJson)
    {
        var (level, map) = (new LevelCreatorData(), new MapProfileData());
        level.SetDataFromJson(levelJson);
        map.SetMapNumber(level.SaveData.MapId);
        return new LevelRecordLimits().FindFault(level.SaveData, map.MapNumber);
    }

    static IResult Refuse(string why) => Results.Text($"That is not a level record. {why}", statusCode: StatusCodes.Status400BadRequest);
}
