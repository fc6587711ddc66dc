namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>At or below these, the moves and the seconds left turn red.</summary>
    public const int FewMovesLeft = 3, FewSecondsLeft = 10;

    /// <summary>Real seconds from a win to its panel: enough to see the last rope go.</summary>
    public const float WinPanelDelay = 0.7f;

    /// <summary>Long enough that a double click on giving up does not land on the lose panel.</summary>
    public const float LosePanelDelay = 0.45f;

    /// <summary>Seconds without a touch, a pin on the move or a rope coming free before a due ad break may come.</summary>
    public const float BreakQuietTime = 1.5f;

    /// <summary>Seconds in which the needle crosses the dial and comes back.</summary>
    public const float NeedlePeriod = 1.8f;

    /// <summary>The dial's sectors, from left to right.</summary>
    public static readonly IReadOnlyList<int> DialFactors = [2, 3, 5, 3, 2];
}
