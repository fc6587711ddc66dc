/*
 * Turns pointer events into scale tweens on one target. A press shrinks it, leaving restores it,
 * coming back while still held shrinks it again, and a click resets it to full size and punches
 * it. The running tween is completed before a new one starts, so two do not fight over the scale.
 */
namespace Velmora.UI;

public enum AnimationSettingsType { Local, Global }

/// <summary>Squashes an element while it is pressed, and punches it when it is clicked.</summary>
public sealed class AnimatedRaycastTarget : Component, IPointerListener
{
    public required AnchoredRect animationTarget;
    public AnimationSettingsType animationSettingsType;
    public AnimatedRaycastTargetSettingsData? settingsData;
    /// <summary>
    /// For press and exit the start value is the scale to go to, and for the click it is the
    /// punch's strength.
    /// </summary>
    public FloatAnimationSettings downSettings = new(0.85f, 0.2f), exitSettings = new(1, 0.2f), clickPunchSettings = new(0.1f, 0.2f);

    bool down, clicked;

    public FloatAnimationSettings DownSettings => SharedSettings?.downSettings ?? downSettings;
    public FloatAnimationSettings ExitSettings => SharedSettings?.exitSettings ?? exitSettings;
    public FloatAnimationSettings ClickPunchSettings => SharedSettings?.clickPunchSettings ?? clickPunchSettings;

    /// <summary>
    /// Null when set to Local, or to Global with no asset given. The properties above then fall
    /// back on the component's own settings.
    /// </summary>
    AnimatedRaycastTargetSettingsData? SharedSettings => animationSettingsType == AnimationSettingsType.Global ? settingsData : null;
    Transform Scaled => animationTarget.Transform;

    public void AtPointer(PointerEventKind kind, PointerEvent pointer)
    {
        switch (kind)
        {
            case PointerEventKind.Down:
                down = true;
                ScaleTo(DownSettings);
                break;
            case PointerEventKind.Up:
                down = false;
                break;
            case PointerEventKind.Enter when down:
                ScaleTo(DownSettings);
                break;
            // Leaving is ignored while a punch runs, as the exit tween would cut it short.
            case PointerEventKind.Exit when !clicked:
                ScaleTo(ExitSettings);
                break;
            case PointerEventKind.Click:
                Punch(ClickPunchSettings);
                break;
        }
    }

    void ScaleTo(FloatAnimationSettings settings)
    {
        Scaled.CompleteTweens();
        Scaled.TweenScale(settings.startValue, settings.duration).Eased(settings.ease).TiedTo(this);
    }

    void Punch(FloatAnimationSettings settings)
    {
        // Must come before clicked is set, because a punch still running clears that flag as it
        // ends. The scale is then reset because a punch returns to where it began, which could be
        // the pressed size.
        Scaled.CompleteTweens();
        (down, clicked, Scaled.LocalScale) = (false, true, Vector3.One);
        Scaled.TweenPunch(new(settings.startValue), settings.duration).Eased(settings.ease).TiedTo(this).WhenEnded(() => clicked = false);
    }
}
