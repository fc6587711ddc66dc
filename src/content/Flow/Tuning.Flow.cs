namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>Real seconds from a request to its load, in which the loading screen closes.</summary>
    public const float LoadStartDelay = 0.25f;

    /// <summary>Real seconds that the loading screen stays after a load, while the new scene settles behind it.</summary>
    public const float LoadingScreenLinger = 0.2f;

    public const float LoadingScreenFade = 0.2f;
}
