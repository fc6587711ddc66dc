using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Harness;

// The level editor.
public sealed partial class TestGame
{
    public Workbench Bench => Get<Trial>().bench;

    /// <summary>Starts the game and opens the editor on the record.</summary>
    public static TestGame Edit(LevelCreatorSaveData record, Action<GameAssets>? prepare = null)
    {
        var game = Play(record, prepare: prepare);
        game.OpenEditor();
        return game;
    }

    /// <inheritdoc cref="Edit(LevelCreatorSaveData, Action{GameAssets}?)"/>
    public static TestGame Edit(BoardSketch sketch) => Edit(sketch.Record());

    /// <summary>Returns once the board is built and the camera has come to rest.</summary>
    public void OpenEditor()
    {
        World.Run(() => Assets.Flow.Loader.LoadScene(SceneList.Editor));
        FinishLoading();
        WaitForCamera();
    }

    /// <summary>The board glides to a new place whenever the drawer or the grid changes its size.</summary>
    public void WaitForCamera()
    {
        Vector3 before;
        do
        {
            before = Bench.Board.Follow.Offset;
            RunFrames(5);
        }
        while (Bench.Board.Follow.Offset != before);
    }

    /// <summary>Takes a new rope from the tray, and lays it over whatever is on the board.</summary>
    public RopeEntity AddRope(int fromSlot, int toSlot)
    {
        Press("Add rope");
        Run(0.1f);
        foreach (var (spare, slot) in Bench.Tray.Slots.Zip([fromSlot, toSlot]))
        {
            Drag(OnScreen(spare.Transform.Position), OnScreen(slot), seconds: 0.5f);
            WaitForPins();
            if (PinIn(slot) is null) throw new HarnessException($"The new rope does not reach slot {slot}.");
        }
        Run(0.5f);
        return Ropes[^1];
    }
}
