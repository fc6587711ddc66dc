using Velmora.UI;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

// Popups, and the motion that brings things in and keeps them alive.
public static partial class Widgets
{
    /// <summary>A closed <see cref="Popup"/>: a titled card with a cross in its corner.</summary>
    public static SceneObject Dialog(string title, params IEnumerable<SceneObject> content) => Dialog(title, Coral, content);

    /// <inheritdoc cref="Dialog(string, IEnumerable{SceneObject})"/>
    public static SceneObject Dialog(string title, Color ribbon, params IEnumerable<SceneObject> content)
    {
        var card = TitledCard(title, ribbon, content);
        var dialog = Modal(title, card).Its(out Popup popup);
        card.Add(RoundButton(Icon.Close, Berry, popup.Dismiss, 96).Floating().At(Anchor.TopRight, -34, 92));
        popup.Back = popup.Dismiss;
        return dialog;
    }

    /// <summary>A closed <see cref="Popup"/> of any content, over a dimmed backdrop that takes every press.</summary>
    public static SceneObject Modal(string name, params IEnumerable<SceneObject> content) => Modal(name, Popup.StackOrder, content);

    /// <inheritdoc cref="Modal(string, IEnumerable{SceneObject})"/>
    public static SceneObject Modal(string name, int order, params IEnumerable<SceneObject> content)
    {
        var face = new CanvasGroup();
        var body = Group("Body", content).With(face);
        var group = new CanvasGroup();
        var entrance = new AnimatedPanel
        {
            fadeTargets = [group],
            fadeSettings = new(0, 0.16f, 0, Ease.OutQuad),
            scaleTargets = [body.Rect],
            scaleSettings = new(new(0.7f), 0.32f, 0, Ease.OutBack),
        };
        var popup = new Popup { group = group, body = body.Transform, face = face, entrance = entrance };
        return Screen(name, order, Veil(), body).With(group, entrance, popup).Hidden();
    }

    /// <summary>Dims what lies behind it, and takes every press.</summary>
    public static SceneObject Veil() => Group(nameof(Veil)).With(new Image { Color = Teal.Dark().Dark().Dark().WithAlpha(0.84f) }).Solid();

    /// <summary>Rays that turn slowly behind a prize.</summary>
    public static SceneObject Sunburst(Color color, float size) =>
        Figure(Art.Rays, size, color).With(new IdleMotion { spin = -9, lasts = AttentionSpan });

    public static SceneObject Twinkle(float size, float phase = 0) =>
        Figure(Art.Sparkle, size).With(new IdleMotion { swell = 0.25f, period = 1.3f, phase = phase, lasts = AttentionSpan });

    /// <summary>Buttons and snippets of yarn that drift down the parent.</summary>
    public static SceneObject Confetti(int count = 26)
    {
        Color[] colors = [Honey, Sky, Rose, Coral, Leaf];
        var pieces = Enumerable.Range(0, count)
            .Select(i => Figure(i % 2 == 0 ? Art.SewingButton(colors[i % 5]) : Art.Snippet(colors[i % 5]), 52 + i % 3 * 12));
        return Group(nameof(Confetti), pieces).With(new ConfettiFall());
    }

    /// <summary>
    /// How long the motions of a menu that waits for the player go on after it is shown or the player last did anything: long
    /// enough to catch the eye of someone arriving, and no longer than it takes to see that they are away.
    /// </summary>
    public const float AttentionSpan = 3;

    /// <summary>A hand that points at its own position.</summary>
    public static SceneObject PointingHand(float size = 220) => Figure(Art.Hand, size).Pivoted(Art.Fingertip).Named(nameof(PointingHand));

    extension(SceneObject self)
    {
        /// <summary>Springs up from nothing whenever it is shown.</summary>
        public SceneObject PoppingIn(float delay = 0) =>
            self.With(new AnimatedPanel { scaleTargets = [self.Rect], scaleSettings = new(Vector3.Zero, 0.35f, delay, Ease.OutBack) });

        public SceneObject FadingIn(float delay = 0) => self.With(new AnimatedPanel
        {
            fadeTargets = [self.Find<CanvasGroup>() ?? self.Add(new CanvasGroup())],
            fadeSettings = new(0, 0.25f, delay, Ease.OutQuad),
        });

        /// <summary>Hands out a <see cref="Fader"/> to show and hide the object with.</summary>
        public SceneObject Fading(out Fader fader) => self.With(fader = new() { group = self.Add(new CanvasGroup()) });

        /// <summary>
        /// Breathes, to draw the eye. It takes over the scale, so wrap the object if it should also pop in. Given how long it
        /// lasts, it comes to rest that long after it is shown or the player last did anything.
        /// </summary>
        public SceneObject Pulsing(float swell = 0.035f, float lasts = AttentionSpan) =>
            self.With(new IdleMotion { swell = swell, lasts = lasts });

        /// <inheritdoc cref="Pulsing"/>
        public SceneObject Bobbing(float height = 10, float lasts = AttentionSpan) =>
            self.With(new IdleMotion { bob = height, period = 2, lasts = lasts });
    }
}
