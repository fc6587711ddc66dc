using Skeinwork.Ropes;

namespace Skeinwork.Content;

/// <summary>
/// What setting a held pin down in a slot would do that the picture alone does not tell: which ropes would end caught round pins
/// that they are not tied to, which ropes held up across the cap of such a pin would go off it, and which ropes not tied to the pin
/// would be shoved aside. It is worked out by making the move on a copy of the rope world and letting the ropes come to rest there.
/// Ropes and pins go by the ids of their strands.
/// </summary>
public sealed class MoveOutlook
{
    /// <summary>Long enough for the ropes to come to rest after a move; they mostly do well before.</summary>
    public const float RestSeconds = 1.5f;

    /// <summary>A rope shifted further than this by a rope of the moved pin that it crosses was dragged along, not pushed aside.</summary>
    public const float DragReach = 0.5f;

    MoveOutlook(int pin, List<(int, int)> catches, List<(int, int)> held, List<(int, int)> slides, List<int> shoved, List<int> dragged,
        Dictionary<int, Vector3[]> lines, Dictionary<int, Vector3> feet) =>
        (Pin, Catches, Held, Slides, Shoved, Dragged, Lines, Feet) = (pin, catches, held, slides, shoved, dragged, lines, feet);

    /// <summary>The pin that is moved.</summary>
    public int Pin { get; }

    /// <summary>Ropes, each with a pin that the move would leave it caught on and that it is not caught on now.</summary>
    public IReadOnlyList<(int Rope, int Pin)> Catches { get; }

    /// <summary>
    /// Ropes, the moved one among them, each with a pin that it is not tied to and that the move would leave it bent round, held there
    /// by a rope of that pin, as it is not now. The rules count no catch there, as that rope takes it along when it goes; but drawn as
    /// it lies now, nothing says that it will go round the pin.
    /// </summary>
    public IReadOnlyList<(int Rope, int Pin)> Held { get; }

    /// <summary>
    /// Ropes, each with a pin that it is not tied to and runs across now, held up over its cap, that the move would take it off
    /// without catching it there. Drawn as it lies now, it looks as if it would come down on the pin.
    /// </summary>
    public IReadOnlyList<(int Rope, int Pin)> Slides { get; }

    /// <summary>Ropes not tied to the moved pin that it would push or drag further than their own width, and leave uncaught.</summary>
    public IReadOnlyList<int> Shoved { get; }

    /// <summary>
    /// Of those shoved, the ropes that the move would drag along caught on a rope of the moved pin, further than
    /// <see cref="DragReach"/>: hooked round it or lying on it, they go where it goes, which the picture does not tell.
    /// </summary>
    public IReadOnlyList<int> Dragged { get; }

    /// <summary>Where each rope named in the others would come to lie.</summary>
    public IReadOnlyDictionary<int, Vector3[]> Lines { get; }

    /// <summary>Where each pin that a rope would be caught on, bent round or go off would stand.</summary>
    public IReadOnlyDictionary<int, Vector3> Feet { get; }

    public bool IsPlain => Catches.Count == 0 && Held.Count == 0 && Slides.Count == 0 && Shoved.Count == 0;

    /// <summary>
    /// Foresees the move at each of <see cref="PinCarry.Paces"/>, since nobody can say how fast the pin will go, each on a copy of its
    /// own. Paces that make the same steps, as for a pin already held over the place, share one answer. Null when stopped.
    /// </summary>
    /// <param name="together">The paces are worked out on threads of their own, so that the answer comes sooner.</param>
    public static List<MoveOutlook>? ForeseeEachPace(RopeSolver copy, int pin, Vector3 place,
        IReadOnlySet<(int, int)>? caughtBefore = null, bool together = false, CancellationToken stop = default)
    {
        var way = Vector2.Distance(copy.Get<Post>(pin).Target.XZ(), place.XZ());
        int[] steps = [.. PinCarry.Paces.Select(pace => (int)MathF.Ceiling(pace.Seconds * way / RopeSolver.Step))];
        var distinct = steps.Index().DistinctBy(pace => pace.Item).Select(pace => (Steps: pace.Item, Copy: copy.Clone(), PinCarry.Paces[pace.Index].Seconds))
            .ToList();
        var outlooks = new MoveOutlook?[distinct.Count];
        void Work(int i) => outlooks[i] = Foresee(distinct[i].Copy, pin, place, distinct[i].Seconds, caughtBefore, stop);
        if (together) Parallel.For(0, distinct.Count, Work);
        else for (int i = 0; i < distinct.Count; i++) Work(i);
        if (outlooks.Any(outlook => outlook is null)) return null;
        return [.. steps.Select(count => outlooks[distinct.FindIndex(pace => pace.Steps == count)]!)];
    }

    /// <summary>All that any of them foresees. Where two foresee a rope's line, the first one's holds.</summary>
    public static MoveOutlook Union(IReadOnlyList<MoveOutlook> outlooks)
    {
        var (lines, feet) = (new Dictionary<int, Vector3[]>(), new Dictionary<int, Vector3>());
        foreach (var (rope, line) in outlooks.SelectMany(outlook => outlook.Lines)) lines.TryAdd(rope, line);
        foreach (var (pin, foot) in outlooks.SelectMany(outlook => outlook.Feet)) feet.TryAdd(pin, foot);
        List<(int, int)> catches = [.. outlooks.SelectMany(outlook => outlook.Catches).Distinct().Order()];
        List<(int, int)> held = [.. outlooks.SelectMany(outlook => outlook.Held).Distinct().Except(catches).Order()];
        List<(int, int)> slides = [.. outlooks.SelectMany(outlook => outlook.Slides).Distinct().Except(catches).Except(held).Order()];
        var shoved = outlooks.SelectMany(outlook => outlook.Shoved).Distinct().Except(catches.Select(at => at.Item1)).Order().ToList();
        var dragged = outlooks.SelectMany(outlook => outlook.Dragged).Distinct().Intersect(shoved).Order().ToList();
        return new(outlooks[0].Pin, catches, held, slides, shoved, dragged, lines, feet);
    }

    /// <summary>Carries the pin from where it is to the place and sets it down there, on a solver that nobody else uses.</summary>
    /// <param name="caughtBefore">
    /// The catches on the board before the move began, which the move does not make. Left out, those of the copy as it is given.
    /// </param>
    /// <returns>Null when stopped before the end.</returns>
    public static MoveOutlook? Foresee(RopeSolver copy, int pin, Vector3 place, float secondsPerUnit,
        IReadOnlySet<(int, int)>? caughtBefore = null, CancellationToken stop = default) =>
        Foresee(copy, pin, (post, goOn) => copy.Carry(post, place, secondsPerUnit, goOn), caughtBefore, stop);

    /// <summary>
    /// Lets go of a pin that the hand holds over the place, or has lifted to fly there: the pin flies from where it is now as the game
    /// would fly it, in each of the flights, each on a copy of its own and side by side. Flights that make the same steps share one
    /// answer. Null when stopped.
    /// </summary>
    public static List<MoveOutlook>? ForeseeLanding(RopeSolver copy, int pin, Vector3 place, IReadOnlyList<PinCarry.Flight> flights,
        IReadOnlySet<(int, int)>? caughtBefore = null, CancellationToken stop = default)
    {
        var way = Vector2.Distance(copy.Get<Post>(pin).Target.XZ(), place.XZ());
        var distinct = flights.DistinctBy(flight => (int)MathF.Ceiling(flight.SecondsPerUnit * way / RopeSolver.Step))
            .Select(flight => (Flight: flight, Copy: copy.Clone())).ToList();
        var outlooks = new MoveOutlook?[distinct.Count];
        Parallel.For(0, distinct.Count, i =>
        {
            var (flight, own) = distinct[i];
            outlooks[i] = Foresee(own, pin, (post, goOn) => own.Fly(post, place, flight, goOn), caughtBefore, stop);
        });
        return outlooks.Any(outlook => outlook is null) ? null : [.. outlooks.Select(outlook => outlook!)];
    }

    static MoveOutlook? Foresee(RopeSolver copy, int pin, Action<Post, Func<bool>> move, IReadOnlySet<(int, int)>? caughtBefore,
        CancellationToken stop)
    {
        // A sleeping rope would lie still whatever happened to it; in the game, those that a move reaches wake for it.
        foreach (var rope in copy.Strands.OfType<Rope>()) rope.Awake = true;
        var start = Content.Catches.Of(copy);
        bool GoOn() => !stop.IsCancellationRequested;
        move(copy.Get<Post>(pin), GoOn);
        copy.Rest(RestSeconds, GoOn);
        if (stop.IsCancellationRequested) return null;

        var after = Content.Catches.Of(copy);
        List<(int Rope, int Pin)> caught = [.. after.All(pin).Except(caughtBefore ?? start.All()).Order()];
        List<(int Rope, int Pin)> held = [.. after.AllHeld(pin).Except(start.AllHeld()).Except(start.All()).Except(caught).Order()];
        List<(int Rope, int Pin)> slid = [.. start.Ropes.Intersect(after.Ropes)
            .SelectMany(rope => start.PinsPassedOver(rope).Except(after.PinsPassedOver(rope)).Select(over => (rope, over)))
            .Except(caught).Except(held).Order()];
        var shoved = after.Ropes.Intersect(start.Ropes)
            .Where(rope => !after.IsOn(rope, pin) && !caught.Exists(at => at.Rope == rope) && Shift(rope) > 2 * after.Radius(rope))
            .Order().ToList();
        var dragged = shoved.Where(rope => Shift(rope) > DragReach && after.Ropes.Any(other => after.IsOn(other, pin) && after.Crosses(rope, other)))
            .ToList();
        var lines = caught.Concat(held).Concat(slid).Select(at => at.Rope).Concat(shoved).Distinct().ToDictionary(rope => rope, after.Points);
        var feet = caught.Concat(held).Concat(slid).Select(at => at.Pin).Distinct().ToDictionary(at => at, at => copy.Get<Post>(at).Foot);
        return new(pin, caught, held, slid, shoved, dragged, lines, feet);

        float Shift(int rope) => start.Points(rope).Zip(after.Points(rope), Vector3.Distance).Max();
    }
}
