using Velmora.Draggables;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// Says no when a pin that the player moved is carried back to where it was: let go beyond its rope's reach or anywhere but over
/// a slot that takes it, or sent back from a slot where its rope came out overstretched. The no is heard at once, and seen when
/// the pin is home again, where it shakes its head as a padlocked pin does. Without it the pin would only fly home, and nothing
/// would say why.
/// </summary>
sealed class PinRefusal : Component
{
    public required PuzzleAssets puzzle;

    public void Refuse(PinEntity pin)
    {
        Sounds.Refuse.Play();
        RunRoutine(ShakeOnceHome(pin));
    }

    IEnumerable<Wait> ShakeOnceHome(PinEntity pin)
    {
        var draggable = pin.Draggable;
        yield return Wait.Until(() => !pin.IsAlive || IsPickedUp() || IsHome());

        // A pin that the player has taken up again, or that has gone, has better things to do.
        if (!pin.IsAlive || IsPickedUp()) yield break;
        if (pin.SceneObject.FindBelow<BlobShadow>() is { } looks) Lockable.ShakeHead(looks.Transform);

        bool IsPickedUp() => puzzle.Dragging.CurrentDraggable == draggable || puzzle.TapMoves.SelectedPin == pin;

        bool IsHome() => puzzle.Holders.Objects.Any(holder =>
            holder is DefaultDropTargetHolder { IsDraggablePlaced: true } seated && seated.HasDraggable(draggable));
    }
}
