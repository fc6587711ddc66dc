using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The cheer for freeing four ropes or more at once.</summary>
static class ComboPicture
{
    const int AboveTheHud = 40, Shown = 4;

    /// <summary>The time that it needs, after the ropes have gone, before anything may cover it.</summary>
    public const float Seconds = 1.2f;

    public static bool IsComing(PuzzleAssets puzzle) => puzzle.Ropes.Objects.Count(rope => rope.RopePinsMerger.IsMerging) >= Shown;

    public static SceneObject Build(PuzzleAssets puzzle)
    {
        var picture = new CanvasGroup { Alpha = 0 };
        var art = Group("Combo picture", Sunburst(Honey, 420), Title("Combo!", 96, Honey))
            .With(Twinkle(60).At(-190, 50), Twinkle(46, 0.4f).At(185, -42));
        return Screen("Combo", AboveTheHud, art.Sized(420, 420).With(picture)).With(
            new ComboUIHandler
            {
                OnComboExecuted = puzzle.Combo,
                comboImage = [.. Enumerable.Repeat(picture, Shown)],
                scaleDuration = 0.7f,
            },
            Binding.On(puzzle.Combo.Raised, size =>
            {
                if (size >= Shown) Sounds.Combo.Play();
            }));
    }
}
