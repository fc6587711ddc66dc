/*
 * Binds pointer events on the button to animation players. On each enable it finds or creates a
 * trigger entry for each kind, then subscribes to those entries by index. Enabling and disabling
 * the button takes another path: callers go through SetInteractable, which changes the button and
 * plays the matching sequence.
 */
namespace Velmora.UI;

/// <summary>Plays authored sequences as the button beside it is pressed, released, clicked, enabled and disabled.</summary>
public sealed class AnimatedButton : Component
{
    public AnimationSequencePlayer? downAnimation, upAnimation, clickAnimation, interactableAnimation, notInteractableAnimation;
    public readonly SceneEvent OnClicked = new();

    int downEventIndex, upEventIndex, clickEventIndex;

    Button Button => field ??= SceneObject.Get<Button>();
    PointerTriggers EventTrigger => field ??= SceneObject.Find<PointerTriggers>() ?? SceneObject.Add(new PointerTriggers());

    protected override void AtEnable()
    {
        // The indexes must be known first, since WhileInteractable looks its entry up at once.
        GetRequiredEventIndexes();
        WhileInteractable(downEventIndex, () => Replay(downAnimation));
        WhileInteractable(upEventIndex, () => Replay(upAnimation));
        WhileInteractable(clickEventIndex, () =>
        {
            OnClicked.Raise();
            Replay(clickAnimation);
        });
    }

    /// <summary>Finds the three trigger entries that it listens to, adding any that are missing.</summary>
    public void GetRequiredEventIndexes()
    {
        downEventIndex = IndexOf(PointerEventKind.Down);
        upEventIndex = IndexOf(PointerEventKind.Up);
        clickEventIndex = IndexOf(PointerEventKind.Click);
    }

    public void SetInteractable(bool interactable)
    {
        // Setting the same state again returns early, so it does not replay the sequence.
        if (Button.Interactable == interactable) return;
        Button.Interactable = interactable;
        Replay(interactable ? interactableAnimation : notInteractableAnimation);
    }

    int IndexOf(PointerEventKind kind)
    {
        var entries = EventTrigger.Entries;
        // A missing entry goes to the end of the list, so indexes already found stay valid. With
        // duplicates, the first is used.
        if (!entries.Exists(entry => entry.Kind == kind)) entries.Add(new() { Kind = kind });
        return entries.FindIndex(entry => entry.Kind == kind);
    }

    void WhileInteractable(int entry, Action react) => WhileEnabled(EventTrigger.Entries[entry].Raised, () =>
    {
        // Checked when the event comes, not when subscribing, so a button disabled later stays
        // silent, OnClicked included.
        if (Button.IsUsable) react();
    });

    static void Replay(AnimationSequencePlayer? player)
    {
        // Finishes a run still under way before the next one starts, so quick presses do not
        // replay from a half-way state.
        player?.Complete();
        player?.Play();
    }
}
