/*
 * Builds a button for each stored entry at start, and keeps buttons and entries in the same order
 * so that one index serves both. SaveColor appends to the two together. A button pressed in delete
 * mode has its handler remove the entry and renumber the remaining buttons, then destroys its own
 * object; a shared event switches that mode.
 */
using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>Keeps a button for each entry of a saved list.</summary>
public abstract class BaseColorsHandler<T> : Component
{
    public required Template<BaseColorButtonHandler<T>> colorButton;
    public required Transform colorButtonParent;

    protected readonly List<BaseColorButtonHandler<T>> buttonHandlers = [];

    public int createdButtonCount => buttonHandlers.Count;

    protected abstract PersistentListVariable<T> Stored { get; }

    public void SaveColor(T entry)
    {
        Stored.Add(entry);
        CreateButton(entry);
    }

    /// <summary>The button's object is left for the button to destroy.</summary>
    public void RemoveButtonFromList(int index)
    {
        RemoveStored(index);
        buttonHandlers.RemoveAt(index);
        // Closes the gap: with four buttons and index 1 removed, the old 2 and 3 become 1 and 2.
        // With its old index a button would delete the wrong entry.
        foreach (var (place, button) in buttonHandlers.Index()) button.SetButtonIndex(place);
    }

    protected override void AtStart() => Stored.Value.ToList().ForEach(CreateButton);
    /// <summary>
    /// Must take out just the entry at this index, or the buttons after it no longer match the
    /// stored list.
    /// </summary>
    protected abstract void RemoveStored(int index);

    void CreateButton(T entry)
    {
        var button = colorButton.Spawn(colorButtonParent);
        // The count is read before the button is added, so it equals the button's own place: the
        // third gets 2.
        button.InitializeButton(entry, createdButtonCount, this);
        buttonHandlers.Add(button);
    }
}

/// <summary>The button of one saved entry. It applies the entry, or in delete mode removes it.</summary>
public abstract class BaseColorButtonHandler<T> : Component
{
    public required SharedEvent<bool> OnDeleteColorSelected;

    BaseColorsHandler<T>? colorsHandler;
    int buttonIndex;
    bool isInDeleteMode;

    public T buttonColor { get; private set; } = default!;

    public void InitializeButton(T entry, int index, BaseColorsHandler<T> handler)
    {
        (buttonColor, buttonIndex, colorsHandler) = (entry, index, handler);
        Show();
    }

    public void SetButtonIndex(int index) => buttonIndex = index;

    public void ButtonAction()
    {
        if (isInDeleteMode) Delete();
        else Apply();
    }

    protected override void AtEnable() => WhileEnabled(OnDeleteColorSelected.Raised, on => isInDeleteMode = on);
    protected abstract void Show();
    protected abstract void Apply();

    protected virtual void Delete()
    {
        colorsHandler?.RemoveButtonFromList(buttonIndex);
        SceneObject.Destroy();
    }
}
