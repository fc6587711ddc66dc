using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>The buttons of the saved themes.</summary>
public sealed class ThemeColorsHandler : BaseColorsHandler<ColorListStruct>
{
    public required PersistentColorListList persistentColorListList;

    protected override PersistentListVariable<ColorListStruct> Stored => persistentColorListList;

    protected override void RemoveStored(int index) => Stored.SetValue(Stored.Value.Where((_, place) => place != index));
}

/// <summary>Shows a theme as swatches, and writes its colours into the saved slots, as far as both go.</summary>
public sealed class ThemeColorButtonHandler : BaseColorButtonHandler<ColorListStruct>
{
    public required Transform imageSpawnTransform;
    public required List<PersistentColor> persistentColors;

    protected override void Show()
    {
        foreach (var color in buttonColor.ColorList)
            new SceneObject("Image") { new Image { Color = color } }.Fill().Place(imageSpawnTransform);
    }

    protected override void Apply()
    {
        foreach (var (slot, color) in persistentColors.Zip(buttonColor.ColorList)) slot.Value = color;
    }

    protected override void Delete()
    {
        base.Delete();
        OnDeleteColorSelected.Raise(false);
    }
}

/// <summary>Saves what the slots hold now as a new theme.</summary>
public sealed class ThemeHandler : Component
{
    public required ThemeColorsHandler themeColorsHandler;
    public required PersistentColor[] colorsToSave;

    public void CreateThemeButton() => themeColorsHandler.SaveColor(new() { ColorList = [.. colorsToSave.Select(slot => slot.Value)] });
}
