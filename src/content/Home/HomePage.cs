using Velmora.HomeMenu;

namespace Skeinwork.Content;

/// <summary>A page of the home menu, and its tab.</summary>
/// <param name="Content">Placed in the room between the bars, which is as wide as the design. It is active while its tab is chosen.</param>
public sealed record HomePage(string Title, Icon Icon, SceneObject Content)
{
    /// <summary>Of the tab's icon.</summary>
    public Color Color { get; init; } = Palette.Honey;

    /// <summary>Puts a badge on the tab.</summary>
    public AlertChannel? Alert { get; init; }

    /// <summary>The page's popups and bookkeeping, which must run whichever tab is chosen.</summary>
    public SceneObject? Backstage { get; init; }
}
