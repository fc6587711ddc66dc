/*
 * Checks which trigger and contact callbacks listeners hear as shapes move, change, switch off or
 * die. Recorder lists the callbacks as words, while Counter keeps a running number of the shapes
 * that touch. The tests place shapes, let frames run and compare that record with overlaps worked
 * out by hand or, for the crowd of boxes, by testing all pairs.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class ContactTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Recorder recorder = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("moved")]
    [InlineData("shrunk")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("isolated")]
    public void A_volume_enters_stays_and_exits_however_it_leaves(string how)
    {
        // Overlaps the trigger box, but both belong to one object, so it must add no entry of its
        // own.
        var sibling = new CollisionBox { Center = -Vector3.UnitX / 2 };
        test.Add(new SceneObject("Own") { new CollisionBox { IsTrigger = true }, sibling, recorder });
        // With radius 0.5 the sphere reaches back to 0.4, inside the box's face at 0.5. Moving it
        // to 1.1 or shrinking it to 0.3 puts its near side at 0.6, outside.
        var other = new CollisionSphere { Center = new(0.9f, 0, 0) };
        test.Add(new SceneObject("Other", layer: 2) { other });
        test.RunFrames(3);

        if (how == "moved") other.Center = new(1.1f, 0, 0);
        if (how == "shrunk") other.Radius = 0.3f;
        if (how == "disabled") other.Disable();
        if (how == "destroyed") other.SceneObject.DestroyNow();
        if (how == "isolated") test.World.Physics.Layers.Isolate(2);
        test.RunFrames(3);

        Assert.Equal(["entry", "stay", "stay", "exit"], recorder.Heard);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "entry")]
    public void A_volume_switched_off_before_its_entry_was_told_neither_stays_nor_exits(bool returns, string heard)
    {
        CollisionBox first = new() { IsTrigger = true }, second = new() { IsTrigger = true };
        test.Add(new SceneObject("Ball") { new CollisionSphere() });
        // The ball touches both volumes, and the first one's entry switches the second off before
        // that one has been told. If the second comes back on, the next frame must bring a fresh
        // entry, not a stay.
        test.Add(new SceneObject("First", new(-0.8f, 0, 0)) { first, new Recorder { Entered = second.Disable } });
        test.Add(new SceneObject("Second", new(0.8f, 0, 0)) { second, recorder });
        test.RunFrames();
        second.Enabled = returns;
        test.RunFrames();
        Assert.Equal(heard, string.Join(' ', recorder.Heard));
    }

    // In every row the bounds overlap, so only the exact test can tell.
    [Theory]
    [InlineData("box", 0.8f, true)]
    [InlineData("box", 0.9f, false)]
    [InlineData("sphere", 0.8f, true)]
    [InlineData("sphere", 0.9f, false)]
    [InlineData("capsule", 0.8f, true)]
    [InlineData("capsule", 0.9f, false)]
    [InlineData("mesh", 0.8f, true)]
    [InlineData("mesh", 0.9f, false)]
    public void Shapes_turned_towards_a_corner_touch_it_only_when_they_reach_it(string kind, float offset, bool touches)
    {
        // The corner at (0.5, 0.5) lies (offset - 0.5) * sqrt(2) from the other object's position:
        // 0.42 at offset 0.8 and 0.57 at 0.9. Each of these shapes reaches 0.5 along that
        // diagonal.
        CollisionShape shape = kind switch
        {
            "box" => new CollisionBox(),
            "sphere" => new CollisionSphere(),
            "capsule" => new CollisionCapsule { Height = 4, Center = Vector3.UnitY },
            _ => new CollisionMesh { Mesh = Meshes.Box(Vector3.One) },
        };
        test.Add(new SceneObject("Other", new(offset, offset, 0), new(0, 0, 45)) { shape });
        test.Add(new SceneObject("Own") { new CollisionBox { IsTrigger = true }, recorder });

        test.RunFrames();

        Assert.Equal(touches, recorder.Heard.Count > 0);
    }

    [Fact]
    public void A_falling_body_lands_slides_and_leaves_over_the_edge()
    {
        var body = new PhysicsBody { Gravity = new(0, -10, 0), Velocity = Vector3.UnitX };
        test.Add(new SceneObject("Floor") { new CollisionBox { Size = new(4, 1, 4) } });
        test.Add(new SceneObject("Ball", new(0, 2, 0)) { body, new CollisionSphere(), recorder });

        test.Run(1.5f);
        // The floor's top is at 0.5 and the ball's radius is 0.5, so it rests at height 1. Landing
        // must not cost it speed: 1.5 seconds at one unit a second give x = 1.5.
        Assert.True(Vector3.Distance(new(1.5f, 1, 0), body.Position) < 0.01f);

        test.Run(2);
        // By now the ball has passed the floor's edge at x = 2. Distinct folds the repeated rests
        // into one.
        Assert.Equal(["begin", "rest", "end"], recorder.Heard.Distinct());
    }

    [Fact]
    public void A_crowd_of_moving_boxes_reports_exactly_the_overlaps_there_are_and_allocates_nothing()
    {
        var random = new Random(5);
        var counter = new Counter[20];
        var boxes = Enumerable.Range(0, 640).Select(_ => new CollisionBox { IsTrigger = true, Size = new(0.3f, 1.2f, 0.3f) }).ToArray();
        foreach (var (rope, chunk) in boxes.Chunk(32).Index()) test.Add(new SceneObject("Rope") { chunk, (counter[rope] = new()) });

        for (var round = 0; round < 5; round++)
        {
            foreach (var box in boxes) box.Center = new Vector3(random.NextSingle(), random.NextSingle() / 4, random.NextSingle()) * 8;
            test.RunFrames();

            var placed = boxes.Select(box => (box.SceneObject, box.Bounds)).ToArray();
            // Counts ordered pairs, since each of two touching boxes reports the other to its own
            // rope's counter. Pairs within one rope raise no entry and are left out. The counters
            // run on between rounds, so a lost exit or a doubled entry would show.
            var expected = placed.Sum(a => placed.Count(b => a.SceneObject != b.SceneObject && Overlap(a.Bounds, b.Bounds)));
            Assert.Equal(expected, counter.Sum(each => each.Touching));
        }

        // The runtime itself allocates on this thread now and then, so the leanest of several frames counts.
        Assert.InRange(Enumerable.Range(0, 10).Min(_ => BytesInFrame()), 0, 256);

        long BytesInFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            test.World.RunFrame(0.1f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two boxes overlap when on all three axes the larger minimum doesn't exceed the smaller
        // maximum, so touching faces count.
        static bool Overlap(Bounds a, Bounds b) => Vector3.LessThanOrEqualAll(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
    }

    sealed class Counter : Component, ITriggerListener
    {
        public int Touching { get; private set; }

        public void AtTriggerEntry(CollisionShape other) => Touching++;
        public void AtTriggerStay(CollisionShape other) { }
        public void AtTriggerExit(CollisionShape other) => Touching--;
    }

    sealed class Recorder : Component, ITriggerListener, ISolidContactListener
    {
        public List<string> Heard { get; } = [];
        public Action? Entered { get; init; }

        public void AtTriggerEntry(CollisionShape other)
        {
            Heard.Add("entry");
            Entered?.Invoke();
        }

        public void AtTriggerStay(CollisionShape other) => Heard.Add("stay");
        public void AtTriggerExit(CollisionShape other) => Heard.Add("exit");
        /// <summary>
        /// The normal must point up, away from the floor and towards the ball that carries this
        /// recorder.
        /// </summary>
        public void AtContactBegin(SolidContact contact) => Heard.Add(contact.Normal.Y > 0.99f ? "begin" : "begin from the wrong side");
        public void AtContactStay(SolidContact contact) => Heard.Add("rest");
        public void AtContactEnd(SolidContact contact) => Heard.Add("end");
    }
}
