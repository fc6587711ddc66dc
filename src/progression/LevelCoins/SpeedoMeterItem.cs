/*
 * Labels one dial sector with its factor and eases its scale and opacity towards the active or
 * resting look. SetActiveState only stores the state and raises events; EachFrame moves the
 * visuals. SpeedometerRewardPanel sets the state each frame while it has an active item, so the
 * events repeat without a change.
 */
namespace Velmora.LevelCoins;

/// <summary>The label of one sector of the dial, which swells and brightens under the needle.</summary>
public sealed class SpeedoMeterItem : Component
{
    public required int factor;
    public required Label text;
    public required CanvasGroup canvasGroup;
    public float unselectedAlpha = 0.5f, activeScale = 1.1f, animSpeed = 15;
    public readonly SceneEvent OnActive = new(), OnDeactive = new();
    public readonly SceneEvent<bool> OnActiveStateChanged = new();

    bool active;
    Vector3 defaultScale;

    public int Factor => factor;
    public bool Active => active;

    /// <summary>
    /// Both looks are multiples of the scale read here, so a scale set on the object later is eased
    /// away.
    /// </summary>
    protected override void AtCreation() => (defaultScale, text.Text) = (Transform.LocalScale, $"{factor}x");

    protected override void EachFrame() => UpdateVisuals();

    public void SetActiveState(bool state)
    {
        active = state;
        OnActiveStateChanged.Raise(state);
        (state ? OnActive : OnDeactive).Raise();
    }

    public void UpdateVisuals()
    {
        // At 60 frames a second and a speed of 15, each frame covers a quarter of the remaining
        // way. The clamp makes a frame longer than 1/15 second land on the target instead of
        // passing it.
        float blend = Maths.Clamp01(World.Time.Delta * animSpeed);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, defaultScale * (active ? activeScale : 1), blend);
        canvasGroup.Alpha = float.Lerp(canvasGroup.Alpha, active ? 1 : unselectedAlpha, blend);
    }
}
