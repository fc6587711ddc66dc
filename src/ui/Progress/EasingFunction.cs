/*
 * Supplies the indexes into Easing.ByNumber, so adding, removing or moving a member calls for the
 * same change there.
 */
namespace Velmora.UI;

/// <summary>The standard eases by number.</summary>
public enum EasingFunction
{
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint,
    EaseInSine, EaseOutSine, EaseInOutSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo,
    EaseInCirc, EaseOutCirc, EaseInOutCirc,
    /// <summary>
    /// Seven families of three come first, which makes Linear 21 and Spring 22.
    /// </summary>
    Linear, Spring,
    EaseInBounce, EaseOutBounce, EaseInOutBounce,
    EaseInBack, EaseOutBack, EaseInOutBack,
    EaseInElastic, EaseOutElastic, EaseInOutElastic,
}
