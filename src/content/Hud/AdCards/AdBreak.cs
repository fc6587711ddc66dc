using Velmora.Ads;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The announced pause in a level that has gone on for long. It comes between two moves, never during one.</summary>
static class AdBreak
{
    public static SceneObject Build(GameAssets assets, PuzzleRules rules)
    {
        SceneObject before = Notice(Icon.Pause, "A short break"), after = Notice(Icon.Play, "Back to the ropes");
        var overlay = Modal("Ad break overlay", before, after);
        var due = new SharedEvent();
        var trigger = new GameplayAdBreakTrigger
        {
            ropesChannel = assets.Puzzle.Ropes,
            triggerAdBreakEvent = due,
            adBreakInterval = assets.Ads.BreakInterval,
        };
        var panel = new AdBreakPanel
        {
            adsEvents = assets.Ads.Hub,
            mainPanel = overlay.Get<CanvasGroup>(),
            adBreakStartPanel = before,
            adBreakFinishPanel = after,
            OnAdBreakFinished = { trigger.ResetLastAdBreakTime },
        };
        due.Raised.Add(panel.TriggerAdBreak);

        var quiet = new QuietBreak { puzzle = assets.Puzzle, rules = rules, trigger = trigger, panel = panel };
        var moves = Binding.On(assets.Puzzle.PinInputs.OnMoveCompleted, _ => quiet.MoveEnded());
        return new("Ad break") { trigger, panel, quiet, moves, overlay };
    }

    static SceneObject Notice(Icon icon, string text) =>
        Column(36, Sticker(icon, 200, Honey), Title(text, 84)).Padded(90).Faced(Surfaces.Patch(Teal, 64)).PoppingIn().Hidden();
}

/// <summary>
/// Brings a due break at a quiet moment after a move: no pin in the hand or on its way, nothing coming free, no card up, and the
/// pointer and keys left alone for <see cref="Tuning.BreakQuietTime"/>. A press while the break is only announced, or on its way out,
/// goes where it was aimed and clears the break away; one that was only announced comes at the next quiet moment instead.
/// </summary>
sealed class QuietBreak : Component
{
    public required PuzzleAssets puzzle;
    public required PuzzleRules rules;
    public required GameplayAdBreakTrigger trigger;
    public required AdBreakPanel panel;

    bool due;
    float quietFor;

    public void MoveEnded() => due = true;

    protected override void AtEnable() => (due, quietFor) = (false, 0);

    protected override void EachFrame()
    {
        var input = World.Input;
        if (panel.IsAnnouncing && (input.PointerPressed || input.PointerHeld || puzzle.IsMoveUnderWay))
        {
            due = true;
            panel.GiveWay();
        }
        else if (panel.IsGivingWay && input.PointerPressed) panel.GiveWay();

        bool busy = input.PointerHeld || input.Stirred || puzzle.IsMoveUnderWay || puzzle.IsAnythingLeaving;
        quietFor = busy ? 0 : quietFor + World.Time.Delta;
        if (!due || quietFor < Tuning.BreakQuietTime || Popup.AnyOpen || !rules.IsInPlay) return;
        due = false;
        trigger.TryTriggerAdBreak();
    }
}
