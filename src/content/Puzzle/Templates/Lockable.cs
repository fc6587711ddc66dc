using Velmora.Utils;
using Lock = Velmora.Skeinwork.Lock;

namespace Skeinwork.Content;

/// <summary>
/// What pins and slots have in common: a padlock that shakes its head with the body it holds when pressed, and a ring while a tool
/// may pick them.
/// </summary>
static class Lockable
{
    // Sideways on the screen, and no further than the body can go without seeming to leave its slot.
    static readonly Vector3 Shake = new(0.11f, 0, 0);

    const float ShakeSeconds = 0.42f;

    /// <param name="body">What shakes with the padlock, if anything.</param>
    public static void Fit(SceneObject owner, Lock locker, ObjectSelector selector, PuzzleAssets puzzle, SceneObject padlock, Transform? body = null)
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
            else if (locker.Locked) Refuse();
        }

        // A press in the middle of a refusal starts the next one from where things rest.
        void Refuse()
        {
            padlock.Transform.CompleteTweens();
            padlock.Transform.TweenPunch(new(0.35f), 0.3f);
            ShakeHead(padlock.Transform);
            if (body is not null) ShakeHead(body);
            Sounds.Refuse.Play();
        }
    }

    /// <summary>A short sideways no. One in the middle of another starts from where the thing rests.</summary>
    public static void ShakeHead(Transform part)
    {
        part.CompleteTweens();
        part.TweenShake(Shake, ShakeSeconds);
    }
}
