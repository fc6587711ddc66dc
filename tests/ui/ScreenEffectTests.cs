/*
 * Checks effects that cover or fill the screen: gradients, progress bars, easing curves, mask
 * transitions and the still picture shown during a load. The tests start an effect, often
 * interrupt it with a second request, run the clock past the longest duration involved, and
 * compare final colours, material numbers and journal entries. Materials and textures are checked
 * for ownership too: which copy was changed, and whether a capture was destroyed.
 */
using Velmora.Skeinwork;
using Velmora.UI;
using Velmora.UI.Transitions;
using VelmoraCore.Utils;

namespace Skeinwork.Tests.UiTests;

public sealed class ScreenEffectTests : KitTest
{
    [Fact]
    public void A_new_gradient_request_takes_over_and_restoring_brings_back_the_first_colours()
    {
        var events = new UIGradientControllerEvents();
        var gradient = game.Add(new FourColorGradient { Color2 = Color.White, Color3 = Color.White });
        var bottom = new Image();
        game.Add(new UIGradientController { uiGradientControllerEvents = events, uiGradient = gradient, gradientBottomImage = bottom });

        events.TriggerSetTwoColors(new(Color.Clear, Color.Clear), animate: true);
        game.Run(0.2f);
        // Arrives while the first fade may still be running. The following second would let a
        // surviving fade pull the colours away from black.
        events.TriggerSetTwoColors(new(Color.Black, Color.Black), animate: false);
        game.Run(1);
        Assert.Equal((Color.Black, Color.Black, Color.White), (gradient.Color2, bottom.Color, gradient.Color3));
        // White is the state before the first request, so neither a half-faded colour nor the
        // later black may have been stored as the original.
        events.TriggerRestoreOriginalColors(animate: true);
        game.Run(0.5f);
        Assert.Equal((Color.White, Color.White), (gradient.Color2, bottom.Color));
    }

    /// <summary>
    /// The fill is held to 0..1, so 1.5 gives 1. The slope is the curve's derivative: t squared at
    /// 0.5 gives 2 * 0.5 = 1, and EaseInBack at 1 gives 3 * 2.70158 - 2 * 1.70158 = 4.70158.
    /// </summary>
    [Theory]
    [InlineData(EasingFunction.Linear, 1.5f, 1, 1)]
    [InlineData(EasingFunction.EaseInQuad, 0.5f, 0.25f, 1)]
    [InlineData(EasingFunction.EaseOutCubic, 0, 0, 3)]
    [InlineData(EasingFunction.EaseInBack, 1, 1, 4.70158f)]
    public void A_bar_fills_to_the_eased_ratio(EasingFunction function, float ratio, float fill, float slope)
    {
        var bar = game.Add(new ProgressBar { progressImage = game.Add(new Image()), progressEasing = function });
        bar.SetProgress(ratio);
        game.Run(0.1f);
        Assert.Equal(fill, bar.Progress, 0.001f);
        // The gradient is scaled by the range, 3 - 1 = 2.
        Assert.Equal(2 * slope, bar.progressEasing.EvalGradient(1, 3, ratio), 0.001f);
    }

    /// <summary>
    /// Pairs the two sets by name: EaseInQuad becomes the static field InQuad, and Linear stays as
    /// it is. A name on only one side makes GetField return null, and the test then fails with an
    /// exception.
    /// </summary>
    [Fact]
    public void Every_numbered_ease_is_the_one_that_it_names() => Assert.All(Enum.GetValues<EasingFunction>(), function =>
        Assert.Equal(((Ease)typeof(Ease).GetField($"{function}".Replace("Ease", ""))!.GetValue(null)!).ValueAt(0.3f),
            new Easing(function).Eval(0.3f)));

    [Fact]
    public void Masks_move_their_own_copies_and_the_latest_request_wins()
    {
        var shared = new Material(Shader.Unlit);
        MaskTransition closing = Mask(), reopening = Mask();
        reopening.outsideToInsideDuration = 5;
        closing.AnimateToInside();
        reopening.AnimateToInside();
        reopening.AnimateToOutside();
        // Six seconds outlast the 5-second closing, so the interrupted mask would have noted a
        // second "closed" if its first request had survived.
        game.Run(6);
        Assert.Equal("closed", journal.Read());
        Assert.Equal([1, 0, 0], new[] { closing.image.Material!, reopening.image.Material!,
            shared }.Select(each => each.Number("_Progress")));

        MaskTransition Mask() => game.Add(new MaskTransition
        {
            image = new() { Material = shared },
            OnAnimateToInsideCompleted = { journal.Note("closed") },
        });
    }

    /// <summary>
    /// With 0 frames the load ends before the still is ever shown, so "shown" is missing and the
    /// texture is left alive. With 5 frames the still appears, and its texture is destroyed at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(5, "before shown ending gone")]
    [InlineData(0, "before ending gone")]
    public void The_still_is_gone_after_a_load_however_short(int frames, string expected)
    {
        var shot = Texture.Generate(1080, 1920, (_, _) => Color.Black);
        game.World.Shared<ScreenCapture>().Source = () => shot;
        var still = Show(new SceneObject("Still", active: false) { new Image() });
        var transition = game.Add(new SnapshotLoadingTransition
        {
            image = still.Get<Image>(),
            sequencer = game.Add(new AnimationSequencePlayer { steps = { new(Motions.ScaleTo(0), 0.2f) { Target = still } } }),
            OnBeforeStart = { journal.Note("before") },
            OnAfterStart = { journal.Note("shown") },
            OnBeforeEnd = { journal.Note("ending") },
            OnAfterEnd = { journal.Note("gone") },
        });
        transition.LoadingStarted();
        game.RunFrames(frames);
        Assert.Equal(frames > 0, still.Active);
        transition.LoadingEnded();
        // Outlasts the 0.2-second closing sequence, after which the still must be inactive.
        game.Run(0.5f);
        Assert.Equal((expected, false, frames == 0), (journal.Read(), still.Active, shot.IsAlive));
    }
}
