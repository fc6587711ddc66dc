using System.Net.Http.Headers;
using System.Text.Json;

namespace CreatorModeAPI;

/// <summary>The client of the level-sharing service. Requests may overlap; one that outlives the component is dropped.</summary>
public sealed class CreatorApiRequester : BaseCreatorApiEvents
{
    public const string DefaultBaseUrl = "http://127.0.0.1:5180/creator";

    static readonly MediaTypeHeaderValue Json = new("application/json");

    public string baseUrl = DefaultBaseUrl;

    /// <summary>In real seconds.</summary>
    public float timeout = 15;

    /// <summary>Room for the largest upload that the service takes, even if it comes back with more escapes.</summary>
    public int maxAnswerBytes = 4 * 1024 * 1024;

    public async void AddCreatorLevel(string? levelJson, Action<string> onFinished)
    {
        if (string.IsNullOrEmpty(levelJson)) return;
        World.Log.Message("Uploading Level");
        OnAddCreatorLevelStarted.Raise();
        OnAnyRequestStarted.Raise();

        var (id, failure) = await Attempt(() => Upload(levelJson));
        if (!IsAlive) return;
        if (id is null)
        {
            World.Log.Message("Level Upload Failed, Exception : " + failure);
            OnAddCreatorLevelFailed.Raise();
            OnAnyRequestFailed.Raise();
            return;
        }

        World.Log.Message("Level Uploaded");
        World.Log.Message("Level Uploaded, ID : " + id);
        onFinished(id);
        OnAddCreatorLevelFinished.Raise(id);
        OnAnyRequestFinished.Raise();
    }

    public async void GetCreatorLevelById(string? id, Action<LevelModel> onFinished)
    {
        if (string.IsNullOrEmpty(id)) return;
        World.Log.Message("Downloading Level, ID : " + id);
        OnGetCreatorLevelByIdStarted.Raise(id);
        OnAnyRequestStarted.Raise();

        var (level, failure) = await Attempt(() => Download(id));
        if (!IsAlive) return;
        if (level is null)
        {
            World.Log.Message($"Level Download Failed, ID : {id}  Exception : {failure}");
            OnGetCreatorLevelByIdFailed.Raise(id);
            OnAnyRequestFailed.Raise();
            return;
        }

        World.Log.Message("Level Downloaded, ID : " + id);
        onFinished(level);
        OnGetCreatorLevelByIdFinished.Raise(id);
        OnAnyRequestFinished.Raise();
    }

    /// <summary>Whatever goes wrong, from a mistyped address to a garbled answer, is one kind of failure to the player.</summary>
    static async Task<(T? Answer, string? Failure)> Attempt<T>(Func<Task<T>> request) where T : class
    {
        try
        {
            return (await request(), null);
        }
        catch (OperationCanceledException)
        {
            return (null, "The service did not answer in time.");
        }
        catch (Exception failure)
        {
            return (null, failure.Message);
        }
    }

    Task<string> Upload(string levelJson) => Send(new(HttpMethod.Post, baseUrl)
    {
        Content = new StringContent(JsonSerializer.Serialize(new LevelModel(levelJson), LevelModel.WireFormat), Json),
    });

    async Task<LevelModel> Download(string id)
    {
        // Escaping leaves dots alone, and these two would be read as steps along the path.
        if (id is "." or "..") throw new ArgumentException("That is not a level id.");
        string answer = await Send(new(HttpMethod.Get, $"{baseUrl}/{Uri.EscapeDataString(id)}"));
        return JsonSerializer.Deserialize<LevelModel>(answer, LevelModel.WireFormat)
            ?? throw new JsonException("The answer holds no level.");
    }

    async Task<string> Send(HttpRequestMessage request)
    {
        using var client = new HttpClient(World.Platform.Http, disposeHandler: false) { MaxResponseContentBufferSize = maxAnswerBytes };
        using var patience = new CancellationTokenSource();
        var deadline = Tween.After(timeout, patience.Cancel).On(TweenClock.Real);
        try
        {
            using var response = await client.SendAsync(request, patience.Token);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(patience.Token);
        }
        finally
        {
            deadline.Kill();
            request.Dispose();
        }
    }
}
