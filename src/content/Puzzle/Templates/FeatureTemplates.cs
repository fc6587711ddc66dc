/*
 * Assembles the scene objects for three kinds of board feature, each listed on start in a channel
 * of the given PuzzleAssets. Each method makes the entity, puts it in a new SceneObject with its
 * colliders or obstacle, art and channel listing, and returns the entity alone. The methods keep
 * no state between calls, and placing the result is left to the caller.
 */
using Skeinwork.Ropes;
using Velmora.Draggables;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>Builds columns, clamps and keys.</summary>
public static class FeatureTemplates
{
    public static ColumnEntity Column(PuzzleAssets puzzle)
    {
        // Shares the pins' movement, but starts with dragging off. The channel below lists this
        // draggable, not the entity.
        var column = new ColumnEntity { Draggable = new() { transformUpdater = PinTemplate.Movement(puzzle), initialCanDrag = false } };
        _ = new SceneObject("Column")
        {
            column, column.Draggable,
            new PostObstacle { shape = PostShape.Column },
            new DraggableChannelObject { channel = puzzle.Columns, data = column.Draggable, autoAddOnStart = true },
            BoardArt.Column(),
        };
        return column;
    }

    public static ClampEntity Clamp(PuzzleAssets puzzle)
    {
        // A rope under the bar touches this, and so is not free, however clear of the others it lies.
        var grip = new CollisionBox { IsTrigger = true, Size = new(StapleShape.Clamp.Width, 1, 0.14f) };
        // Centred at half its height, so it reaches from 0 to 0.6 above the clamp's origin.
        var handle = new CollisionBox { IsTrigger = true, Size = new(1.1f, 0.6f, 0.4f), Center = Vector3.UnitY * 0.3f };
        // The keyhole is a sibling of the model, so it stays put while the model rises, spins and
        // shrinks.
        var (model, keyhole) = (BoardArt.Clamp(), new SceneObject("Keyhole", Vector3.UnitY * 0.4f));
        // The three motions end together: the shrinking waits 0.15 s and takes 0.25 s, which makes
        // the 0.4 s of the other two.
        var clamp = new ClampEntity
        {
            colliders = [grip, handle],
            LockEnterPivot = keyhole.Transform,
            unclampAnimSeq = new()
            {
                steps =
                {
                    new(Motions.MoveBy(Vector3.UnitY * 1.4f), 0.4f, Ease.OutCubic) { Target = model },
                    new(Motions.Spin(Vector3.UnitY, 200), 0.4f) { Target = model, Alongside = true },
                    new(Motions.ScaleTo(0), 0.25f, Ease.InBack) { Target = model, Alongside = true, Delay = 0.15f },
                },
            },
        };
        clamp.OnUnclamp.Add(() => clamp.SetCollidersActive(false));
        // The position is read when the clamp opens, not here, where it has yet to be placed.
        clamp.OnUnclamp.Add(() => BoardEffects.Unlocked(keyhole.Transform.Position));
        // A layer belongs to a whole object, so the grip needs a child of its own to be on Touch
        // while the handle is on Clamp.
        _ = new SceneObject("Clamp", layer: PuzzleLayers.Clamp)
        {
            clamp, clamp.unclampAnimSeq, handle,
            new ClampBehaviour(),
            new StapleObstacle { collider = grip },
            new ClampsChannelObject { channel = puzzle.Clamps, data = clamp, autoAddOnStart = true },
            new SceneObject("Grip", layer: PuzzleLayers.Touch) { grip, new MovingCollider() },
            model,
            keyhole,
        };
        return clamp;
    }

    public static KeyEntity Key(PuzzleAssets puzzle)
    {
        // Siblings, so that the key's art can move without the chain.
        var (chain, flying) = (new SceneObject("Chain"), new SceneObject("Flying") { BoardArt.Key().With(new KeyDangle()) });
        var key = new KeyEntity
        {
            particleAttacher = new() { attachPercent = Tuning.KeyPlace, useNormalUpdate = true },
            clampsChannel = puzzle.Clamps,
            chain = chain.Transform,
            key = flying.Transform,
            jumpEase = Ease.InOutSine,
            OnDetachedFromRope = { _ => Sounds.Swish.Play() },
        };
        _ = new SceneObject("Key", layer: PuzzleLayers.Key)
        {
            key, key.particleAttacher,
            new CollisionSphere { IsTrigger = true, Radius = 0.35f },
            new KeyChannelObject { channel = puzzle.Keys, data = key, autoAddOnStart = true },
            chain,
            flying,
        };
        return key;
    }
}
