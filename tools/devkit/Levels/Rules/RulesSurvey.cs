using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>
/// Plays every board's solution in the model, and from each state along the way also some other legal moves, and judges each move
/// by the rules of <see cref="BoardRule"/>.
/// </summary>
public static class RulesSurvey
{
    public sealed record Break(string Board, int State, string Move, BoardRule Rule, string Why, bool Solving);

    /// <summary>Moves judged and rules broken, for one board.</summary>
    public sealed class Tally
    {
        public int Moves, Refused, SolutionMoves;
        public readonly Dictionary<BoardRule, int> Measured = [], Broken = [];
        public readonly List<Break> Breaks = [];

        /// <summary>The ropes that the board's first move finds caught round a strange pin, by board.</summary>
        public readonly List<(string Board, string Why)> StartCatches = [];

        /// <summary>The ropes that the board's first move finds resting against a strange pin, caught on it or not, by board.</summary>
        public readonly List<(string Board, string Why)> StartTouches = [];

        /// <summary>By where the foresight was worked out from and the pace at which the move was then made.</summary>
        public readonly Dictionary<(string From, string Pace), Foresight> Foresights = [];

        /// <summary>By pace, the moves of the stored solution that break a rule when the whole solution is played at that pace.</summary>
        public readonly Dictionary<string, HashSet<(string Board, int State)>> Unclean =
            RuleTrial.Paces.ToDictionary(pace => pace.Name, _ => new HashSet<(string, int)>());

        public void Add(Tally other)
        {
            foreach (var (pace, moves) in other.Unclean) Unclean[pace].UnionWith(moves);
            (Moves, Refused, SolutionMoves) = (Moves + other.Moves, Refused + other.Refused, SolutionMoves + other.SolutionMoves);
            foreach (var (rule, count) in other.Measured) Measured[rule] = Measured.GetValueOrDefault(rule) + count;
            foreach (var (rule, count) in other.Broken) Broken[rule] = Broken.GetValueOrDefault(rule) + count;
            Breaks.AddRange(other.Breaks);
            StartCatches.AddRange(other.StartCatches);
            StartTouches.AddRange(other.StartTouches);
            foreach (var (key, counts) in other.Foresights) Foresights[key] = Foresights.GetValueOrDefault(key) + counts;
        }
    }

    /// <summary>
    /// How well the game's warnings of catches foretold what moves then did, and in how many moves it dotted a rope that would be
    /// dragged along or bent round a pin whose rope holds it there.
    /// </summary>
    public readonly record struct Foresight(
        int Moves, int Caught, int Warned, int PartlyWarned, int Warnings, int FalseWarnings, int Shoved, int Dragged, int Bent)
    {
        public static Foresight operator +(Foresight a, Foresight b) => new(a.Moves + b.Moves, a.Caught + b.Caught, a.Warned + b.Warned,
            a.PartlyWarned + b.PartlyWarned, a.Warnings + b.Warnings, a.FalseWarnings + b.FalseWarnings, a.Shoved + b.Shoved,
            a.Dragged + b.Dragged, a.Bent + b.Bent);

        public static Foresight Of(MoveOutlook outlook, HashSet<(int, int)> made)
        {
            var warned = outlook.Catches.ToHashSet();
            bool caught = made.Count > 0, warns = warned.Count > 0;
            return new(1, caught ? 1 : 0, caught && made.IsSubsetOf(warned) ? 1 : 0, caught && made.Overlaps(warned) && !made.IsSubsetOf(warned) ? 1 : 0,
                warns ? 1 : 0, warns && !caught ? 1 : 0, outlook.Shoved.Count > 0 ? 1 : 0,
                outlook.Dragged.Count > 0 ? 1 : 0, outlook.Held.Count > 0 ? 1 : 0);
        }
    }


    public static Tally Survey(BoardPlan plan, BoardShelf shelf, int othersPerState, DirectoryInfo? pictures = null) =>
        Survey(plan, shelf.Record(plan), shelf.Solution(plan), othersPerState, pictures);

    public static Tally Survey(
        BoardPlan plan, LevelCreatorSaveData record, List<Move> solution, int othersPerState, DirectoryInfo? pictures = null)
    {
        var (random, tally) = (new Random(plan.Seed), new Tally());
        tally.StartCatches.AddRange(RuleTrial.DescribeStartCatches(record).Select(why => (plan.Name, why)));
        tally.StartTouches.AddRange(RuleTrial.DescribeStartCatches(record, pressed: true).Select(why => (plan.Name, why)));
        foreach (var (state, move, board) in RuleTrial.Walk(record, solution, RuleTrial.Pace))
        {
            var others = MoveGuesser.Rank(board, random).Where(other => other != move).ToList();
            random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(others));
            foreach (var tried in others.Take(othersPerState).Prepend(move)) Judge(plan, board, state, tried, tried == move, tally, pictures);
        }
        foreach (var (name, seconds) in RuleTrial.Paces.Skip(1))
            tally.Unclean[name].UnionWith(RuleTrial.Breaks(record, solution, seconds).Select(at => (plan.Name, at.State)));
        return tally;
    }

    static void Judge(BoardPlan plan, ModelBoard board, int state, Move move, bool solving, Tally tally, DirectoryInfo? pictures)
    {
        if (RuleTrial.Judge(board, move, RuleTrial.Pace) is not var (verdict, next))
        {
            tally.Refused++;
            return;
        }
        tally.Moves++;
        if (solving) tally.SolutionMoves++;
        Foresee(board, move, next, tally);
        if (solving && verdict.Fault is not null) tally.Unclean[RuleTrial.Paces[0].Name].Add((plan.Name, state));
        foreach (var (rule, fault) in verdict.Outcomes)
        {
            tally.Measured[rule] = tally.Measured.GetValueOrDefault(rule) + 1;
            if (fault is null) continue;
            tally.Broken[rule] = tally.Broken.GetValueOrDefault(rule) + 1;
            tally.Breaks.Add(new(plan.Name, state, Move.Write([move], board.Grid), rule, fault, solving));
            if (pictures is null || tally.Breaks.Count(each => each.Rule == rule) > 2) continue;
            string name = Path.Combine(pictures.FullName, $"{plan.Name}-{rule}-{state}-{Move.Write([move], board.Grid)}");
            RulesPicture.Draw(board, name + "-before.png");
            RulesPicture.Draw(next, name + "-after.png");
        }
    }

    // The foresight cannot know how fast the pin will go. Worked out at the ordinary pace alone, and at every pace together as the game
    // does; the move is then made at each pace, and what it caught is held against what was foreseen.
    static void Foresee(ModelBoard board, Move move, ModelBoard ordinary, RulesSurvey.Tally tally)
    {
        var (was, moved) = (board.Catches().All(), board.StrandOfPin(board.PinIn(move.From)));
        var made = RuleTrial.Paces.Select((pace, index) => (pace.Name, After: index == 0 ? ordinary : RuleTrial.Judge(board, move, pace.Seconds)?.After))
            .Where(pace => pace.After is not null)
            .Select(pace => (pace.Name, Caught: pace.After!.Catches().All(moved).Except(was).ToHashSet())).ToList();
        var outlooks = board.Foresee(move);
        foreach (var (from, outlook) in new[] { ("an ordinary move", outlooks[0]), ("every pace", MoveOutlook.Union(outlooks)) })
            foreach (var (pace, caught) in made)
                tally.Foresights[(from, pace)] = tally.Foresights.GetValueOrDefault((from, pace)) + Foresight.Of(outlook, caught);
    }

    // Two breaks of a rule are of one kind when they differ only in which ropes and pins, by how much, and in what order.
    static readonly System.Text.RegularExpressions.Regex Particulars = new(@"\b(\d+(\.\d+)?|[ou]+)\b");

    /// <summary>Why a move broke a rule, without the particulars of the board: "a lying rope # caught round a standing pin #".</summary>
    public static string KindOf(string why) => Particulars.Replace(why, "#");

    /// <summary>The families of boards, as the beginnings of their names.</summary>
    public static string FamilyOf(BoardPlan plan) => new([.. plan.Name.TakeWhile(char.IsLetter)]);

    /// <summary>
    /// Per rule and family, the moves judged and broken, and how many of the broken were moves of a stored solution, which a player
    /// who finds the intended way meets; then the boards whose solutions break a rule, and the first few breaks of each rule.
    /// </summary>
    public static void Print(IEnumerable<(string Family, Tally Tally)> families, int examples, TextWriter output)
    {
        output.WriteLine($"{"rule",-24}{"family",-12}{"measured",10}{"broken",8}{"rate",8}{"solution",10}");
        var all = families.ToList();
        var total = new Tally();
        all.ForEach(family => total.Add(family.Tally));
        foreach (var rule in Enum.GetValues<BoardRule>())
            foreach (var (family, tally) in all.Append(("all", total)))
            {
                int measured = tally.Measured.GetValueOrDefault(rule), broken = tally.Broken.GetValueOrDefault(rule);
                int solving = tally.Breaks.Count(each => each.Rule == rule && each.Solving);
                double rate = measured == 0 ? 0 : 100.0 * broken / measured;
                output.WriteLine($"{rule,-24}{family,-12}{measured,10}{broken,8}{rate,7:0.0}%{solving,10}");
            }
        foreach (var board in total.StartCatches.GroupBy(each => each.Board).OrderBy(board => board.Key, StringComparer.Ordinal))
            output.WriteLine($"{"CaughtAtStart",-24}{board.Key,-22}{board.Count(),8}  {string.Join("; ", board.Select(each => each.Why))}");
        int caughtBoards = total.StartCatches.Select(each => each.Board).Distinct().Count();
        output.WriteLine($"At the start, {total.StartCatches.Count} ropes are caught round a pin they are not tied to, on {caughtBoards} boards");
        foreach (var board in total.StartTouches.GroupBy(each => each.Board).OrderBy(board => board.Key, StringComparer.Ordinal))
            output.WriteLine($"{"PressedAtStart",-24}{board.Key,-22}{board.Count(),8}  {string.Join("; ", board.Select(each => each.Why))}");
        int pressedBoards = total.StartTouches.Select(each => each.Board).Distinct().Count();
        output.WriteLine($"At the start, {total.StartTouches.Count} ropes rest against a pin they are not tied to, caught or not, on {pressedBoards} boards");
        output.WriteLine(
            $"{total.Moves} moves judged, {total.SolutionMoves} of them moves of the stored solutions; {total.Refused} refused for strain");
        foreach (var (pace, moves) in total.Unclean)
        {
            var boards = moves.Select(move => move.Board).Distinct().Order(StringComparer.Ordinal).ToList();
            string which = boards.Count == 0 ? "" : ": " + string.Join(' ', boards);
            output.WriteLine($"Made as {pace}, {moves.Count} solution moves break a rule, on {boards.Count} boards{which}");
        }
        foreach (var rule in Enum.GetValues<BoardRule>())
        {
            var kinds = total.Breaks.Where(each => each.Rule == rule).GroupBy(each => KindOf(each.Why))
                .OrderByDescending(kind => kind.Count()).ThenBy(kind => kind.Key, StringComparer.Ordinal)
                .Select(kind => $"{kind.Count()} {kind.Key}").ToList();
            if (kinds.Count > 0) output.WriteLine($"{rule} by kind: {string.Join("; ", kinds)}");
        }
        output.WriteLine("The warnings of catches, foreseen before each move at one pace or at all, against what the move caught at each pace:");
        output.WriteLine($"{"worked out as",-30}{"move made as",-18}{"moves",7}{"caught",8}{"warned",8}{"partly",8}{"missed",8}{"warnings",10}{"false",7}{"shoved",8}{"dragged",9}{"bent",6}");
        foreach (var ((from, pace), seen) in total.Foresights.OrderBy(entry => entry.Key.From, StringComparer.Ordinal))
            output.WriteLine($"{from,-30}{pace,-18}{seen.Moves,7}{seen.Caught,8}{seen.Warned,8}{seen.PartlyWarned,8}"
                + $"{seen.Caught - seen.Warned - seen.PartlyWarned,8}{seen.Warnings,10}{seen.FalseWarnings,7}{seen.Shoved,8}{seen.Dragged,9}{seen.Bent,6}");
        foreach (var rule in Enum.GetValues<BoardRule>())
            foreach (var example in total.Breaks.Where(each => each.Rule == rule).OrderBy(each => !each.Solving).ThenBy(each => each.Board).Take(examples))
                output.WriteLine($"  {rule}: {example.Board}, after {example.State} moves, {example.Move}{(example.Solving ? " (the solution's)" : "")}: {example.Why}");
    }
}

/// <summary>Plain pictures of a move's board before and after, seen from above, to look at a broken rule.</summary>
public static class RulesPicture
{
    const float Scale = 60, Border = 1;

    static readonly SkiaSharp.SKColor[] Inks =
        [.. new[] { 0xe6194b, 0x3cb44b, 0x4363d8, 0xf58231, 0x911eb4, 0x42d4f4, 0xf032e6, 0xbfef45, 0x9a6324, 0x800000, 0x469990, 0x000075 }
            .Select(rgb => new SkiaSharp.SKColor((uint)rgb | 0xff000000))];

    public static void Draw(ModelBoard board, string path)
    {
        var places = board.Grid.Slots.Select(slot => board.Grid[slot]).ToList();
        Vector2 low = places.Aggregate(Vector2.Min) - new Vector2(Border), high = places.Aggregate(Vector2.Max) + new Vector2(Border);
        var size = (high - low) * Scale;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo((int)size.X, (int)size.Y));
        var canvas = surface.Canvas;
        canvas.Clear(SkiaSharp.SKColors.White);
        SkiaSharp.SKPoint At(Vector3 point) => new((point.X - low.X) * Scale, (high.Y - point.Z) * Scale);
        using var ink = new SkiaSharp.SKPaint { IsAntialias = true, StrokeCap = SkiaSharp.SKStrokeCap.Round };
        ink.Color = new(0xffdddddd);
        foreach (var place in places) canvas.DrawCircle(At(place.AtHeight(0)), 4, ink);

        // Lowest first, so that what lies on top is drawn on top.
        var pieces = board.Ropes.SelectMany(rope => board.Points(rope).Zip(board.Points(rope).Skip(1)).Select(link => (rope, link)))
            .OrderBy(piece => piece.link.First.Y + piece.link.Second.Y);
        foreach (var (rope, (from, to)) in pieces)
        {
            (ink.Color, ink.StrokeWidth, ink.Style) = (Inks[rope % Inks.Length], 2 * board.Radius(rope) * Scale, SkiaSharp.SKPaintStyle.Stroke);
            canvas.DrawLine(At(from), At(to), ink);
        }
        foreach (int pin in board.Pins)
        {
            (ink.Color, ink.Style, ink.StrokeWidth) = (new(0xc0303030), SkiaSharp.SKPaintStyle.Stroke, 3);
            canvas.DrawCircle(At(board.Foot(pin)), Ropes.PostShape.Pin.Radius * Scale, ink);
            using var font = new SkiaSharp.SKFont { Size = 12 };
            canvas.DrawText($"{pin}", At(board.Foot(pin)), SkiaSharp.SKTextAlign.Center, font, ink);
        }
        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
