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

        // By then a rope that the move has freed is on its way, and the trigger will not cut across it.
        var moves = Binding.On(assets.Puzzle.PinInputs.OnMoveCompleted, _ => Tween.After(Tuning.VerdictDelay, TryBreak).TiedTo(trigger));
        return new("Ad break") { trigger, panel, moves, overlay };

        void TryBreak()
        {
            if (rules.IsInPlay && !Popup.AnyOpen && assets.Puzzle.PinInputs.CurrentPinEntities.Count == 0) trigger.TryTriggerAdBreak();
        }
    }

    static SceneObject Notice(Icon icon, string text) =>
        Column(36, Sticker(icon, 200, Honey), Title(text, 84)).Padded(90).Faced(Surfaces.Patch(Teal, 64)).PoppingIn().Hidden();
}
