using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>
/// A stitched button, named after its text, that asks for a rewarded card. While none is to be had it cannot be pressed, and says
/// when the next one comes.
/// </summary>
static class CardButton
{
    /// <param name="heading">Over the time until the next card.</param>
    public static SceneObject Build(
        AdsAssets ads, string text, Color color, Action? onClick, float width = 520, float height = 156, string heading = "Next tip in")
    {
        // Sunk where the button stood, and outside the face that fades, so that it reads clearly.
        var (words, time) = (Text(heading, height * 0.22f, Palette.Cream), Title("", height * 0.36f, line: color.Dark().Line()));
        var waiting = Panel(Surfaces.Well(color, height * 0.3f), Column(2, words, time.Its(out Label clock))).Hidden();
        var ready = ButtonFace(color, height, Title(text, height * 0.48f, line: color.Line()));
        return Pressable(RichText.Strip(text).Trim(), onClick, ready).Its(out Button button).With(waiting).Sized(width, height)
            .With(new Wait { ads = ads, button = button, ready = ready, waiting = waiting, heading = words, time = clock });
    }

    /// <summary>Keeps the faces of a button that asks for a card true to whether one can be had.</summary>
    public sealed class Wait : Component
    {
        public const string None = "Not now";

        public required AdsAssets ads;
        public required Button button;
        public required SceneObject ready, waiting, heading;
        public required Label time;

        protected override void AtEnable() => Follow();

        protected override void EachFrame() => Follow();

        void Follow()
        {
            // What the button looked like when it was pressed stays in place behind the card.
            if (ads.House.Card.Value is not null) return;
            bool can = ads.CanReward;
            (button.Interactable, ready.Active, waiting.Active) = (can, can, !can);
            if (can) return;

            var next = ads.NextCardIn;
            heading.Active = next is not null;
            time.Text = next is { } span ? ClockText((int)Math.Ceiling(span.TotalSeconds)) : None;
        }
    }
}
