/*
 * Records each element's final state, puts it at its starting state and tweens it back. With
 * autoAnimateWhenEnabled, each enable completes old tweens, then runs InitializeTargets and
 * AnimateTargets. Without it, the targets are prepared at creation and wait for a caller to run
 * AnimateTargets. The two steps share the data lists, which InitializeTargets rebuilds, so it has
 * to come first. Disabling completes the tweens instead of stopping them where they are.
 */
using NumberTarget = Velmora.UI.AnimatedPanelTargetData<float>;
using ScaleTarget = Velmora.UI.AnimatedPanelTargetData<System.Numerics.Vector3>;

namespace Velmora.UI;

/// <summary>
/// Brings a panel's elements in by fading, growing, bouncing or sliding. Hidden half way, it leaves them as they were designed.
/// </summary>
public sealed class AnimatedPanel : Component
{
    const int BounceVibrato = 5;

    /// <summary>
    /// When off, fading, growing and sliding elements sit in their starting state from creation
    /// until AnimateTargets is called.
    /// </summary>
    public bool autoAnimateWhenEnabled = true;
    public List<CanvasGroup> fadeTargets = [];
    public List<AnchoredRect> scaleTargets = [], bounceTargets = [];
    public List<AnchoredRect> bottomSlideTargets = [], topSlideTargets = [], leftSlideTargets = [], rightSlideTargets = [];
    public FloatAnimationSettings fadeSettings = new(0, 0.3f);
    public Vector3AnimationSettings scaleSettings = new(Vector3.Zero, 0.3f), bounceSettings = new(new(0.1f), 0.3f);
    public VoidAnimationSettings bottomSlideSettings = new(0.3f), topSlideSettings = new(0.3f);
    public VoidAnimationSettings leftSlideSettings = new(0.3f), rightSlideSettings = new(0.3f);

    /// <summary>
    /// Empty until InitializeTargets has run, so calling AnimateTargets before that starts nothing.
    /// </summary>
    List<NumberTarget> fadeTargetsData = [];
    List<NumberTarget> bottomSlideTargetsData = [], topSlideTargetsData = [], leftSlideTargetsData = [], rightSlideTargetsData = [];
    List<ScaleTarget> scaleTargetsData = [], bounceTargetsData = [];

    public bool ShowFadeSettings => fadeTargets.Count > 0;
    public bool ShowScaleSettings => scaleTargets.Count > 0;
    public bool ShowBounceSettings => bounceTargets.Count > 0;
    public bool ShowBottomSlideSettings => bottomSlideTargets.Count > 0;
    public bool ShowTopSlideSettings => topSlideTargets.Count > 0;
    public bool ShowLeftSlideSettings => leftSlideTargets.Count > 0;
    public bool ShowRightSlideSettings => rightSlideTargets.Count > 0;

    public override int ExecutionOrder => -1;

    protected override void AtCreation()
    {
        if (!autoAnimateWhenEnabled) InitializeTargets();
    }

    protected override void AtEnable()
    {
        if (!autoAnimateWhenEnabled) return;

        // Whatever is still moving an element must end before its designed state is read.
        KillTargets();
        InitializeTargets();
        AnimateTargets();
    }

    protected override void AtDisable() => KillTargets();

    /// <summary>Notes where each element belongs, and moves it to where it comes in from.</summary>
    public void InitializeTargets()
    {
        // The group's own alpha is not read: each fade ends at 1.
        fadeTargetsData = fadeTargets.ConvertAll(group => new NumberTarget(group, fadeSettings.startValue, 1));
        // The live scale is taken as the end value, so this must come before the loop below
        // shrinks the elements. Running it again while they are still hidden would, with the
        // default settings, record zero as the size to grow to.
        scaleTargetsData = scaleTargets.ConvertAll(rect => new ScaleTarget(rect, scaleSettings.startValue, rect.Transform.LocalScale));
        // For a bounce the setting holds the punch's strength, passed as EndValue because that is
        // what AnimateTargets reads. The element is not rescaled beforehand, since a punch returns
        // to the scale it began with.
        bounceTargetsData = bounceTargets.ConvertAll(rect => new ScaleTarget(rect, Vector3.Zero, bounceSettings.startValue));
        foreach (var group in fadeTargets) group.Alpha = fadeSettings.startValue;
        foreach (var rect in scaleTargets) rect.Transform.LocalScale = scaleSettings.startValue;
        bottomSlideTargetsData = MoveAside(bottomSlideTargets, -Vector2.UnitY);
        topSlideTargetsData = MoveAside(topSlideTargets, Vector2.UnitY);
        leftSlideTargetsData = MoveAside(leftSlideTargets, -Vector2.UnitX);
        rightSlideTargetsData = MoveAside(rightSlideTargets, Vector2.UnitX);
    }

    /// <summary>
    /// Each tween runs from the element's present state, so StartValue is not needed here. Timings
    /// are read now, while start values were applied in InitializeTargets: a change to the settings
    /// between the two reaches the timing but not the starting state.
    /// </summary>
    public void AnimateTargets()
    {
        // The group may be taken as present because fade data is built with the group constructor,
        // and the data of the other motions with the rectangle one.
        Animate(fadeTargetsData, fadeSettings, (data, seconds) => data.Group!.TweenAlpha(data.EndValue, seconds));
        Animate(scaleTargetsData, scaleSettings, (data, seconds) => data.Rect!.Transform.TweenScale(data.EndValue, seconds));
        Animate(bounceTargetsData, bounceSettings, (data, seconds) => data.Rect!.Transform.TweenPunch(data.EndValue, seconds,
            BounceVibrato));
        Animate(bottomSlideTargetsData, bottomSlideSettings, SlideY);
        Animate(topSlideTargetsData, topSlideSettings, SlideY);
        Animate(leftSlideTargetsData, leftSlideSettings, SlideX);
        Animate(rightSlideTargetsData, rightSlideSettings, SlideX);

        static Tween SlideX(NumberTarget data, float seconds) => data.Rect!.TweenAnchoredX(data.EndValue, seconds);
        static Tween SlideY(NumberTarget data, float seconds) => data.Rect!.TweenAnchoredY(data.EndValue, seconds);
    }

    /// <summary>Takes every element's tweens to their ends.</summary>
    public void KillTargets()
    {
        List<AnchoredRect> rects =
            [.. scaleTargets, .. bounceTargets, .. bottomSlideTargets, .. topSlideTargets, .. leftSlideTargets, .. rightSlideTargets];
        foreach (var group in fadeTargets) group.CompleteTweens();
        foreach (var rect in rects) rect.Transform.CompleteTweens();
    }

    public void KillAndAnimateTargets()
    {
        KillTargets();
        AnimateTargets();
    }

    /// <summary>
    /// Places a rectangle its own size away from the anchor on the given side, and remembers where
    /// it belongs on that axis. For the bottom, side is (0, -1): a rectangle 80 high, designed at Y
    /// 10, starts at Y -80 and ends at 10.
    /// </summary>
    static List<NumberTarget> MoveAside(List<AnchoredRect> rects, Vector2 side) => rects.ConvertAll(rect =>
    {
        // Index 0 is X and 1 is Y. The sides passed in each have one axis at zero, and the other
        // is the one to slide along.
        int axis = side.X == 0 ? 1 : 0;
        float designed = rect.AnchoredPosition[axis];
        rect.AnchoredPosition = side * rect.Size;
        return new NumberTarget(rect, rect.AnchoredPosition[axis], designed);
    });

    /// <summary>
    /// Leaving TStart open lets one method serve every kind of settings, as it uses just their
    /// timing.
    /// </summary>
    void Animate<TData, TStart>(List<TData> targets, BaseAnimationSettings<TStart> settings, Func<TData, float, Tween> start)
    {
        foreach (var data in targets) start(data, settings.duration).Eased(settings.ease).Delayed(settings.delay).TiedTo(this);
    }
}
