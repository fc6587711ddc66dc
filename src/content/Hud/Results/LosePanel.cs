/*
 * Fills the panel that the menu opens on a loss with a card, and lays a veil behind it. The title,
 * reason and emblem are empty when built, because what the player ran out of is known only once
 * the level is lost; activating the panel fills them in.
 */
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The card that says why a level was lost, and leads on.</summary>
static class LosePanel
{
    /// <param name="panel">What the menu opens; this fills it.</param>
    public static SceneObject Build(LevelScreens screens, SceneObject panel, WayOut retry)
    {
        var card = TitledCard("", Plum.Light(),
        [
            Group("Picture", Figure(Tangle, 420), Figure(null, 150).Its(out Image emblem).At(170, -100).Bobbing(6)).Height(380),
            Paragraph("", 44).Its(out Label reason),
            TextButton(retry.PricedCaption, Leaf, retry.Go, 640).Named(retry.Caption),
            .. screens.LoseExtras,
            QuietButton(screens.Home.Caption, screens.Home.Go),
        ]);
        // Found by position: the title must be, or lie within, the last child of the card.
        // Anything added to the card before this line would be searched instead.
        var title = card.Transform.Children[^1].SceneObject.FindBelow<Label>(includeInactive: true)!;
        var veil = Veil().FadingIn().Hidden();
        // The veil is a sibling of the panel, so opening the panel does not show it; it has to be
        // activated here.
        panel.With(card.At(0, -60)).With(new SceneObjectEvents { Activated = { veil.Activate, Sounds.Lose.Play, Explain } });
        return Group("Lose", veil, panel);

        void Explain()
        {
            var shortage = Shortage.Of(screens.Level.Rules);
            (title.Text, reason.Text) = (shortage.Title, $"{shortage.Reason}\nThe ropes are still tangled.");
            emblem.Picture = Art.Sticker(shortage.Icon, Coral);
        }
    }

    static readonly Picture Tangle = new(420, 420, p =>
    {
        p.Canvas.DrawOval(0, 158, 150, 20, p.Fill(Shadow.WithAlpha(0.3f), 10));
        Strand(p, Sky, "M-185 95 C-60 170 130 90 110 -40 C95 -140 -70 -130 -60 -20 C-50 80 110 70 180 -95");
        Strand(p, Honey, "M-175 -85 C-120 60 -20 170 50 120 C120 60 10 -40 -70 30 C-110 70 -110 120 -85 145");
        Strand(p, Tomato, "M-45 -155 C60 -150 70 -10 -30 75 C-110 130 -170 10 -100 -50 C-30 -110 90 -20 175 30");
    });

    /// <summary>
    /// Lays yarn along an SVG path and stamps a button on its first and last points, so both ends
    /// look fastened. The Sky strand, for one, gets its buttons at (-185, 95) and (180, -95). Later
    /// strands lie over earlier ones.
    /// </summary>
    static void Strand(Painter p, Color color, string course)
    {
        using var path = Painter.Svg(course);
        p.Yarn(path, color, 26);
        p.Stamp(Art.SewingButton(color), path.Points[0].X, path.Points[0].Y, 56);
        p.Stamp(Art.SewingButton(color), path.LastPoint.X, path.LastPoint.Y, 56);
    }
}
