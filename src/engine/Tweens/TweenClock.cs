namespace Skeinwork.Engine;

/// <summary>What moves a tween on.</summary>
public enum TweenClock
{
    /// <summary>Each frame, following the time scale.</summary>
    Game,

    /// <summary>Each frame, whatever the time scale.</summary>
    Real,

    /// <summary>Each physics step.</summary>
    Physics,
}
