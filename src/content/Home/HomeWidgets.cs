using Velmora.HomeMenu;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Words for the home menu alone.</summary>
public static class HomeWidgets
{
    /// <summary>A round button with a picture and a caption, for beside the level path.</summary>
    public static SceneObject Shortcut(string title, Picture picture, Action open) => Pressable(title, open,
        Panel(Surfaces.Slab(Palette.Cream, Surfaces.Round)), Figure(picture, 104).At(0, 14), Title(title, 40).At(Anchor.Bottom, 0, 12))
            .Sized(152, 166);

    /// <summary>A badge on the upper right corner of its parent, which follows the channel.</summary>
    public static SceneObject Alert(AlertChannel channel)
    {
        var badge = Badge().Width(68).Its(out Label text).Pulsing(0.06f).Hidden();
        return Group(nameof(Alert), badge).With(new AlertBadge { alertChannel = channel, badgeVisualParent = badge, alertText = text });
    }
}
