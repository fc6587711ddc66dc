/*
 * Shows a looping hand and a goal ring over the opening board to teach its first move. Build
 * returns an empty root at once and fills it only when the creator reports the board ready,
 * because the slots that the hand points at are looked up on the built board. Pin moves then hide
 * and show the hand, and the first rope to start merging ends the lesson.
 */
using Velmora.Skeinwork;
using Velmora.Tutorials;

namespace Skeinwork.Content;

/// <summary>The hand that shows the first move of the first level.</summary>
static class Tutorial
{
    const float HandSize = 1.9f;

    public static SceneObject Build(GameAssets assets, PuzzleLevel level)
    {
        var (root, board) = (new SceneObject("Tutorial"), level.Board);
        board.Creator.OnBoardReady.Add(() =>
        {
            // The level order can be changed remotely, and the move fits only the board that it was written for.
            if (assets.Flow.Levels.CurrentLevelNumber == 1 && board.Creator.CurrentCreatorData == assets.Puzzle.Levels.Levels[0])
                root.Add(Teach(level));
        });
        return root;
    }

    // The hand shows the move, and the level's lesson line says what it is for.
    static SceneObject Teach(PuzzleLevel level)
    {
        var lesson = Lesson(level.Board);
        // The whole lesson goes, not just the palm, so the ring and the looper go with it.
        level.Rules.Finish.OnRopeStartMergeCollide.Add(_ => lesson.Deactivate());
        return lesson;
    }

    static SceneObject Lesson(PuzzleBoard board)
    {
        var (from, to) = (board.SlotAt(Tuning.TutorialFromSlot), board.SlotAt(Tuning.TutorialToSlot));
        // The picture is shifted so that the fingertip, not the middle, sits on the palm's origin,
        // which is also the pivot for scaling: a fingertip at 0.3 of the width moves it by (0.5 -
        // 0.3) * 1.9 = 0.38.
        var palm = new SceneObject("Palm", Vector3.UnitY * 0.3f, BoardCamera.Angles)
        {
            new SceneObject("Picture", new((Vector2.One / 2 - Art.Fingertip) * HandSize, 0))
            {
                new SpriteRenderer { Sprite = Art.Hand, FitWidth = HandSize, Facing = Facing.Camera, DrawLayer = DrawLayer.Top },
            },
        };
        var hand = new AssistHandController
        {
            scalePivot = palm.Transform,
            downScale = 0.85f,
            moveSourceDuration = 0.4f,
            moveTargetDuration = 1,
        };
        var looper = new AssistHandAnimLooper { handController = hand, startOnStart = false };
        var goal = new SceneObject("Goal", to.Transform.Position)
        {
            new DiscShape { Radius = 0.56f, Thickness = 0.1f, Color = Palette.Coral }, new PopAndPulse(),
        };
        // The ring stays during a move while the palm hides. When the move ends, both return if
        // the target slot is still empty, and both hide if it is filled.
        return new("Lesson")
        {
            looper,
            new PinTutorialController
            {
                pinsChannel = board.Puzzle.Pins, handLooper = looper,
                sourceHolder = from.DropTargetHolder, targetHolder = to.DropTargetHolder,
            },
            new PinInputsChannelListener
            {
                pinInputsChannel = board.Puzzle.PinInputs,
                OnMoveStarted = { _ => palm.Deactivate() },
                OnMoveEnded = { _ => palm.Active = goal.Active = to.DropTargetHolder.IsEmpty },
            },
            new SceneObject("Hand", from.Transform.Position) { hand, palm },
            goal,
        };
    }
}
