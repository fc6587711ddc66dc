namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>Real seconds from a request to its load, in which the loading screen closes.</summary>
    public const float LoadStartDelay = 0.3f;

    /// <summary>Real seconds that the loading screen stays after a load, while the new scene settles behind it.</summary>
    public const float LoadingScreenLinger = 0.2f;

    public const float LoadingScreenOpening = 0.35f;
}
