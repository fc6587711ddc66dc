using System.Text;
using System.Text.Json.Nodes;
using Skeinwork.Content;
using Skeinwork.LocalServices;

namespace Skeinwork.Harness;

// Ads, analytics and remote values.
public sealed partial class TestGame
{
    public HouseCard? Card => Assets.Ads.House.Card.Value;

    /// <summary>A machine whose data folder holds this remote configuration.</summary>
    public static TestMachine ConfiguredWith(string json)
    {
        var machine = new TestMachine();
        machine.Files.Put($"{machine.Files.DataFolder}/{RemoteConfigFile.FileName}", Encoding.UTF8.GetBytes(json));
        return machine;
    }

    /// <summary>Sits through the rewarded card that has been asked for, in long frames, as a card is as long as a film.</summary>
    public void WatchCard()
    {
        RunUntil(() => Card is { IsRewarded: true });
        float frameTime = FrameTime;
        FrameTime = GameTime.LongestFrame;
        try
        {
            RunUntil(() => Card is null, Tuning.RewardedTime + 1);
        }
        finally
        {
            FrameTime = frameTime;
        }
    }

    /// <summary>The lines of the analytics file, oldest first.</summary>
    public List<JsonNode> Journal()
    {
        if (!Machine.Files.Contents.TryGetValue(Assets.Analytics.Service.journal.FilePath, out byte[]? bytes)) return [];
        return [.. Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)];
    }

    /// <summary>The names of the recorded events, each with its level: "level_started 3".</summary>
    public List<string> Events() =>
        [.. Journal().Where(line => line["event"] is not null).Select(line => $"{line["event"]} {line["level"]}")];

    /// <summary>A machine whose ads are paced so that every move is due a break.</summary>
    public static TestMachine WithConstantBreaks() => ConfiguredWith("""
        { "firstLevelToDisplayInter": 1, "interLevelFrequency": 0, "interInterInterval": 0, "adBreakInterval": 0,
          "firstInterDelayAfterStart": 0, "secondAlwaysInterDelayAfterStart": 0 }
        """);
}
