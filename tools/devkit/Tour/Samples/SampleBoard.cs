/*
 * Sets up a board for pictures of ropes and pins without the puzzle's rules. The constructor adds
 * the camera, the board with its rope simulation and a slot model for each cell. Lay creates a
 * rope with a pin at both ends, and Carry later moves a pin by its slot, advancing the world frame
 * by frame so that the rope follows. The pins dictionary ties these together and has to match
 * where the pins stand.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Skeinwork.Ropes;

namespace Skeinwork.Devkit;

/// <summary>A board with the game's art and simulated ropes but none of its rules. Slots count from the top left.</summary>
public sealed class SampleBoard
{
    const float CarryHeight = 1, CarrySpeed = 9;

    readonly TestWorld world;
    readonly BoardFrame frame = new();
    readonly Dictionary<(int Column, int Row), SceneObject> pins = [];

    public SampleBoard(TestWorld world, int columns, int rows)
    {
        this.world = world;
        world.Add(new SceneObject("Camera", BoardCamera.Offset(columns, rows), BoardCamera.Angles) { BoardCamera.Create() });
        world.Add(BoardArt.Board(frame).With(new RopeSimulation()));
        // Position reads its size from the frame, so this must come before the first Put.
        frame.Resize(columns, rows);
        for (int slot = 0; slot < columns * rows; slot++)
        {
            var at = (slot % columns, slot / columns);
            Put((Slots[at] = BoardArt.Slot()).Model, at);
        }
    }

    public Dictionary<(int Column, int Row), SlotLook> Slots { get; } = [];

    /// <summary>Every rope laid so far.</summary>
    public List<RopeActor> Ropes { get; } = [];

    public Vector3 Position((int Column, int Row) slot) => new BoardSize(frame.Columns, frame.Rows).Position(slot.Column, slot.Row);

    /// <summary>
    /// The model is wrapped in a new object that holds the place and the turn, leaving the model's
    /// own transform alone. The wrapper is returned, and it is what Carry moves.
    /// </summary>
    public SceneObject Put(SceneObject model, (int Column, int Row) slot, float degrees = 0) =>
        world.Add(new SceneObject(model.Name, Position(slot), new(0, degrees, 0)) { model });

    /// <summary>A straight rope between two new pins.</summary>
    public RopeRenderer Lay(Color color, (int Column, int Row) from, (int Column, int Row) to)
    {
        var actor = new RopeActor();
        Ropes.Add(actor);
        var renderer = BoardArt.Rope(actor);
        renderer.OwnMaterial.Color = color;
        world.Add(new SceneObject("Rope")
        {
            actor,
            renderer,
            new RopeAttachment { actor = actor, end = RopeEnd.Start, Target = Pin(color, from) },
            new RopeAttachment { actor = actor, end = RopeEnd.End, Target = Pin(color, to) },
        });
        // The particles are spread evenly from pin to pin, the fraction reaching 1 at index
        // ElementCount, and raised by the rope's radius so that it lies on the board rather than
        // in it.
        for (int i = 0; i < actor.ParticleCount; i++)
            actor.SetPosition(i, Vector3.Lerp(Position(from), Position(to), i / (float)actor.ElementCount) + Vector3.UnitY * actor.Radius);
        return renderer;
    }

    /// <summary>Carries a pin over the others, and sets it down unless it is to stay in the hand.</summary>
    public void Carry((int Column, int Row) from, (int Column, int Row) to, bool setDown = true)
    {
        // A pin must stand at from, or the lookup throws. The two slots must differ, because the
        // entry for from is removed after the one for to is written. The target slot should be
        // free, as its entry is replaced.
        var pin = pins[to] = pins[from];
        pins.Remove(from);
        // The pin rises straight up, crosses at carrying height and then comes down, which keeps
        // it above the pins in between.
        Glide(pin.Transform, Position(from) + Vector3.UnitY * CarryHeight);
        Glide(pin.Transform, Position(to) + Vector3.UnitY * CarryHeight);
        if (setDown) Glide(pin.Transform, Position(to));
        world.Run(0.3f);
    }

    SceneObject Pin(Color color, (int Column, int Row) slot)
    {
        var look = BoardArt.Pin();
        look.Cap.OwnMaterial.Color = color;
        // The pin is recorded under its slot, which is how Carry finds it. PostObstacle goes on
        // the model, so it travels with the pin.
        return pins[slot] = Put(look.Model.With(new PostObstacle()), slot);
    }

    void Glide(Transform pin, Vector3 to)
    {
        var from = pin.Position;
        // The added 1 rounds the frame count up and gives at least one frame for a zero distance,
        // which avoids dividing by zero. At 60 frames a second, one unit takes 1 / 9 × 60 = 6.67,
        // so 7 frames. The last step has a fraction of 1 and lands on the target.
        for (int frames = (int)(Vector3.Distance(from, to) / CarrySpeed / world.FrameTime) + 1, step = 1; step <= frames; step++)
        {
            pin.Position = Vector3.Lerp(from, to, step / (float)frames);
            world.RunFrames();
        }
    }
}
