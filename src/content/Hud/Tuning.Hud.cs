namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>At or below these, the moves and the seconds left turn red.</summary>
    public const int FewMovesLeft = 3, FewSecondsLeft = 10;

    /// <summary>Real seconds from the result to its panel: enough to see the last rope go.</summary>
    public const float WinPanelDelay = 0.7f, LosePanelDelay = 0.2f;

    /// <summary>Seconds in which the needle crosses the dial and comes back.</summary>
    public const float NeedlePeriod = 1.8f;

    /// <summary>The dial's sectors, from left to right.</summary>
    public static readonly IReadOnlyList<int> DialFactors = [2, 3, 5, 3, 2];
}
