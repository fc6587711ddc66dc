using Skeinwork.Devkit;
using Velmora.Draggables;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.PuzzleTests;

static class BoardChecks
{
    extension(TestGame game)
    {
        /// <summary>The slots whose ring of reach is showing.</summary>
        public int[] LitSlots =>
            [.. Enumerable.Range(0, game.Puzzle.Slots.Objects.Count)
                .Where(slot => game.Slot(slot).PinSlotDroppableOutlineRenderer.IsRunning)];

        public LevelCreatorSaveData Capture() => game.Get<LevelSaver>().GetLevelSaveData();

        public void Build(string json)
        {
            game.World.Run(() => game.Get<LevelCreator>().CreateLevelFromJson(json));
            game.RunFrames(4);
        }

        /// <summary>No move is left half done: every pin stands in a slot of its own, and nothing is selected, reserved or lit.</summary>
        public void AssertAtRest()
        {
            Assert.Null(game.Puzzle.Dragging.CurrentDraggable);
            Assert.Null(game.Puzzle.TapMoves.SelectedPin);
            Assert.Empty(game.Puzzle.TapMoves.CurrentDestinationPinSlots);
            Assert.Empty(game.Puzzle.PinInputs.CurrentPinEntities);
            Assert.Empty(game.LitSlots);
            Assert.DoesNotContain(game.Puzzle.Slots.Objects, slot => slot.PinSlotCurrentDraggedPinOutlineRenderer.IsRunning);
            foreach (var pin in game.Puzzle.Pins.Objects)
            {
                var holder = Assert.Single(game.Puzzle.Holders.Objects, holder => holder.HasDraggable(pin.Draggable));
                Assert.True(holder is DefaultDropTargetHolder { IsDraggablePlaced: true });
                Assert.Equal(holder.Transform.Position, pin.Transform.Position);
            }
        }

        /// <summary>From now on, fails if a pin travels sideways while it is low enough to push ropes.</summary>
        public void ForbidPloughing(PinEntity pin)
        {
            var last = pin.Transform.Position;
            game.Draw = () =>
            {
                var now = pin.Transform.Position;
                Assert.False(Math.Max(now.Y, last.Y) < 0.75f && Vector2.Distance(now.XZ(), last.XZ()) > 0.001f, $"From {last} to {now}.");
                last = now;
            };
        }
    }

    public static bool Crosses(this RopeEntity rope, RopeEntity other) =>
        PracticeBoard.Crossings([.. rope.Rope.GetParticlePositions()], [.. other.Rope.GetParticlePositions()]) > 0;
}
