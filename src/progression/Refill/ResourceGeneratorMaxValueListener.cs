/*
 * Compares the resource with the maximum from the refill settings, which are fetched at creation
 * because the first report, on enabling, already needs them. A value at or above the maximum
 * counts as full. An unchanged answer is raised again, as when 3 of 5 becomes 4.
 */
namespace Velmora.ResourceSystem;

/// <summary>Says whether a refilled resource is full, when enabled and at every change.</summary>
public sealed class ResourceGeneratorMaxValueListener : Component
{
    public required ResourceGeneratorDataService resourceGeneratorService;
    public required ResourceChannel resourceChannel;
    public readonly SceneEvent OnInsideMaxValue = new(), OnBelowMaxValue = new();

    protected override void AtCreation() => resourceGeneratorService.GetSync();

    protected override void AtEnable()
    {
        WhileEnabled(resourceChannel.OnChanged, Report);
        Report(resourceChannel.Value);
    }

    void Report(float value) => (value >= resourceGeneratorService.Data.MaxValue ? OnInsideMaxValue : OnBelowMaxValue).Raise();
}
