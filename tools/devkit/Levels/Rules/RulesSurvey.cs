namespace Skeinwork.Devkit;

/// <summary>
/// Plays every board's solution in the model, and from each state along the way also some other legal moves, and judges each move
/// by the rules of <see cref="BoardRule"/>.
/// </summary>
public static class RulesSurvey
{
    const float Pace = 0.08f, RestSeconds = 1.5f;

    public sealed record Break(string Board, int State, string Move, BoardRule Rule, string Why, bool Solving);

    /// <summary>Moves judged and rules broken, for one board.</summary>
    public sealed class Tally
    {
        public int Moves, Refused;
        public readonly Dictionary<BoardRule, int> Measured = [], Broken = [];
        public readonly List<Break> Breaks = [];

        public void Add(Tally other)
        {
            (Moves, Refused) = (Moves + other.Moves, Refused + other.Refused);
            foreach (var (rule, count) in other.Measured) Measured[rule] = Measured.GetValueOrDefault(rule) + count;
            foreach (var (rule, count) in other.Broken) Broken[rule] = Broken.GetValueOrDefault(rule) + count;
            Breaks.AddRange(other.Breaks);
        }
    }

    public static Tally Survey(BoardPlan plan, BoardShelf shelf, int othersPerState, DirectoryInfo? pictures = null)
    {
        var (record, random, tally) = (shelf.Record(plan), new Random(plan.Seed), new Tally());
        var board = new ModelBoard(record);
        board.Rest(RestSeconds);
        foreach (var (state, move) in shelf.Solution(plan).Index())
        {
            if (board.Ropes.Count == 0 || !board.Pins.Any(pin => board.SlotOf(pin) == move.From)) continue;
            var others = MoveGuesser.Rank(board, random).Where(other => other != move).ToList();
            random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(others));
            foreach (var tried in others.Take(othersPerState).Prepend(move)) Judge(plan, board, state, tried, tried == move, tally, pictures);
            board.Play(move, Pace);
        }
        return tally;
    }

    static void Judge(BoardPlan plan, ModelBoard board, int state, Move move, bool solving, Tally tally, DirectoryInfo? pictures)
    {
        var (before, next) = (Still.Of(board), new ModelBoard(board));
        int pin = next.PinIn(move.From);
        if (!next.Carry(move, Pace))
        {
            tally.Refused++;
            return;
        }
        next.Rest(RestSeconds);
        tally.Moves++;
        foreach (var (rule, fault) in MoveVerdict.Judge(before, Still.Of(next), pin, board.Grid[move.To], board).Outcomes)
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

    /// <summary>The families of boards, as the beginnings of their names.</summary>
    public static string FamilyOf(BoardPlan plan) => new([.. plan.Name.TakeWhile(char.IsLetter)]);

    public static void Print(IEnumerable<(string Family, Tally Tally)> families, int examples, TextWriter output)
    {
        output.WriteLine($"{"rule",-24}{"family",-12}{"measured",10}{"broken",8}{"rate",8}");
        var all = families.ToList();
        var total = new Tally();
        all.ForEach(family => total.Add(family.Tally));
        foreach (var rule in Enum.GetValues<BoardRule>())
            foreach (var (family, tally) in all.Append(("all", total)))
            {
                int measured = tally.Measured.GetValueOrDefault(rule), broken = tally.Broken.GetValueOrDefault(rule);
                output.WriteLine($"{rule,-24}{family,-12}{measured,10}{broken,8}{(measured == 0 ? 0 : 100.0 * broken / measured),7:0.0}%");
            }
        output.WriteLine($"{total.Moves} moves judged; {total.Refused} refused for strain");
        foreach (var rule in Enum.GetValues<BoardRule>())
            if (total.Breaks.Count(each => each.Rule == rule && each.Solving) is > 0 and var solving)
                output.WriteLine($"{rule}: {solving} of the breaks were moves of a stored solution");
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
