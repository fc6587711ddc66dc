/*
 * Adds to the texture offset each frame, on the material fetched at start, and returns to zero at
 * the limit.
 */
namespace Velmora.SelectableItems;

/// <summary>Scrolls a renderer's main texture sideways, over and over.</summary>
public sealed class MaterialOffsetAnimator : Component
{
    public required Renderer renderer;
    public float speed = 1;
    public float endOffset = -1;

    Material clone = null!;

    protected override void AtStart() => clone = renderer.OwnMaterial;

    protected override void EachFrame()
    {
        var slot = clone.MainSlot;
        float x = slot.Offset.X + World.Time.Delta * speed;
        // Sizes are compared without sign, so an endOffset of -1 also ends a scroll that climbs to
        // 1.
        slot.Offset = slot.Offset with { X = Math.Abs(x) >= Math.Abs(endOffset) ? 0 : x };
    }
}
