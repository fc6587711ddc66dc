namespace Velmora.Draggables;

/// <summary>Works out, all through a drag, on which of its slots the dragged piece would land.</summary>
public sealed class BlockGrid : Component
{
    public required DraggablesControllerChannel draggablesControllerChannel;

    /// <summary>Every slot in the scene when left empty.</summary>
    public BlockSlot[] blockSlots = [];

    public bool autoSetup = true;

    /// <summary>A block takes the first slot, in grid order, that is this close to its block point.</summary>
    public float maximumDistance = 0.8f;

    public readonly SceneEvent OnSetupCompleted = new();

    public override int ExecutionOrder => -100_000_000;

    public IReadOnlyList<BlockSlot> BlockSlots => blockSlots;
    public bool IsFull => !HasEmptySlot;
    public bool IsGridEmpty => !blockSlots.Any(slot => slot.IsOccupied);
    public bool HasEmptySlot => blockSlots.Any(slot => !slot.IsOccupied);

    protected override void AtCreation()
    {
        if (autoSetup) Setup();
    }

    protected override void AtEnable() => WhileEnabled(draggablesControllerChannel.OnDrag, drag =>
    {
        if (BlockGroup.Of(drag.Draggable) is { } piece) piece.SetClosestBlockSlots(LandingSlots(piece));
    });

    public void Setup()
    {
        IEnumerable<BlockSlot> slots = blockSlots.Length > 0 ? blockSlots : World.Scenes.FindAll<BlockSlot>();
        blockSlots = InReadingOrder(slots, slot => slot.Transform.Position);
        OnSetupCompleted.Raise();
    }

    internal static T[] InReadingOrder<T>(IEnumerable<T> cells, Func<T, Vector3> position) =>
        [.. cells.OrderByDescending(cell => position(cell).Z).ThenBy(cell => position(cell).X)];

    List<BlockSlot> LandingSlots(BlockGroup piece)
    {
        List<BlockSlot> slots = [];
        foreach (var block in piece.blocks)
        {
            var point = block.BlockPoint;
            var slot = Array.Find(blockSlots, slot => Vector3.Distance(slot.Transform.Position, point) <= maximumDistance);
            if (slot is null || slots.Contains(slot) || (slot.CurrentBlock is { } occupant && occupant.BlockGroup != piece)) return [];
            slots.Add(slot);
        }

        return slots;
    }
}
