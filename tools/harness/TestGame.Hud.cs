namespace Skeinwork.Harness;

// The screens around the board.
public sealed partial class TestGame
{
    /// <summary>A machine whose ads are paced so that every move is due a break.</summary>
    public static TestMachine WithConstantBreaks() => ConfiguredWith("""
        { "firstLevelToDisplayInter": 1, "interLevelFrequency": 0, "interInterInterval": 0, "adBreakInterval": 0,
          "firstInterDelayAfterStart": 0, "secondAlwaysInterDelayAfterStart": 0 }
        """);

    /// <summary>Waits for the offer of more moves or time, and turns it down.</summary>
    public void GiveUp()
    {
        Press("Give up", patience: 12);
        RunUntil(() => Lost);
    }
}
