using Skeinwork.Content;
using Skeinwork.Ropes;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>
/// The rules that a player reasons with while looking at the board. Every move must keep them, on every board;
/// <c>levels rules</c> plays the solutions and thousands of other moves and prints how often each is broken. The aim is never.
/// <list type="number">
/// <item><see cref="BoardRule.TopLiftsClean"/>: a rope that lies on top of every rope it crosses lifts away, and the ropes below it
/// stay where they are (none moves by more than its own thickness) and keep their order, which lies over which.</item>
/// <item><see cref="BoardRule.CarriedOver"/>: a moved pin is carried in the air, so its rope comes to lie over whatever its new way
/// crosses, back to the first rope that held it down (one that lay over it), or to its other pin. Where it goes on the way does not
/// matter; only where it is set down.</item>
/// <item><see cref="BoardRule.FreedOnlyWhenClear"/>: a rope comes free only when, seen from above as drawn, it crosses no other rope
/// and no clamp holds it.</item>
/// <item><see cref="BoardRule.KeptOnlyWhileCrossing"/>: and it stays only while it visibly does.</item>
/// <item><see cref="BoardRule.PlainContact"/>: when the ropes come to rest, each rope either plainly lies across another or plainly
/// lies clear of it, so that the picture answers whether it will come free.</item>
/// <item><see cref="BoardRule.NoStrangePins"/>: no rope ends a move bent round a pin that it is not tied to, unless a rope of that pin
/// plainly holds it there: it lies over it right beside the pin, or the move carried it and it crosses it right beside the pin, so
/// that the other came along (<see cref="Catches"/>, the same test by which the pin's rim shows a snag and the game warns of one
/// while the player holds a pin over a slot).</item>
/// </list>
/// Ropes that hang together by their pins count as one: they come free together. A rope that lay where the moved pin comes down, or
/// leant on the pin before it went, is moved by the pin in plain sight and is not held to the first rule; a rope bent round a pin
/// whose rope only crosses it further off, or lies under it, is snagged on the post itself and breaks the last.
/// <para>And before any move, the board as the first move finds it keeps the last rule too (<see cref="RuleTrial.StartCatches"/>):
/// no rope lies caught round a pin it is not tied to, which no warning could have shown and whose way out nobody can read. The
/// maker turns such a draft down, and the check refuses such a board. The survey also lists the ropes that start resting against
/// such a pin's post under its cap, bent or not, since the picture cannot say whether they are caught.</para>
/// <para>What keeps them: a moved pin rises to <see cref="Tuning.CarryHeight"/> before it goes anywhere and comes down only over its
/// slot (<see cref="PinCarryClamper"/>, <see cref="PinCarryTransferer"/>), and the solver has next to no friction, so a rope on top
/// draws off the ones below without taking them along. Two lying ropes that do not cross are pushed apart level, a little more than
/// a width, so that neither rests on the other's flank or hangs over its edge from a heap. Ropes feel each other through the contact
/// boxes of <see cref="RopeCollider"/>, whose width <see cref="Tuning.TouchWidth"/> is chosen so that boxes meet only where the drawn
/// ropes plainly overlap.</para>
/// </summary>
public enum BoardRule
{
    TopLiftsClean,
    CarriedOver,
    FreedOnlyWhenClear,
    KeptOnlyWhileCrossing,
    PlainContact,
    NoStrangePins,
}

/// <summary>The board at one moment, as much of it as the rules look at.</summary>
public sealed class Still
{
    // Centre lines nearer than this share of the two half widths overlap plainly. Beyond the second, the drawn ropes overlap by less
    // than a tenth of their width, which nobody can see: they lie side by side.
    const float Overlapping = 0.5f, Touching = 0.9f;

    const float PinContact = 0.03f;

    readonly ModelBoard board;
    readonly BoardView view;
    readonly Catches catches;

    Still(ModelBoard board)
    {
        (this.board, view, catches) = (board, board.Look(), board.Catches());
        Ropes = [.. board.Ropes];
        Points = [.. board.Record.ropesData.Select((_, rope) => board.Ropes.Contains(rope) ? board.Points(rope) : [])];
        Lines = [.. Points.Select(rope => Array.ConvertAll(rope, point => point.XZ()))];
        Groups = new(board.Record.pinsData.Count);
        foreach (var (start, end) in Ropes.Select(board.PinsOf)) Groups.Join(start, end);
        Crossings = Crossing.FindAll(Lines).FindAll(crossing => crossing.A != crossing.B);
    }

    public List<int> Ropes { get; }
    public Vector3[][] Points { get; }
    public Vector2[][] Lines { get; }
    public Groups Groups { get; }
    public List<Crossing> Crossings { get; }

    public static Still Of(ModelBoard board) => new(board);

    public int GroupOf(int rope) => Groups.Of(board.PinsOf(rope).Start);

    public bool IsOnTop(int rope, Crossing crossing) => Height(rope, crossing) > Height(crossing.Other(rope), crossing);

    /// <summary>For each pair of ropes, which lies on top at each of their crossings, in order along the first.</summary>
    public Dictionary<(int, int), string> Order() => Crossings
        .GroupBy(crossing => (Math.Min(crossing.A, crossing.B), Math.Max(crossing.A, crossing.B)))
        .ToDictionary(pair => pair.Key, pair => string.Concat(pair.OrderBy(crossing => crossing.Along(pair.Key.Item1))
            .Select(crossing => IsOnTop(pair.Key.Item1, crossing) ? 'o' : 'u')));

    public bool Crosses(int a, int b) => Crossings.Exists(crossing => crossing.Involves(a) && crossing.Involves(b));

    /// <summary>Whether the rope rests against the pin.</summary>
    public bool Leans(int rope, int pin) => Covers(rope, board.Foot(pin).XZ());

    /// <summary>Whether the rope lies where a pin stands or would stand.</summary>
    public bool Covers(int rope, Vector2 place) =>
        Points[rope].Any(point => Vector2.Distance(point.XZ(), place) < PostShape.Pin.Radius + board.Radius(rope) + PinContact);

    /// <summary>How the two ropes look to each other from above.</summary>
    public Contact Look(int a, int b)
    {
        if (Crosses(a, b)) return Contact.Across;
        float apart = Apart(a, b);
        return apart < Overlapping ? Contact.Across : apart < Touching ? Contact.Unclear : Contact.Clear;
    }

    /// <summary>The least distance between the two centre lines seen from above, as a share of the two half widths.</summary>
    public float Apart(int a, int b)
    {
        float distance = float.MaxValue;
        for (int i = 1; i < Lines[a].Length; i++)
            for (int j = 1; j < Lines[b].Length; j++)
                distance = Math.Min(distance, SegmentDistance(Lines[a][i - 1], Lines[a][i], Lines[b][j - 1], Lines[b][j]));
        return distance / (board.Radius(a) + board.Radius(b));
    }

    /// <summary>Whether the game's contact boxes of the two ropes meet.</summary>
    public bool BoxesMeet(int a, int b)
    {
        var (first, second) = (Boxes(a), Boxes(b));
        foreach (var (centre, half) in first)
            foreach (var (otherCentre, otherHalf) in second)
                if (Vector2.LessThanAll(Vector2.Abs(centre - otherCentre), half + otherHalf)) return true;
        return false;
    }

    public bool IsHeld(int rope) => Lines[rope].Any(view.IsHeld);

    /// <summary>The pins that hold the rope bent round them, of those that it is not tied to and whose ropes do not hold it.</summary>
    /// <param name="moved">The pin that the move which led here carried, if it is known.</param>
    public IEnumerable<int> PinsCaughtOn(int rope, int? moved = null) =>
        catches.PinsCaughtOn(board.StrandOf(rope), moved is { } pin ? board.StrandOfPin(pin) : null).Select(board.PinOfStrand);

    /// <summary>The pins whose posts the rope rests against, caught on them or not, of those that it is not tied to and whose ropes do not hold it.</summary>
    public IEnumerable<int> PinsPressedOn(int rope) => catches.PinsPressedOn(board.StrandOf(rope)).Select(board.PinOfStrand);

    /// <summary>Whether one of the group's ropes holds a pin of its own, without which none of them can go.</summary>
    public bool CanGo(int group) => Ropes.Where(rope => GroupOf(rope) == group)
        .Any(rope => board.PinsOf(rope) is var (start, end) && (board.RopesOn(start).Count() == 1 || board.RopesOn(end).Count() == 1));

    public float Radius(int rope) => board.Radius(rope);

    public bool StartsAt(int rope, int pin) => board.PinsOf(rope).Start == pin;

    public bool IsTiedTo(int rope, int pin) => board.PinsOf(rope) is var (start, end) && (start == pin || end == pin);

    IEnumerable<(Vector2 Centre, Vector2 Half)> Boxes(int rope)
    {
        var points = Points[rope];
        float radius = board.Radius(rope) * Tuning.TouchWidth;
        for (int i = 0; i < points.Length; i++)
            yield return (points[i].XZ(), RopeCollider.BoxSize(points[i], points[Math.Max(i - 1, 0)], radius, 0).XZ() / 2);
    }

    float Height(int rope, Crossing crossing)
    {
        int link = Math.Min((int)crossing.Along(rope), Points[rope].Length - 2);
        return float.Lerp(Points[rope][link].Y, Points[rope][link + 1].Y, crossing.Along(rope) - link);
    }

    static float SegmentDistance(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Flat.Meet(a, b, c, d, out _, out _) ? 0
        : Math.Min(Math.Min(Flat.Distance(a, c, d), Flat.Distance(b, c, d)), Math.Min(Flat.Distance(c, a, b), Flat.Distance(d, a, b)));
}

public enum Contact
{
    Clear,
    Unclear,
    Across,
}

/// <summary>What one move did to the rules: for each rule that applied to it, whether it held, and why not.</summary>
public sealed class MoveVerdict
{
    readonly Dictionary<BoardRule, string?> outcomes = [];

    public IReadOnlyDictionary<BoardRule, string?> Outcomes => outcomes;

    /// <summary>The first rule that the move broke, and why, or null when it kept them all.</summary>
    public string? Fault => outcomes.Where(outcome => outcome.Value is not null).Select(outcome => $"{outcome.Key}: {outcome.Value}")
        .FirstOrDefault();

    /// <summary>Judges a move of the pin, from the board before it to the board come to rest after it.</summary>
    public static MoveVerdict Judge(Still before, Still after, int pin, Vector2 landing, ModelBoard board)
    {
        var verdict = new MoveVerdict();
        HashSet<int> moved = [.. before.Ropes.Where(rope => before.IsTiedTo(rope, pin))];
        verdict.TopLiftsClean(before, after, moved, pin, landing);
        verdict.CarriedOver(before, after, moved, pin, landing);
        verdict.Freeing(after);
        verdict.StrangePins(before, after, pin);
        return verdict;
    }

    void TopLiftsClean(Still before, Still after, HashSet<int> moved, int pin, Vector2 landing)
    {
        var crossed = before.Crossings.Where(at => moved.Contains(at.A) != moved.Contains(at.B)).ToList();
        if (crossed.Count == 0 || !crossed.TrueForAll(at => before.IsOnTop(moved.Contains(at.A) ? at.A : at.B, at))) return;
        // A rope that leant on the pin itself straightens when the pin goes, which the player sees coming.
        // And one that lay where the pin comes down is pushed aside by it, in plain sight.
        var below = crossed.Select(at => moved.Contains(at.A) ? at.B : at.A).Distinct()
            .Where(rope => !before.Leans(rope, pin) && !before.Covers(rope, landing));
        string? fault = null;
        foreach (int rope in below)
        {
            float shift = before.Points[rope].Zip(after.Points[rope], Vector3.Distance).Max();
            if (shift > 2 * before.Radius(rope)) fault ??= $"rope {rope} below was moved by {shift:0.00}";
        }
        var (was, now) = (before.Order(), after.Order());
        bool Lying(int rope) => !moved.Contains(rope) && !before.Leans(rope, pin) && !before.Covers(rope, landing);
        foreach (var (pair, order) in was.Where(entry => Lying(entry.Key.Item1) && Lying(entry.Key.Item2)))
            if (now.GetValueOrDefault(pair) != order) fault ??= $"ropes {pair.Item1} and {pair.Item2} went from {order} to {now.GetValueOrDefault(pair, "apart")}";
        outcomes[BoardRule.TopLiftsClean] = fault;
    }

    void CarriedOver(Still before, Still after, HashSet<int> moved, int pin, Vector2 landing)
    {
        var (fault, judged) = ((string?)null, false);
        foreach (int rope in moved)
        {
            bool fromStart = after.StartsAt(rope, pin);
            var holders = before.Crossings.Where(at => at.Involves(rope) && !before.IsOnTop(rope, at)).Select(at => at.Other(rope)).ToHashSet();
            var ahead = after.Crossings
                .Where(at => at.Involves(rope) && !moved.Contains(at.Other(rope)) && after.GroupOf(at.Other(rope)) != after.GroupOf(rope))
                .OrderBy(at => fromStart ? at.Along(rope) : -at.Along(rope));
            foreach (var at in ahead)
            {
                int other = at.Other(rope);
                if (holders.Contains(other) || before.Covers(other, landing)) break;
                judged = true;
                if (after.IsOnTop(rope, at)) continue;
                fault ??= $"rope {rope} came to lie under rope {other}";
                break;
            }
        }
        if (judged) outcomes[BoardRule.CarriedOver] = fault;
    }

    void Freeing(Still after)
    {
        string? early = null, late = null, unclear = null;
        foreach (var group in after.Ropes.GroupBy(after.GroupOf))
        {
            var others = after.Ropes.Where(rope => after.GroupOf(rope) != group.Key).ToList();
            bool held = group.Any(after.IsHeld);
            bool touches = held || group.Any(rope => others.Exists(other => after.BoxesMeet(rope, other)));
            var seen = group.SelectMany(rope => others.Select(other => after.Look(rope, other))).ToList();
            var looks = held ? Contact.Across : seen.DefaultIfEmpty().Max();
            bool goes = !touches && after.CanGo(group.Key);
            if (goes && looks == Contact.Across) early ??= $"rope {group.First()} came free across another";
            if (touches && looks == Contact.Clear && after.CanGo(group.Key)) late ??= $"rope {group.First()} stayed though clear of all";
            if (seen.Contains(Contact.Unclear))
                unclear ??= group.SelectMany(rope => others.Where(other => after.Look(rope, other) == Contact.Unclear)
                    .Select(other => $"ropes {rope} and {other} lie {after.Apart(rope, other):0.00} of their widths apart")).First();
        }
        outcomes[BoardRule.FreedOnlyWhenClear] = early;
        outcomes[BoardRule.KeptOnlyWhileCrossing] = late;
        outcomes[BoardRule.PlainContact] = unclear;
    }

    void StrangePins(Still before, Still after, int moved)
    {
        var was = before.Ropes.SelectMany(rope => before.PinsCaughtOn(rope).Select(pin => (rope, pin))).ToHashSet();
        var caught = after.Ropes.SelectMany(rope => after.PinsCaughtOn(rope, moved).Select(pin => (rope, pin)))
            .Where(at => !was.Contains(at));
        outcomes[BoardRule.NoStrangePins] = caught.Select(at =>
            $"{(after.IsTiedTo(at.rope, moved) ? "the moved" : "a lying")} rope {at.rope} caught round {(at.pin == moved ? "the moved" : "a standing")} pin {at.pin}").FirstOrDefault();
    }
}

/// <summary>
/// How a move is tried on the model board to be judged by the rules. The survey, the search and the check of a stored solution all
/// go through here, so that they agree on every move. A player may carry a pin quickly or slowly, so a solution is held to the rules
/// at each of <see cref="Paces"/>; the survey measures the other moves at the first.
/// </summary>
public static class RuleTrial
{
    /// <inheritdoc cref="PinCarry.Paces"/>
    public static readonly (string Name, float Seconds)[] Paces = PinCarry.Paces;

    public static float Pace => Paces[0].Seconds;

    const float RestSeconds = MoveOutlook.RestSeconds;

    /// <summary>The board as the first move finds it.</summary>
    public static ModelBoard Start(LevelCreatorSaveData record)
    {
        var board = new ModelBoard(record);
        board.Rest(RestSeconds);
        return board;
    }

    /// <summary>The ropes that lie caught round a pin they are not tied to before the first move, each with that pin.</summary>
    /// <param name="pressed">Also those that only rest against such a pin's post, under its cap, which may or may not hold them.</param>
    public static List<(int Rope, int Pin)> StartCatches(LevelCreatorSaveData record, bool pressed = false)
    {
        var start = Still.Of(Start(record));
        return [.. start.Ropes.SelectMany(rope => (pressed ? start.PinsPressedOn(rope) : start.PinsCaughtOn(rope)).Select(pin => (rope, pin)))];
    }

    /// <summary>Each of <see cref="StartCatches"/> in words, naming the pin by its slot: "rope 3 round the pin in c4".</summary>
    public static List<string> DescribeStartCatches(LevelCreatorSaveData record, bool pressed = false)
    {
        var grid = new SlotGrid(record.MapId);
        return StartCatches(record, pressed).ConvertAll(at =>
            $"rope {at.Rope} {(pressed ? "against" : "round")} the pin in {grid.Name(grid.SlotAt(record.pinsData[at.Pin].Position.XZ()))}");
    }

    /// <summary>Why the board may not start as it does, naming every rope caught round a strange pin, or null when none is.</summary>
    public static string? FindStartCatch(LevelCreatorSaveData record) => DescribeStartCatches(record) switch
    {
        [] => null,
        [var one] => $"at the start, a rope is caught round a pin it is not tied to: {one}",
        var all => $"at the start, ropes are caught round pins they are not tied to: {string.Join("; ", all)}",
    };

    /// <summary>
    /// Carries the pin over, lets the ropes come to rest without freeing any, and judges what that did; null when the move would be
    /// refused for strain. The board itself is left as it was.
    /// </summary>
    public static (MoveVerdict Verdict, ModelBoard After)? Judge(ModelBoard board, Move move, float pace)
    {
        var (before, next) = (Still.Of(board), new ModelBoard(board));
        int pin = next.PinIn(move.From);
        if (!next.Carry(move, pace)) return null;
        next.Rest(RestSeconds);
        return (MoveVerdict.Judge(before, Still.Of(next), pin, board.Grid[move.To], board), next);
    }

    /// <summary>
    /// Plays the solution and gives the board before each of its moves that is still to be made; a move whose pin has already gone
    /// with its ropes is passed over. The board is the caller's to look at until it asks for the next.
    /// </summary>
    public static IEnumerable<(int State, Move Move, ModelBoard Board)> Walk(LevelCreatorSaveData record, List<Move> solution, float pace)
    {
        var board = Start(record);
        foreach (var (state, move) in solution.Index())
        {
            if (board.Ropes.Count == 0 || !board.Pins.Any(pin => board.SlotOf(pin) == move.From)) continue;
            yield return (state, move, board);
            board.Play(move, pace);
        }
    }

    /// <summary>The moves of the solution that break a rule when every move is made at this pace, and the first rule each breaks.</summary>
    public static IEnumerable<(int State, Move Move, string Fault)> Breaks(LevelCreatorSaveData record, List<Move> solution, float pace)
    {
        foreach (var (state, move, board) in Walk(record, solution, pace))
            if (Judge(board, move, pace)?.Verdict.Fault is { } fault) yield return (state, move, fault);
    }

    /// <summary>
    /// How the board breaks a rule before the first move, or else which move of the solution first breaks one, at which pace and
    /// how; null when the start and every move keep them all.
    /// </summary>
    public static string? FindBreak(LevelCreatorSaveData record, List<Move> solution)
    {
        var grid = new SlotGrid(record.MapId);
        return FindStartCatch(record) ?? Paces.SelectMany(pace => Breaks(record, solution, pace.Seconds).Take(1)
                .Select(step => $"move {step.State + 1}, {Move.Write([step.Move], grid)}, made as {pace.Name}, breaks {step.Fault}"))
            .FirstOrDefault();
    }
}
