/*
 * Tests the client that uploads and downloads levels against a scripted service. Answer sets what
 * the service will say, Do starts a request inside the world and runs a few frames so that the
 * answer can arrive, and Serve writes down each request before it replies. The listener turns
 * events into words in heard, which shows their order next to the request's own callback, noted as
 * "got". Answer has to be called before Do, otherwise the request stays open.
 */
using System.Net;
using CreatorModeAPI;

namespace Skeinwork.Tests.EditorTests;

public sealed class SharingClientTests : IDisposable
{
    readonly TestWorld test;
    readonly CreatorApiRequester client;
    readonly List<string> heard = [], requests = [];
    /// <summary>
    /// Starts as a task that never completes, so a test that sets no answer has a silent service.
    /// </summary>
    Task<HttpResponseMessage> answer = new TaskCompletionSource<HttpResponseMessage>().Task;

    public SharingClientTests()
    {
        test = new(new() { Http = new ScriptedHttp(Serve) });
        // The limit of 100 bytes is low enough for a short literal in the tests to exceed it.
        client = test.Add(new CreatorApiRequester { baseUrl = "http://levels.test/creator", maxAnswerBytes = 100 });
        test.Add(new CreatorApiRequesterListener
        {
            requester = client,
            OnAnyRequestStarted = { () => heard.Add("any started") },
            OnAnyRequestFinished = { () => heard.Add("any finished") },
            OnAnyRequestFailed = { () => heard.Add("any failed") },
            OnAddCreatorLevelStarted = { () => heard.Add("started") },
            OnAddCreatorLevelFinished = { id => heard.Add("finished " + id) },
            OnAddCreatorLevelFailed = { () => heard.Add("failed") },
            OnGetCreatorLevelByIdStarted = { id => heard.Add("started " + id) },
            OnGetCreatorLevelByIdFinished = { id => heard.Add("finished " + id) },
            OnGetCreatorLevelByIdFailed = { id => heard.Add("failed " + id) },
        });
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void An_upload_posts_the_level_as_one_text_and_hands_back_the_answer()
    {
        Answer(HttpStatusCode.OK, "abc");
        Do(() => client.AddCreatorLevel("""{"MapId":2}""", id => heard.Add("got " + id)));
        // The level travels as a string inside JSON, hence the escaped quotes, and not as a nested
        // object.
        Assert.Equal("""POST /creator application/json {"LevelJson":"{\"MapId\":2}"}""", Assert.Single(requests));
        Assert.Equal(["started", "any started", "got abc", "finished abc", "any finished"], heard);
    }

    [Fact]
    public void A_download_asks_for_its_id_as_one_path_segment()
    {
        Answer(HttpStatusCode.OK, """{"LevelJson":"level"}""");
        // Slash, question mark and line break would otherwise change the path or start a query.
        // They must arrive escaped as %2F, %3F and %0A, while the events still carry the id as it
        // was given.
        Do(() => client.GetCreatorLevelById("../a?\n", level => heard.Add("got " + level.LevelJson)));
        Assert.Equal("GET /creator/..%2Fa%3F%0A", Assert.Single(requests));
        Assert.Equal(["started ../a?\n", "any started", "got level", "finished ../a?\n", "any finished"], heard);
    }

    /// <summary>
    /// Status 404 means that the level does not exist, even if the body holds one. The long text
    /// has 87 characters, but with the JSON around it the body comes to 103 bytes and passes the
    /// limit of 100. The ids "." and ".." need a case of their own, because escaping leaves dots as
    /// they are and a URL treats such segments as steps in the path.
    /// </summary>
    [Theory]
    [InlineData("a", HttpStatusCode.NotFound, """{"LevelJson":"level"}""", CreatorRequestFailure.NoSuchLevel)]
    [InlineData("a", HttpStatusCode.InternalServerError, "Disk full", CreatorRequestFailure.Refused)]
    [InlineData("a", HttpStatusCode.OK, "<html>", CreatorRequestFailure.NotALevel)]
    [InlineData("a", HttpStatusCode.OK, "null", CreatorRequestFailure.NotALevel)]
    [InlineData("a", HttpStatusCode.OK, "{}", CreatorRequestFailure.NotALevel)]
    [InlineData("a", HttpStatusCode.OK, """{"LevelJson":null}""", CreatorRequestFailure.NotALevel)]
    [InlineData("a", HttpStatusCode.OK, """{"LevelJson":""}""", CreatorRequestFailure.NotALevel)]
    [InlineData("a", HttpStatusCode.OK,
        """{"LevelJson":"longer, with what stands around it, than the hundred bytes that the client is to accept"}""",
        CreatorRequestFailure.NotALevel)]
    [InlineData("..", HttpStatusCode.OK, """{"LevelJson":"level"}""", CreatorRequestFailure.NoSuchLevel)]
    [InlineData(".", HttpStatusCode.OK, """{"LevelJson":"level"}""", CreatorRequestFailure.NoSuchLevel)]
    public void A_bad_download_raises_only_the_failed_events_and_says_what_went_wrong(
        string id, HttpStatusCode status, string body, CreatorRequestFailure failure)
    {
        Answer(status, body);
        Do(() => client.GetCreatorLevelById(id, _ => heard.Add("got")));
        // Neither the callback nor a finished event may appear, and the failure for this id comes
        // before the general one.
        Assert.Equal([$"started {id}", "any started", $"failed {id}", "any failed"], heard);
        Assert.Equal(failure, client.LastFailure);
    }

    /// <summary>
    /// A successful status with a blank body is still a failure, since there is no id to hand back.
    /// Text from a refusal is kept with the white space around it removed. Here 404 counts as a
    /// refusal, unlike in a download.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, "", CreatorRequestFailure.NoId, "")]
    [InlineData(HttpStatusCode.OK, " \n", CreatorRequestFailure.NoId, "")]
    [InlineData(HttpStatusCode.BadRequest, " That is not a level record. A rope has no particles.\n", CreatorRequestFailure.Refused,
        "That is not a level record. A rope has no particles.")]
    [InlineData(HttpStatusCode.NotFound, "", CreatorRequestFailure.Refused, "")]
    public void An_upload_without_an_id_fails_and_keeps_what_the_service_said(
        HttpStatusCode status, string body, CreatorRequestFailure failure, string said)
    {
        Answer(status, body);
        Do(() => client.AddCreatorLevel("{}", id => heard.Add("got " + id)));
        Assert.Equal(["started", "any started", "failed", "any failed"], heard);
        Assert.Equal((failure, said), (client.LastFailure, client.LastFailureText));
    }

    [Fact]
    public void A_service_that_cannot_be_reached_is_told_apart_from_one_that_answers()
    {
        // The task fails before there is any response, as it does when no connection can be made.
        answer = Task.FromException<HttpResponseMessage>(
            new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused (levels.test:80)"));
        Do(() => client.GetCreatorLevelById("a", _ => heard.Add("got")));
        Assert.Equal(CreatorRequestFailure.Unreachable, client.LastFailure);
        Assert.True(test.Logged(LogKind.Message, "Connection refused"));
    }

    [Fact]
    public void A_service_that_never_answers_fails_after_the_time_out()
    {
        Do(() => client.AddCreatorLevel("{}", _ => heard.Add("got")));
        // One second before the limit nothing may have failed yet. The next two seconds go one
        // second past it.
        test.Run(client.timeout - 1);
        Assert.Equal(["started", "any started"], heard);
        test.Run(2);
        test.RunUntilAnswered(() => heard.Contains("any failed"));
        Assert.True(test.Logged(LogKind.Message, "did not answer in time"));
        Assert.Equal(CreatorRequestFailure.Unreachable, client.LastFailure);
    }

    void Answer(HttpStatusCode status, string body) =>
        answer = Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });

    void Do(Action action)
    {
        test.World.Run(action);
        test.RunFrames(5);
    }

    async Task<HttpResponseMessage> Serve(HttpRequestMessage request)
    {
        // The body is read before the reply is awaited, so a request is noted even if its answer
        // never comes.
        string body = request.Content is null ? "" : $" {request.Content.Headers.ContentType} {await request.Content.ReadAsStringAsync()}";
        requests.Add($"{request.Method} {request.RequestUri!.PathAndQuery}{body}");
        return await answer;
    }
}
