/*
 * Sends level records to a running server over HTTP and checks the status and the body that come
 * back. Post and Get build the requests, and both go through Send, which returns the two as a
 * tuple. The server is a class fixture shared by these tests, so what one stores is still there
 * for the next, while each test case has a client of its own.
 */
using System.Net;

namespace Skeinwork.Tests.LevelServerTests;

public sealed class LevelServerTests(RunningLevelServer server) : IClassFixture<RunningLevelServer>, IDisposable
{
    /// <summary>
    /// The level is JSON inside a JSON string, hence the two layers of escapes. Its note holds
    /// quotes and SQL, which must come back as they went in.
    /// </summary>
    const string Level = """{"LevelJson":"{\"MapId\":2,\"note\":\"'); DROP TABLE levels; --\"}"}""";

    /// <summary>
    /// The client holds a body back until the server agrees to it, but by default for only a
    /// second. A minute lets a refusal arrive before a large body is sent.
    /// </summary>
    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = TimeSpan.FromMinutes(1) });

    public void Dispose() => client.Dispose();

    [Fact]
    public async Task Each_upload_gets_an_id_of_its_own_and_comes_back_unchanged_after_a_restart()
    {
        string first = (await Post(Level)).Body, second = (await Post(Level)).Body;
        Assert.Matches("^[a-z2-9]{8}$", first);
        Assert.NotEqual(first, second);

        // Only what was written to the data folder outlasts this. The port may change too, so Post
        // and Get ask for BaseUrl at each request.
        server.Restart();
        Assert.Equal((HttpStatusCode.OK, Level), await Get(first));
        Assert.Equal(HttpStatusCode.NotFound, (await Get("x' OR '1'='1")).Status);
    }

    /// <summary>
    /// The bodies fail at different depths: no JSON, no object, no level text, a level of the wrong
    /// kind, text that is no level, half a surrogate pair, and a key on rope 3 of a board without
    /// ropes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"LevelJson":{"MapId":2}}""")]
    [InlineData("""{"LevelJson":"hello"}""")]
    [InlineData("""{"LevelJson":"{\"shopping\":[]}"}""")]
    [InlineData("""{"LevelJson":"{\"\\ud800 and so on\":1}"}""")]
    [InlineData("""{"LevelJson":"\ud800"}""")]
    [InlineData("""{"LevelJson":"{\"keysData\":[{\"RopeIndex\":3}]}"}""")]
    public async Task What_is_not_a_level_record_is_refused(string body) =>
        Assert.Equal(HttpStatusCode.BadRequest, (await Post(body)).Status);

    [Theory]
    [InlineData("""{"LevelJson":"{\"HasMoveCount\":true,\"MoveCount\":-5}"}""", "The move limit is below zero.")]
    [InlineData("""{"LevelJson":"{\"ropesData\":[{}]}"}""", "A rope has no particles.")]
    public async Task A_level_that_cannot_be_played_is_refused_with_the_reason(string body, string reason) =>
        Assert.Equal((HttpStatusCode.BadRequest, "That is not a level record. " + reason), await Post(body));

    /// <summary>
    /// Padding adds spaces, which JSON allows at its end, and the text is ASCII, so characters
    /// count as bytes.
    /// </summary>
    [Theory]
    [InlineData(1024 * 1024, HttpStatusCode.OK)]
    [InlineData(1024 * 1024 + 1, HttpStatusCode.RequestEntityTooLarge)]
    public async Task An_upload_may_be_a_megabyte_at_most(int size, HttpStatusCode status) =>
        Assert.Equal(status, (await Post(Level.PadRight(size))).Status);

    Task<(HttpStatusCode Status, string Body)> Post(string body) =>
        Send(new(HttpMethod.Post, server.BaseUrl) { Content = new StringContent(body), Headers = { ExpectContinue = true } });

    Task<(HttpStatusCode Status, string Body)> Get(string id) => Send(new(HttpMethod.Get, $"{server.BaseUrl}/{Uri.EscapeDataString(id)}"));

    async Task<(HttpStatusCode Status, string Body)> Send(HttpRequestMessage request)
    {
        using var response = await client.SendAsync(request, TestContext.Current.CancellationToken);
        return (response.StatusCode, await response.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
    }
}
