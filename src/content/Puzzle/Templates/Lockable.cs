using Velmora.Utils;
using Lock = Velmora.Skeinwork.Lock;

namespace Skeinwork.Content;

/// <summary>What pins and slots have in common: a padlock that rattles when pressed, and a ring while a tool may pick them.</summary>
static class Lockable
{
    public static void Fit(SceneObject owner, Lock locker, ObjectSelector selector, PuzzleAssets puzzle, SceneObject padlock)
    {
        var ring = new SceneObject("Selectable", active: false)
        {
            new DiscShape { Radius = 0.62f, Thickness = 0.08f, Color = Palette.Coral },
            new PopAndPulse(),
        };
        locker.OnLockChanged.Add(locked => padlock.Active = locked);
        selector.OnSelectionEnableChanged.Add(selectable => ring.Active = selectable);
        owner.With(padlock, ring).With(
            new ObjectSelectorChannelObject
            {
                channel = puzzle.Selectors,
                data = selector,
                autoAddWhenEnabled = true,
                autoRemoveWhenDisabled = true,
            },
            new OnClickSceneObjectListener { OnMouseDownEvent = { Pressed } });

        void Pressed()
        {
            if (RaycastUtils.IsPointerOverUI) return;
            if (selector.isSelecting) selector.Select();
            else if (locker.Locked) Rattle(padlock.Transform);
        }
    }

    static void Rattle(Transform padlock)
    {
        padlock.CompleteTweens();
        padlock.TweenPunch(new(0.35f), 0.3f);
        Sounds.Refuse.Play();
    }
}
