using PersistentSO;
using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public StyleAssets Style => field ??= new();
}

/// <summary>What the editor remembers of a look and a framing. None of it reaches the levels that are played outside the editor.</summary>
public sealed class StyleAssets
{
    // Clear until one is chosen.
    public PersistentColor BoardColor { get; } = new() { guid = SavedIds.BoardColor };
    public PersistentColor SlotColor { get; } = new() { guid = SavedIds.SlotColor };
    public PersistentColor ThemeRopeColor { get; } = new() { guid = SavedIds.ThemeRopeColor };

    public PersistentColorList Presets { get; } = new() { guid = SavedIds.ColorPresets, initialValue = [Tomato, Honey, Jade, Sky] };

    /// <summary>Each has the board's colour, the slots', and perhaps the ropes'.</summary>
    public PersistentColorListList Themes { get; } = new()
    {
        guid = SavedIds.ColorThemes,
        initialValue = [Theme(0x27305C, 0x6C7BD0, 0xFFC94A), Theme(0xFFE3EC, 0xF3A6C2, 0x4CCFC0), Theme(0x2F6B4F, 0x9CCB8E)],
    };

    public PersistentFloatVariable RopeWidth { get; } = new() { guid = SavedIds.RopeWidth, initialValue = 1 };

    public CamPropertiesChannel Camera { get; } = new()
    {
        camXPersistent = new() { guid = SavedIds.CameraX },
        camYPersistent = new() { guid = SavedIds.CameraY },
        camZPersistent = new() { guid = SavedIds.CameraZ },
        camFOVPersistent = new() { guid = SavedIds.CameraLens },
    };

    static ColorListStruct Theme(params uint[] colors) => new() { ColorList = [.. colors.Select(Color.Rgb)] };
}
