using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>The buttons of the saved colours.</summary>
public sealed class PresetColorsHandler : BaseColorsHandler<Color>
{
    public required PersistentColorList persistentColorList;

    protected override PersistentListVariable<Color> Stored => persistentColorList;

    // The button is asked for the colour: once one of two equal colours has gone, the list may be in another order than the buttons.
    protected override void RemoveStored(int index) => persistentColorList.Remove(buttonHandlers[index].buttonColor);
}

/// <summary>Selects one saved colour.</summary>
public sealed class PresetColorButtonHandler : BaseColorButtonHandler<Color>
{
    public required Image colorImage;
    public required SharedVariable<Color> selectedColor;

    protected override void Show() => colorImage.Color = buttonColor;
    protected override void Apply() => selectedColor.Select(colorImage.Color);
}

/// <summary>Saves the active colour.</summary>
public sealed class PresetColorAdder : Component
{
    public required SharedVariable<Color> activeColor;
    public required PresetColorsHandler presetColorsHandler;

    public void AddColor() => presetColorsHandler.SaveColor(activeColor.Value);
}

/// <summary>Ties a toggle to the delete mode, both ways.</summary>
public sealed class DeletePresetButtonHandler : Component
{
    public required Toggle toggle;
    public required SharedEvent<bool> OnDeleteColorSelected;

    public void ToggleDeleteMode(bool on) => OnDeleteColorSelected.Raise(on);

    protected override void AtEnable() => WhileEnabled(OnDeleteColorSelected.Raised, toggle.SetSilently);
}
