/*
 * Shrinks the pins and the rope together, after a delay if asked, and raises OnPinClearFinished
 * once the rope's tween completes.
 */
namespace Velmora.Skeinwork.Creatives;

/// <summary>Shrinks a cut rope and its pins away.</summary>
public sealed class AfterCutClearer : Component
{
    /// <summary>
    /// The pins finish this much before the rope: a scaleDuration of 0.5 gives them 0.4 seconds.
    /// </summary>
    const float PinsLead = 0.1f, SmallestRope = 0.01f;

    public float startDelay = 0.2f, scaleDuration = 0.5f;
    public required Transform ropeTransform;
    public readonly SceneEvent OnPinClearFinished = new();

    List<PinEntity>? pins;

    /// <summary>Give none for an end whose pin is to stay.</summary>
    public void GetPins(PinEntity? startPin, PinEntity? endPin) => pins = [.. new[] { startPin, endPin }.OfType<PinEntity>()];

    public void RemovePinsWithDelay() => Tween.After(startDelay, RemovePins).For(this);

    public void RemovePins()
    {
        // Null means that GetPins was not called; an empty list still lets the rope shrink.
        if (pins is null) return;
        foreach (var pin in pins) pin.Transform.TweenScale(0, scaleDuration - PinsLead).Eased(Ease.InBack).Targeting(this);
        ropeTransform.TweenScale(SmallestRope, scaleDuration).Eased(Ease.InBack).Targeting(this).WhenCompleted(() =>
        {
            // A pin may have gone while the rope was still shrinking.
            foreach (var pin in pins.Where(pin => pin.IsAlive)) pin.Draggable.SetCanDrag(false);
            OnPinClearFinished.Raise();
        });
    }

    /// <summary>
    /// The delay and the tweens are tied to this component, so disabling it ends them.
    /// </summary>
    protected override void AtDisable() => this.KillTweens();
}
