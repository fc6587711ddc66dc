using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>Judges a board that has come to rest, as a player would first see it.</summary>
public static class Looks
{
    const float Longest = 8.3f, Stir = 0.05f, Hidden = 0.36f, Leaning = 0.52f, Heaped = 0.7f, Crowded = 0.5f;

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
        return Clearances(board, view).Any(distance => distance < Hidden) ? "A rope lies over a pin." : null;
    }

    /// <summary>Crossings that run into each other, ropes that lean on pins, and heaps.</summary>
    public static float Flaws(ModelBoard board)
    {
        var view = board.Look();
        int crowded = view.Crossings.Sum(a => view.Crossings.Count(b => !a.JoinsSameLinesAs(b) && Vector2.Distance(a.At, b.At) < Crowded));
        int cramped = view.Crossings.Count(at => board.Pins.Any(pin => Vector2.Distance(board.Grid[board.SlotOf(pin)], at.At) < 0.6f));
        int heaped = board.Ropes.Sum(rope => board.Points(rope).Count(point => point.Y > Heaped));
        return crowded + 1.5f * cramped + 3 * Clearances(board, view).Count(distance => distance < Leaning) + heaped;
    }

    static IEnumerable<float> Clearances(ModelBoard board, BoardView view) =>
        from pin in board.Pins
        from rope in board.Ropes.Except(board.RopesOn(pin))
        select Flat.Distance(board.Grid[board.SlotOf(pin)], view.Lines[rope]);
}
