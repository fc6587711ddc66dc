using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>A short message that rises over everything and goes by itself. A new one replaces the last.</summary>
public sealed class Toast
{
    const int StackOrder = 800;
    /// <summary>
    /// Its middle rises to <see cref="Height"/> over the bar at the foot of the screen, where it hides a few buttons for a moment
    /// rather than the rows of the board, the shop or the editor that it may be talking about.
    /// </summary>
    const float UsualSeconds = 2.4f, FadeTime = 0.22f, Rise = 50, Height = 112;

    SceneObject? showing;

    /// <summary>Says why something cannot be done, with the sound for that.</summary>
    public static void Refuse(string reason, float seconds = UsualSeconds)
    {
        Sounds.Refuse.Play();
        Show(reason, seconds);
    }

    public static void Show(string message, float seconds = UsualSeconds)
    {
        var note = Column(0, Paragraph(message, 46, Cream)).Padded(new(56, 44, 56, 44)).Faced(Surfaces.Patch(Teal.Dark())).Width(880);
        var group = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        var screen = Screen(nameof(Toast), StackOrder, note.At(Anchor.Bottom, 0, Height - Rise)).With(group);

        var toast = World.Current.Shared<Toast>();
        toast.showing?.DestroyNow();
        (toast.showing = screen).KeepAcrossScenes();
        new TweenSequence()
            .Then(Tween.Over(FadeTime, shown => (group.Alpha, note.Rect.AnchoredPosition) = (shown, new(0, Height - Rise * (1 - shown)))))
            .Wait(seconds)
            .Then(Tween.Over(FadeTime, gone => group.Alpha = 1 - gone))
            .On(TweenClock.Real).TiedTo(screen).WhenCompleted(screen.Destroy);
    }
}
