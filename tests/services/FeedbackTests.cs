using System.Text.Json.Nodes;
using Velmora.Feedback;

namespace Skeinwork.Tests.ServicesTests;

public sealed class FeedbackTests
{
    [Fact]
    public void The_mail_carries_the_device_the_log_and_the_remote_values()
    {
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith("""{"record": {"a": 1}, "broken": "{a}", "number": 5}"""));
        // The apostrophe, percent sign, ampersand and accented letter all need escaping in the
        // link. A bare ampersand would end the body early, and é has to appear as its two UTF-8
        // bytes, %C3%A9.
        game.World.Log.Warning("It's 100% tangled & é");
        game.OpenSettings();
        game.Press("Mail");

        string link = Assert.Single(game.Machine.LinksOpened);
        Assert.StartsWith("mailto:support@skeinwork.example?subject=Skeinwork%20Feedback&body=", link);
        Assert.Contains("It%27s%20100%25%20tangled%20%26%20%C3%A9", link);

        // Splitting at "&body=" is sound because an ampersand within the text is written as %26.
        // After unescaping, the first 17 lines are 15 blank ones, the prompt and a rule of 54
        // dashes; the rest, joined together, is the JSON report.
        string[] lines = Uri.UnescapeDataString(link.Split("&body=")[1]).Split(Environment.NewLine);
        Assert.Equal([.. Enumerable.Repeat("", 15), "Please write your message above.", new string('-', 54)], lines[..17]);
        var report = JsonNode.Parse(string.Concat(lines[17..]))!.AsObject();
        Assert.Equal(["platform", "ua_cost", "logs", "config_variables"],
            [report.First().Key, .. report.TakeLast(3).Select(member => member.Key)]);
        // An object is embedded as an object, while text that only looks like one stays a string
        // and the number turns into a string.
        Assert.Equal("""{"record":{"a":1},"broken":"{a}","number":"5"}""", report["config_variables"]!.ToJsonString());
    }

    [Fact]
    public void Without_a_mail_program_the_player_is_told_to_copy_the_report()
    {
        using var game = TestGame.Start(machine: new() { OpensLinks = false });
        game.OpenSettings();
        game.Press("Mail");
        game.RunUntil(() => game.ShowsPart("No mail program"));
        game.Press("Copy");
        Assert.NotEmpty((string)JsonNode.Parse(game.Machine.ClipboardText)!["user_id"]!);
    }

    [Fact]
    public void Uneven_or_repeated_remote_keys_do_not_break_the_report()
    {
        using var game = TestGame.Start();
        // Four keys meet three values, so c has none and is left out. The key a appears twice and
        // its later value wins. The value of b repeats a member, which JsonObject rejects once its
        // members are read, so it is expected back as the raw text.
        game.World.Services.RemoteConfig = new Answered(new(["a", "a", "b", "c"], ["1", "2", """{"x":1,"x":2}"""]));
        var variables = JsonNode.Parse(game.Assets.Analytics.Feedback.GetFeedbackJson())!["config_variables"]!.AsObject();
        Assert.Equal(["a=2", """b={"x":1,"x":2}"""], variables.Select(member => $"{member.Key}={member.Value}"));
    }

    [Theory]
    [InlineData(DeviceKind.Android, 15, true, "request launch:ticket")]
    [InlineData(DeviceKind.Android, 15, false, "request")]
    [InlineData(DeviceKind.Android, 16, true, "")]
    [InlineData(DeviceKind.Linux, 15, true, "")]
    public void A_review_is_asked_for_once_at_its_level_where_there_is_a_store(DeviceKind kind, int level, bool granted, string expected)
    {
        using var game = TestGame.Start(level, machine: new() { Device = new(kind, "", "", "") });
        var store = new Store(granted);
        game.World.Services.StoreReview = store;
        game.Run(2);
        game.Get<StoreReviewRequester>().RequestStoreReview();
        game.Run(1);
        Assert.Equal(expected, string.Join(' ', store.Calls));
        // The flag depends on the level alone in these cases: it is set even when the request
        // fails or the device is a Linux one where no call is made.
        Assert.Equal(level == 15, game.Assets.Analytics.ReviewAsked.Value);
    }

    sealed class Store(bool grants) : IStoreReview
    {
        public List<string> Calls { get; } = [];

        public Task<string> RequestFlow()
        {
            Calls.Add("request");
            // A refusal arrives as a failed task instead of an exception thrown by the call, so
            // the requester meets it only when it looks at the task.
            return grants ? Task.FromResult("ticket") : Task.FromException<string>(new IOException());
        }

        public Task LaunchFlow(string ticket)
        {
            // Recording the ticket shows that the launch was given the very one the request
            // returned.
            Calls.Add("launch:" + ticket);
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// Each getter hands back its fallback, so only LastAnswer can bring remote values into the
    /// report.
    /// </summary>
    sealed record Answered(RemoteConfigAnswer LastAnswer) : IRemoteConfig
    {
        public string GetText(string key, string fallback) => fallback;
        public int GetInteger(string key, int fallback) => fallback;
        public float GetReal(string key, float fallback) => fallback;
        public bool GetFlag(string key, bool fallback) => fallback;
    }
}
