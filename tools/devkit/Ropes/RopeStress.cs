/*
 * Stress-tests the rope solver from the command line. Run splits the wanted drags into numbered
 * boards and torments them in parallel. Torment furnishes a board from its number, drags pins
 * about at random and returns its Faults, which Run adds up. A board draws its choices from its
 * own seed, so the order in which threads take the boards does not alter them. Any fault makes the
 * command exit with 1.
 */
using System.CommandLine;
using Skeinwork.Ropes;

namespace Skeinwork.Devkit;

/// <summary>Drags pins violently about boards with every kind of feature, and counts what must never happen.</summary>
public static class RopeStress
{
    const int DragsPerBoard = 25;

    static readonly float[] Widths = [0.5f, 1, 2];

    public static Command Command()
    {
        var drags = new Option<int>("--drags") { Description = "How many drags to make.", DefaultValueFactory = _ => 10_000 };
        var unguarded = new Option<bool>("--unguarded") { Description = "Switch the crossing guard off, to see the check fail." };
        var command = new Command("stress", "Check that no rope ever passes through anything.") { drags, unguarded };
        command.SetAction(arguments =>
        {
            var faults = Run(arguments.GetValue(drags), guarded: !arguments.GetValue(unguarded));
            Console.WriteLine($"{arguments.GetValue(drags)} drags: {faults}");
            return faults == default ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Rounds the number of boards up and leaves the remainder to the last: 60 drags make (60 + 24)
    /// / 25 = 3 boards, with 25, 25 and 10. For 0 drags there is no board, and the sum stays at
    /// default.
    /// </summary>
    public static Faults Run(int drags, bool guarded) => Enumerable.Range(0, (drags + DragsPerBoard - 1) / DragsPerBoard).AsParallel()
        .Select(seed => Torment(seed, Math.Min(DragsPerBoard, drags - seed * DragsPerBoard), guarded))
        .Aggregate(default(Faults), (sum, faults) => sum + faults);

    static Faults Torment(int seed, int drags, bool guarded)
    {
        var random = new Random(seed);
        var board = Furnish(seed, random, guarded);
        var watch = new LinkingWatch(board.Solver);
        int underPins = 0;
        for (int drag = 0; drag < drags; drag++)
        {
            var (pin, slot) = board.RandomMove(random);
            // On every third board each rope not tied to the pin is awake or asleep at even odds,
            // so that drags meet sleeping ropes too. All are woken before the wait.
            if (seed % 3 == 1)
                foreach (var rope in board.Ropes.Except(board.RopesOn(pin))) rope.Awake = random.Next(2) == 0;
            board.Yank(pin, slot, lifted: random.Next(10) > 0);
            board.Ropes.ForEach(rope => rope.Awake = true);
            board.Wait(0.1f);
            // The pin's own ropes are left out, since they have to end at it.
            underPins += board.Ropes.Except(board.RopesOn(pin)).Count(rope => IsUnder(rope, pin));
        }
        return new(watch.ThroughRopes, watch.ThroughPosts, watch.ThroughStaples, underPins);
    }

    /// <summary>The seed's remainders choose the features, so that they come in every combination.</summary>
    static PracticeBoard Furnish(int seed, Random random, bool guarded)
    {
        var board = new PracticeBoard(5, 6, new RopeSolver { Guarded = guarded });
        board.Scatter(ropes: 4, random);
        if (seed % 2 == 1)
            foreach (var rope in board.Ropes.Take(2)) Clamp(board, rope);
        // Remainder 0 names pin 5 twice, which gives it two more ropes; 1 and 2 add pin 6 or 7
        // instead.
        if (seed % 5 < 3)
            foreach (var shared in new[] { board.Pins[5], board.Pins[seed % 5 + 5] }) Branch(board, shared);
        // ToList settles both slots before the first column takes one.
        if (seed % 7 < 4)
            foreach (int slot in board.FreeSlots.OrderBy(_ => random.Next()).Take(2).ToList()) board.AddPost(slot, PostShape.Column);
        // Remainders 0 to 5 give all ropes one width: seed 15 leaves 4, and 4 / 2 picks the last
        // factor, 2. From 6 on each rope draws its own.
        foreach (var rope in board.Ropes) rope.Radius *= Widths[seed % 11 < 6 ? seed % 11 / 2 : random.Next(Widths.Length)];
        board.Wait(0.5f);
        return board;
    }

    /// <summary>
    /// Stands a clamp between four slots and threads the rope through it. On a slot, it would leave no room beside the pin.
    /// </summary>
    static void Clamp(PracticeBoard board, Rope rope)
    {
        Vector3 start = rope.GetPosition(0), end = rope.GetPosition(Rope.ElementCount), aside = Vector3.UnitZ * PracticeBoard.Spacing / 2;
        for (int i = 1; i < Rope.ElementCount; i++)
        {
            float along = i / (float)Rope.ElementCount;
            // The factor 4t(1 - t) is 0 at the ends, 0.75 a quarter along and 1 halfway, so the
            // rope bows out to where the clamp is then put.
            rope.SetPosition(i, Vector3.Lerp(start, end, along) + aside * (4 * along * (1 - along)));
        }
        var middle = ((start + end) / 2 + aside) with { Y = 0 };
        board.Solver.AddStaple(Matrix4x4.CreateWorld(middle, Vector3.UnitX, Vector3.UnitY), StapleShape.Clamp);
    }

    /// <summary>
    /// Needs a free slot, for MinBy throws on an empty sequence of numbers.
    /// </summary>
    static void Branch(PracticeBoard board, Post shared) =>
        board.AddRope(shared, board.AddPin(board.FreeSlots.MinBy(slot => Vector3.Distance(board.SlotPosition(slot), shared.Foot))));

    /// <summary>Whether the rope's centre line runs through the inner half of the place where the pin should stand.</summary>
    static bool IsUnder(Rope rope, Post pin)
    {
        var points = PracticeBoard.Points(rope);
        // Samples each link from its start to 7/8, as its end is the next link's start. The joints
        // alone could miss a link that crosses the pin's place.
        return points.Zip(points.Skip(1))
            .SelectMany(link => Enumerable.Range(0, 8).Select(i => Vector3.Lerp(link.First, link.Second, i / 8f)))
            .Any(point => point.Y < pin.Shape.Top / 2 && Vector3.Distance(point with { Y = 0 }, pin.Target) < pin.Radius / 2);
    }

    public readonly record struct Faults(int ThroughRopes, int ThroughPosts, int ThroughClamps, int UnderPins)
    {
        public static Faults operator +(Faults a, Faults b) => new(
            a.ThroughRopes + b.ThroughRopes, a.ThroughPosts + b.ThroughPosts, a.ThroughClamps + b.ThroughClamps, a.UnderPins + b.UnderPins);

        public override string ToString() => $"{ThroughRopes} pass-throughs, {ThroughPosts} ropes through a pin or column, "
            + $"{ThroughClamps} through a clamp, {UnderPins} under a seated pin";
    }
}
