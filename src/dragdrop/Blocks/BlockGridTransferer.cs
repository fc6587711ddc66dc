/*
 * Hangs a piece's blocks under their slots, then starts their drops one by one at a fixed
 * interval, so several can be falling at once.
 */
namespace Velmora.Draggables;

/// <summary>Drops a piece's blocks into their slots one after another, each with a small punch.</summary>
public sealed class BlockGridTransferer : DataAsset
{
    public float duration = 0.4f;
    public float blockPunchScale = 0.25f;
    /// <summary>
    /// In seconds from one block's start to the next. By default four blocks start at 0, 0.07, 0.14
    /// and 0.21, and the last lands at about 0.61, though the sequence itself ends at 0.28.
    /// </summary>
    public float placeBlocksInterval = 0.07f;

    /// <summary>The ease of each block's turn.</summary>
    public Ease placeMainItemEase;

    /// <summary>The ease of each block's fall and punch.</summary>
    public Ease placeBlocksEase;

    public Tween Transfer(
        BlockGroup blockGroup, Action<Block>? blockPlacingCallback, Action<Block>? blockPlacedCallback, Action? lastBlockPlacedCallback)
    {
        var sequence = new TweenSequence();
        foreach (var (slot, block) in blockGroup.CurrentBlockSlots.Zip(blockGroup.blocks))
        {
            block.Transform.MoveUnder(slot.Transform);
            sequence.Then(() =>
            {
                blockPlacingCallback?.Invoke(block);
                Land(block).WhenCompleted(() =>
                {
                    blockPlacedCallback?.Invoke(block);
                    // Blocks start in list order and take equally long, so the last in the list
                    // lands last.
                    if (block == blockGroup.blocks[^1]) lastBlockPlacedCallback?.Invoke();
                });
            }).Wait(placeBlocksInterval);
        }

        // Tied to the piece's transform, so that Reassemble can finish it through CompleteTweens
        // there.
        return sequence.For(blockGroup.Transform);
    }

    Tween Land(Block block)
    {
        var moved = block.Transform;
        moved.LocalScale = Vector3.One;
        moved.TweenLocalPosition(Vector3.Zero, duration).Eased(placeBlocksEase);
        moved.TweenRotation(block.OriginalRotation, duration).Eased(placeMainItemEase);
        // Fall, turn and punch share one duration, so the punch's end stands for the landing.
        return moved.TweenPunch(new Vector3(blockPunchScale), duration, vibrato: 10, elasticity: 1).Eased(placeBlocksEase);
    }
}
