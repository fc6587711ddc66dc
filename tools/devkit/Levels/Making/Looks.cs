using Skeinwork.Content;
using Skeinwork.Ropes;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>Judges a board that has come to rest, as a player would first see it.</summary>
public static class Looks
{
    const float Stir = 0.05f, Hidden = 0.36f, Leaning = 0.52f, Heaped = 0.7f, Crowded = 0.6f, Cramped = 0.68f;
    const float PropRoom = 0.6f, SideBySide = 0.27f;

    // A hook's two crossings at least this far apart show which arm lies on top at each.
    const float OpenHook = 1.0f;

    // A new board's hooks open at least this far, so that none reads as a knot.
    const float ShortestHook = 0.8f;

    /// <summary>Any longer, and a rope would start out reddened.</summary>
    public const float Longest = Rope.StandardLength * (1 + Tuning.WarningTension * Tuning.MaxStrain);

    /// <summary>Why no level may start like this, or null.</summary>
    public static string? FindFault(LevelCreatorSaveData record)
    {
        var board = new ModelBoard(record);
        var (view, stored) = (board.Look(), board.Ropes.SelectMany(board.Points).ToList());
        if (!board.Rest(seconds: 1) || board.Ropes.SelectMany(board.Points).Zip(stored, Vector3.Distance).Max() > Stir)
            return "The ropes are not at rest.";
        if (!board.Ropes.All(rope => view.Crossings.Exists(crossing => crossing.Involves(rope)))) return "A rope crosses no other.";
        if (board.Ropes.Any(rope => board.Length(rope) > Longest)) return "A rope is stretched too far.";
        if (view.Lines.Any(line => Vector2.Distance(line[0], line[^1]) > Tuning.PinReach + 0.1f)) return "A pin is out of reach.";
        if (Clearances(board, view).Any(distance => distance < Hidden)) return "A rope lies over a pin.";
        return RuleTrial.FindStartCatch(record) is { } caught ? $"{char.ToUpperInvariant(caught[0])}{caught[1..]}." : null;
    }

    /// <summary>Crossings that run into each other, ropes that lean on pins or run along each other, and heaps.</summary>
    public static float Flaws(ModelBoard board)
    {
        var view = board.Look();
        int crowded = view.Crossings.Sum(a => view.Crossings.Count(b => !a.JoinsSameLinesAs(b) && Vector2.Distance(a.At, b.At) < Crowded));
        int cramped = view.Crossings.Count(at => board.Pins.Any(pin => Vector2.Distance(board.Grid[board.SlotOf(pin)], at.At) < Cramped));
        int heaped = board.Ropes.Sum(rope => board.Points(rope).Count(point => point.Y > Heaped));
        int leaning = Clearances(board, view).Count(distance => distance < Leaning);
        int alongside = view.Lines.Sum(line => line.Count(point => view.Crossings.TrueForAll(at => Vector2.Distance(at.At, point) > 0.4f)
            && board.Pins.All(pin => Vector2.Distance(board.Grid[board.SlotOf(pin)], point) > Cramped)
            && view.Lines.Any(other => other != line && Flat.Distance(point, other) < SideBySide)));
        float knotted = view.HookSpans().Sum(span => Math.Max(0, OpenHook - span));
        return crowded + 1.5f * cramped + 3 * leaning + 0.4f * alongside + heaped + 20 * knotted + PropFlaws(board, view);
    }

    /// <summary>
    /// Pairs of crossings that run into each other, which read as one crossing whose top cannot be told, and crossings as close to a
    /// pin tied to neither rope, which the pin's cap half hides. Unlike <see cref="Flaws"/>, this counts two crossings of the same
    /// two ropes too, as a twist or a V pulled tight looks like a single crossing.
    /// </summary>
    public static (int Crossings, int Pins) Crowding(ModelBoard board)
    {
        var crossings = board.Look().Crossings;
        int near = crossings.Index().Sum(a => crossings.Skip(a.Index + 1).Count(b => Vector2.Distance(a.Item.At, b.At) < Crowded));
        int pins = crossings.Sum(at => board.Pins.Count(pin => !board.RopesOn(pin).Any(at.Involves)
            && Vector2.Distance(board.Grid[board.SlotOf(pin)], at.At) < Crowded));
        return (near, pins);
    }

    /// <summary>Whether a new board would show a hook pulled into a knot or crossings that run together, which the maker turns down.</summary>
    public static bool IsMuddled(ModelBoard board) =>
        board.Look().HookSpans().Exists(span => span < ShortestHook) || Crowding(board) != (0, 0);

    /// <summary>The same for two boards whose pins stand alike, even if one is the other's mirror image.</summary>
    public static string Outline(LevelCreatorSaveData record)
    {
        var (grid, symmetry) = (new SlotGrid(record.MapId), Symmetry.Cross);
        return $"{record.MapId}: " + symmetry.Maps.Select(map =>
            string.Join(' ', record.pinsData.Select(pin => grid.SlotAt(symmetry.Apply(map, pin.Position.XZ()))).Order())).Min();
    }

    // A key is lost on top of another rope, a padlock hangs down over the next slot, and a clamp seen end-on is only a stick.
    static float PropFlaws(ModelBoard board, BoardView view)
    {
        var (record, taken) = (board.Record, board.Pins.Select(board.SlotOf).ToList());
        int keyParticle = (int)MathF.Round(Rope.ElementCount * Tuning.KeyPlace);
        int muddledKeys = record.keysData.Sum(key => RopesNear(view.Lines[key.RopeIndex][keyParticle]) - 1);
        int coveredPins = board.Pins.Count(pin => record.pinsData[pin].IsLocked && taken.Contains(board.SlotOf(pin) + board.Grid.Columns));
        int brushedColumns = record.columnsData.Sum(column => RopesNear(column.Position.XZ()));
        int endOn = record.clampsData.Count(clamp => !clamp.Rotation.IsIdentity);
        return 5 * muddledKeys + 2 * coveredPins + 3 * brushedColumns + 1.5f * endOn;

        int RopesNear(Vector2 point) => view.Lines.Count(line => Flat.Distance(point, line) < PropRoom);
    }

    static IEnumerable<float> Clearances(ModelBoard board, BoardView view) =>
        from pin in board.Pins
        from rope in board.Ropes.Except(board.RopesOn(pin))
        select Flat.Distance(board.Grid[board.SlotOf(pin)], view.Lines[rope]);
}
