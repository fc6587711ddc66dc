/*
 * Shows a resource's value on a label and flies coins between the counter and the place of a
 * change. While enabled it listens to one channel: OnChanged rewrites the text and punches the
 * image, OnIncreased adds to the collected total and sends coins in, and OnDecreased sends coins
 * out. The total is set to zero at start and again at destruction, so it covers only what was
 * earned in between.
 */
using Velmora.TextUtils;

namespace Velmora.ResourceSystem;

/// <summary>The counter of a resource: its number, a punch at every change, and coins that fly to and from where it happened.</summary>
public sealed class ResourceUI : Component
{
    public required ResourceChannel resourceChannel;
    public required ResourceAnimation resourceAnimation;

    /// <summary>Receives the total earned while this counter lives.</summary>
    public ValueReference<float> collectedResource = 0f;

    public required Transform coinDestination, resourceModelParent;
    public required Label resourceText;

    /// <summary>Raised once for each coin that arrives.</summary>
    public readonly SceneEvent OnIncreaseCompleted = new(), OnDecreaseCompleted = new();

    protected override void AtEnable()
    {
        WhileEnabled(resourceChannel.OnChanged, OnChanged);
        WhileEnabled(resourceChannel.OnIncreased, OnIncreased);
        WhileEnabled(resourceChannel.OnDecreased, OnDecreased);
        // Catches up on changes made while this was disabled, when no handler was attached, and
        // does so without the punch.
        resourceText.Text = resourceChannel.Value.ToAbbreviatedString();
    }

    protected override void AtStart() => collectedResource.Value = 0;
    protected override void AtDestruction() => collectedResource.Value = 0;

    void OnChanged(float value)
    {
        resourceText.Text = value.ToAbbreviatedString();
        resourceAnimation.AnimateResourceImage(resourceModelParent);
    }

    void OnIncreased(ResourceValueEventArgs change)
    {
        // Counted before the position is tested, so an increase that has no position still enters
        // the total although no coin flies.
        collectedResource.Value += change.Value;
        if (ScreenPoint(change) is { } from)
            resourceAnimation.AnimateIncreaseCoinCurved(change.Value, from, coinDestination, OnIncreaseCompleted.Raise);
    }

    void OnDecreased(ResourceValueEventArgs change)
    {
        if (ScreenPoint(change) is { } to)
            resourceAnimation.AnimateDecreaseCoinCurved(change.Value, to, coinDestination, OnDecreaseCompleted.Raise);
    }

    /// <summary>
    /// A world position is projected through the main camera, while a canvas position is returned
    /// as it is. The result is null without a position, or without a main camera for a world one,
    /// and the callers then skip the coins.
    /// </summary>
    static Vector3? ScreenPoint(ResourceValueEventArgs change) =>
        change is { IsCanvasPosition: false, Position: { } inWorld } ? Camera.Main?.ToScreen(inWorld) : change.Position;
}
