using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace CreatorModeAPI;

/// <summary>Why a request failed, in the terms that a player can act on.</summary>
public enum CreatorRequestFailure
{
    None,

    /// <summary>Nothing answered at the address, or not in time.</summary>
    Unreachable,

    /// <summary>The service has no level under the id.</summary>
    NoSuchLevel,

    /// <summary>An answer came, but it does not hold a level.</summary>
    NotALevel,

    /// <summary>The upload was taken, but the answer holds no id to pass on.</summary>
    NoId,

    /// <summary>The service answered with an error; <see cref="CreatorApiRequester.LastFailureText"/> holds what it said.</summary>
    Refused,
}

/// <summary>The client of the level-sharing service. Requests may overlap; one that outlives the component is dropped.</summary>
public sealed class CreatorApiRequester : BaseCreatorApiEvents
{
    /// <summary>The most that is kept of what a service says when it refuses.</summary>
    const int MaxRefusalLength = 200;

    public const string DefaultBaseUrl = "http://127.0.0.1:5180/creator";

    static readonly MediaTypeHeaderValue Json = new("application/json");

    public string baseUrl = DefaultBaseUrl;

    /// <summary>In real seconds.</summary>
    public float timeout = 15;

    /// <summary>Room for the largest upload that the service takes, even if it comes back with more escapes.</summary>
    public int maxAnswerBytes = 4 * 1024 * 1024;

    /// <summary>Why the request whose failed events are being raised failed. It holds until the next failure.</summary>
    public CreatorRequestFailure LastFailure { get; private set; }

    /// <summary>With <see cref="CreatorRequestFailure.Refused"/>, the start of the service's own words; empty when it said none.</summary>
    public string LastFailureText { get; private set; } = "";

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
            World.Log.Message("Level Upload Failed, Exception : " + failure!.Message);
            Failed(failure);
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
            World.Log.Message($"Level Download Failed, ID : {id}  Exception : {failure!.Message}");
            Failed(failure);
            OnGetCreatorLevelByIdFailed.Raise(id);
            OnAnyRequestFailed.Raise();
            return;
        }

        World.Log.Message("Level Downloaded, ID : " + id);
        onFinished(level);
        OnGetCreatorLevelByIdFinished.Raise(id);
        OnAnyRequestFinished.Raise();
    }

    void Failed(RequestFailed failure) => (LastFailure, LastFailureText) = (failure.Kind, failure.Said);

    /// <summary>Sorts whatever goes wrong, from a mistyped address to a garbled answer, into what the player is told.</summary>
    static async Task<(T? Answer, RequestFailed? Failure)> Attempt<T>(Func<Task<T>> request) where T : class
    {
        try
        {
            return (await request(), null);
        }
        catch (RequestFailed failure)
        {
            return (null, failure);
        }
        catch (OperationCanceledException)
        {
            return (null, new(CreatorRequestFailure.Unreachable, "The service did not answer in time."));
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError is HttpRequestError.Unknown or
                                                       HttpRequestError.InvalidResponse or HttpRequestError.ConfigurationLimitExceeded)
        {
            // An answer came, but too long or garbled to be read.
            return (null, new(CreatorRequestFailure.NotALevel, failure.Message));
        }
        catch (JsonException failure)
        {
            return (null, new(CreatorRequestFailure.NotALevel, failure.Message));
        }
        catch (Exception failure)
        {
            return (null, new(CreatorRequestFailure.Unreachable, failure.Message));
        }
    }

    async Task<string> Upload(string levelJson)
    {
        string id = await Send(new(HttpMethod.Post, baseUrl)
        {
            Content = new StringContent(JsonSerializer.Serialize(new LevelModel(levelJson), LevelModel.WireFormat), Json),
        });
        return string.IsNullOrWhiteSpace(id) ? throw new RequestFailed(CreatorRequestFailure.NoId, "The answer holds no id.") : id;
    }

    async Task<LevelModel> Download(string id)
    {
        // Escaping leaves dots alone, and these two would be read as steps along the path.
        if (id is "." or "..") throw new RequestFailed(CreatorRequestFailure.NoSuchLevel, "That is not a level id.");
        string answer = await Send(new(HttpMethod.Get, $"{baseUrl}/{Uri.EscapeDataString(id)}"));
        var level = JsonSerializer.Deserialize<LevelModel>(answer, LevelModel.WireFormat);
        return level is { LevelJson: not "" } ? level : throw new JsonException("The answer holds no level.");
    }

    async Task<string> Send(HttpRequestMessage request)
    {
        using var client = new HttpClient(World.Platform.Http, disposeHandler: false) { MaxResponseContentBufferSize = maxAnswerBytes };
        using var patience = new CancellationTokenSource();
        var deadline = Tween.After(timeout, patience.Cancel).On(TweenClock.Real);
        try
        {
            using var response = await client.SendAsync(request, patience.Token);
            string answer = await response.Content.ReadAsStringAsync(patience.Token);
            if (response.IsSuccessStatusCode) return answer;
            if (response.StatusCode == HttpStatusCode.NotFound && request.Method == HttpMethod.Get)
                throw new RequestFailed(CreatorRequestFailure.NoSuchLevel, $"The service has no level {request.RequestUri}.");

            string said = answer.Trim();
            if (said.Length > MaxRefusalLength) said = said[..MaxRefusalLength] + "…";
            throw new RequestFailed(CreatorRequestFailure.Refused, $"The service answered {(int)response.StatusCode}. {said}", said);
        }
        finally
        {
            deadline.Kill();
            request.Dispose();
        }
    }

    sealed class RequestFailed(CreatorRequestFailure kind, string message, string said = "") : Exception(message)
    {
        public CreatorRequestFailure Kind => kind;
        public string Said => said;
    }
}
