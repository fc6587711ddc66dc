using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The button that arms the scissors. It shows the cuts in store, and glows while they are armed.</summary>
public static class ScissorsButton
{
    /// <param name="whenEmpty">What a press does when no cut is left; without it, the press is refused.</param>
    public static SceneObject Build(Scissors scissors, Action? whenEmpty = null)
    {
        var stock = scissors.cuts.cutCount;
        var hint = Pill("Click a rope to cut it", Honey).Sized(560, 92).At(0, 156).PoppingIn();
        var glow = Group("Armed", Figure(Art.Glow, 330, Cream).Pulsing(0.08f), Sunburst(Cream, 420), hint).Fading(out var armed).Hidden();
        var badge = Badge($"{stock.Value}").Its(out Label count);
        var button = RoundButton(Icon.Scissors, Honey, () => (stock.Value <= 0 && whenEmpty is not null ? whenEmpty : scissors.Toggle)());
        return Group("Scissors booster", glow, button.With(badge)).Sized(172, 190).With(
            Binding.On(stock.OnChanged, cuts => count.Text = $"{cuts}"),
            Binding.On(scissors.cuts.WhenEnabledCutting, armed.Show),
            Binding.On(scissors.cuts.WhenDisabledCutting, armed.Hide),
            Binding.On(scissors.OnMissed, Missed));

        // A click beside every rope is answered, and the hint says again what the scissors want.
        void Missed()
        {
            Sounds.Refuse.Play();
            hint.Transform.CompleteTweens();
            hint.Transform.TweenPunch(new(0.18f), 0.45f, 5);
        }
    }
}
