using Velmora.Inputs;
using Velmora.Skeinwork;
using Velmora.Utils;

namespace Skeinwork.Content;

/// <summary>The cut booster in the player's hand: once it is armed, the next click on a rope tears it at that spot.</summary>
public sealed class Scissors : Component
{
    public required CutController cuts;
    public required PlayerInputData input;
    public required Func<bool> mayCut;

    /// <summary>A click with the scissors armed found no rope to cut. They stay armed.</summary>
    public readonly SceneEvent OnMissed = new();

    public bool CanArm => cuts.cutCount.Value > 0 && mayCut();

    public void Toggle()
    {
        if (cuts.IsArmed) cuts.DisableCutting();
        else if (CanArm) cuts.EnableCutting();
        else Sounds.Refuse.Play();
    }

    protected override void AtEnable()
    {
        WhileEnabled(cuts.WhenEnabledCutting, () => Highlight(true));
        WhileEnabled(cuts.WhenDisabledCutting, () => Highlight(false));
    }

    protected override void EachFrame()
    {
        if (!cuts.IsArmed) return;
        if (!mayCut()) cuts.DisableCutting();
        else if (input.Tapped) CutUnderPointer();
    }

    void CutUnderPointer()
    {
        if (!RaycastUtils.RaycastFromMousePosition(out var hit, LayerMask.Of(PuzzleLayers.Rope))
            || hit.Shape.SceneObject.FindAbove<RopeEntity>() is not { IsLeaving: false } rope)
        {
            OnMissed.Raise();
            return;
        }
        int nearest = rope.Rope.GetParticlePositions().Index().MinBy(particle => Vector3.DistanceSquared(particle.Item, hit.Point)).Index;
        rope.RopeCutter.TearFromPercent(nearest / (float)rope.Rope.ElementCount);
    }

    void Highlight(bool on)
    {
        foreach (var rope in cuts.ropesChannel.Objects)
        {
            if (on && !rope.IsLeaving) rope.Highlighter.AnimateHighlight();
            else rope.Highlighter.StopHighlighting();
        }
    }
}
