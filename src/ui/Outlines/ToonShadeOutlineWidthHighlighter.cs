/*
 * Tweens the outline width on the renderer's own material, and keeps the tween so that
 * StopHighlighting can end it.
 */
namespace Velmora.ToonShadeUtils;

/// <summary>Draws the eye to a renderer by pulsing its outline.</summary>
public sealed class ToonShadeOutlineWidthHighlighter : Component
{
    public required Renderer renderer;
    public float normalOutlineWidth = 0.01f;
    public float highlightedOutlineWidth = 1;
    public float highlightDuration = 0.4f;

    Tween? highlightTween;

    public void AnimateHighlight()
    {
        // Brings back the normal width first, or a repeated call would pulse from wherever the
        // last one had got to.
        StopHighlighting();
        highlightTween = renderer.OwnMaterial.TweenNumber(MaterialNames.OutlineWidth, highlightedOutlineWidth, highlightDuration)
            .BackAndForth().TiedTo(this);
    }

    public void StopHighlighting()
    {
        // Killed before the width is set, or the tween would write over it.
        highlightTween?.Kill();
        renderer.OwnMaterial.Set(MaterialNames.OutlineWidth, normalOutlineWidth);
    }
}
