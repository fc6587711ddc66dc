using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>Makes a board from a recipe: drafts many, lets them settle, and keeps the best-looking one that can be won.</summary>
/// <param name="level">The level number in play when the board is met, which shuffles its colours.</param>
/// <param name="isNew">Turns down a draft that looks like another board.</param>
public sealed class BoardMaker(Recipe recipe, int seed, int level, Func<LevelCreatorSaveData, bool> isNew)
{
    const int Rounds = 10, FiguresPerRound = 4, DraftsPerFigure = 12, GoesPerFigure = 80, TriedPerRound = 4;

    // A board with fewer hooks than its recipe asks for is made only when no draft has them all.
    const float GivenUpHook = 40;

    readonly SlotGrid grid = new(recipe.Map);
    readonly Random random = new(seed);

    /// <param name="holds">The last word on a solution.</param>
    public (LevelCreatorSaveData Record, List<Move> Solution)? Make(Func<LevelCreatorSaveData, List<Move>, bool> holds)
    {
        for (int round = 0; round < Rounds; round++)
        {
            var drafts = Enumerable.Range(0, FiguresPerRound).SelectMany(_ => DraftFigure()).OrderBy(draft => draft.Flaws);
            foreach (var (record, _, strict) in drafts.Take(TriedPerRound))
            {
                // Before the search, so that all that follows plays the board as it will be stored. The solver takes the ropes in
                // order, so in another they settle again.
                var (was, now) = ColorOrder.Arrange(record, level);
                if (now.IsBetterThan(was) && !float.IsFinite(Settle(record, strict))) continue;
                int most = recipe.MostMoves ?? 2 * record.ropesData.Count + recipe.Hooks + 2 * recipe.Winds + 4;
                if (SolutionSearch.Shortest(record, most, random) is not { } solution || solution.Count < recipe.FewestMoves) continue;
                SetLimits(record, solution.Count);
                if (holds(record, solution) && isNew(record)) return (record, solution);
            }
        }
        return null;
    }

    IEnumerable<(LevelCreatorSaveData Record, float Flaws, bool Strict)> DraftFigure()
    {
        var drawing = recipe.Figure is Pattern pattern ? pattern with { Pairs = recipe.Hooks + recipe.Winds } : recipe.Figure;
        var (figure, flaws) = drawing.Draw(grid, random, slots => isNew(new()
        {
            MapId = grid.Map,
            pinsData = [.. slots.Distinct().Select(slot => new PinData { Position = grid[slot].AtHeight(0) })],
        }));
        return Enumerable.Range(0, float.IsFinite(flaws) ? GoesPerFigure : 0)
            .Select(_ => new Draft(recipe, grid, figure, random)).Select(draft => (Record: draft.Make(), Draft: draft))
            .Where(made => made.Record is not null).TakeWhile(made => isNew(made.Record!))
            .Select(made => (Record: made.Record!, made.Draft.HooksGivenUp, Strict: made.Draft.WindsTwisted == 0))
            .Select(made => (made.Record, Flaws: flaws / 2 + GivenUpHook * made.HooksGivenUp + Settle(made.Record, made.Strict), made.Strict))
            .Take(2 * DraftsPerFigure).Where(draft => float.IsFinite(draft.Flaws)).Take(DraftsPerFigure)
            .OrderBy(draft => draft.Flaws).Take(2);
    }

    /// <summary>Brings the record's ropes to rest and answers its flaws, which are infinite when it will not do at all.</summary>
    /// <param name="strict">
    /// Turns down a hook pulled into a knot and crossings that run together. A wind twisted out of a single crossing pulls tight
    /// whatever is done, and a board without it would not be the one its recipe asks for, so such a draft is only marked down.
    /// </param>
    static float Settle(LevelCreatorSaveData record, bool strict)
    {
        var board = new ModelBoard(record);
        var drawn = board.Look().Crossings;
        if (!board.Rest(seconds: 6)) return float.PositiveInfinity;
        foreach (int rope in board.Ropes)
            record.ropesData[rope].Particles = [.. board.Points(rope).Select(point => new RopeParticleData { position = Round(point) })];
        record.pinsData.ForEach(pin => pin.Position = Round(pin.Position));
        record.columnsData.ForEach(column => column.Position = Round(column.Position));
        record.clampsData.ForEach(clamp => clamp.Position = Round(clamp.Position));
        // A rope that starts against a strange pin's post may or may not be caught on it, which the picture cannot tell.
        if ((strict && Looks.IsMuddled(board)) || RuleTrial.StartCatches(record, pressed: true) is not [] || Looks.FindFault(record) is not null)
            return float.PositiveInfinity;

        var settled = board.Look().Crossings;
        float drift = drawn.Average(before => settled.Min(after => Vector2.Distance(before.At, after.At)));
        return Looks.Flaws(board) + Math.Abs(drawn.Count - settled.Count) + 4 * drift;
    }

    // Adding zero turns a negative zero into a plain one.
    static Vector3 Round(Vector3 point) => Vector3.Round(point * 1000) / 1000 + Vector3.Zero;

    void SetLimits(LevelCreatorSaveData record, int moves)
    {
        (record.HasMoveCount, record.MoveCount) = (recipe.MoveLimit, recipe.MoveLimit ? Allowance.Moves(moves) : 0);
        (record.HasTimeLimit, record.TimeLimit) = (recipe.TimeLimit, recipe.TimeLimit ? Allowance.Seconds(moves) : 0);
    }
}
