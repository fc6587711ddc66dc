using Velmora.Channels;

namespace Velmora.Skeinwork;

/// <summary>The moves that are running, whether dragged or tapped.</summary>
public sealed class PinInputsChannel : DataAsset, IResettableObject
{
    public readonly SceneEvent<PinMoveEventArgs> OnMoveStarted = new(), OnMoveCanceled = new();

    /// <summary>A move that counts: a flight that arrived, or any drag, wherever it was dropped.</summary>
    public readonly SceneEvent<PinMoveEventArgs> OnMoveCompleted = new();

    /// <summary>The last running move is over, completed or not.</summary>
    public readonly SceneEvent<PinMoveEventArgs> OnMoveEnded = new();

    public readonly SceneEvent<PinMoveSlotEventArgs> OnMoveToOtherSlot = new(), OnMoveToSameSlot = new();

    public List<PinEntity> CurrentPinEntities { get; private set; } = [];

    public void ResetData() => CurrentPinEntities = [];
}
