/*
 * Holds the shipped boards to rules of layout, teaching order, difficulty and colour. Records and
 * their solution lengths are loaded once into static tables, which the tests share and only read.
 * The Features table pairs a test for each feature with the level that teaches it, and the tests
 * of lessons, bosses and challenges work from it. Layout questions go to a ModelBoard, whose Look
 * gives the crossings and which rope is on top at each. Two tests start a game as well, to see
 * that it serves the same boards.
 */
using Skeinwork.Content;
using Skeinwork.Devkit;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.LevelsTests;

/// <summary>What holds for the boards that ship. That each can be won is left to the devkit's <c>levels check</c>.</summary>
public sealed class BoardsTests
{
    /// <summary>
    /// Keyed by board name, so a name used twice fails here. The order of BoardPlan.All matters
    /// too: one test skips the first nine boards, and another compares the whole sequence with what
    /// the game serves.
    /// </summary>
    static readonly Dictionary<string, LevelCreatorSaveData> Records =
        BoardPlan.All.ToDictionary(plan => plan.Name, plan => RecordJson.Read<LevelCreatorSaveData>(BoardFiles.Read(plan.Name)));

    /// <summary>
    /// The length of the stored solution, which need not be the shortest there is.
    /// </summary>
    static readonly Dictionary<string, int> Moves = BoardPlan.All.ToDictionary(plan => plan.Name, plan => new BoardShelf().Solution(plan).Count);

    /// <summary>Each with the level that teaches it.</summary>
    static readonly (string Name, Func<LevelCreatorSaveData, bool> IsOn, int Lesson)[] Features =
    [
        ("more than one crossing", record => new ModelBoard(record).Look().Crossings.Count > 1, Lessons.TopFirst),
        ("no rope on top", HasNoTopRope, Lessons.Rings),
        ("hooks", HasHook, Lessons.Hooks),
        ("locked pins", record => record.pinsData.Exists(pin => pin.IsLocked), Lessons.LockedPins),
        ("locked slots", record => record.lockSlotsData.Count > 0, Lessons.LockedSlots),
        ("columns", record => record.columnsData.Count > 0, Lessons.Thimbles),
        ("shared pins", record => record.pinsData.Count < 2 * record.ropesData.Count, Lessons.SharedPins),
        ("clamps", record => record.clampsData.Count > 0, Lessons.Keys),
        ("golden ropes", record => record.goldenRopesData.Count > 0, Lessons.Golden),
        ("widths", record => record.ropeWidthsData.Count > 0, Lessons.Widths),
        ("near colours", record => record.useNearColors, Lessons.NearColours),
        ("a move limit", record => record.HasMoveCount, Lessons.MoveLimit),
        ("a time limit", record => record.HasTimeLimit, Lessons.TimeLimit),
    ];

    static LevelCreatorSaveData Level(int number) => Records[BoardFiles.Main(number)];

    [Fact]
    public void Every_board_starts_at_rest_and_in_plain_view() =>
        Assert.All(Records.Keys, name => Assert.Null(Looks.FindFault(Records[name])));

    /// <summary>
    /// Boards are grouped by outline with their names as the members, so a failure lists the names
    /// of the boards that are alike.
    /// </summary>
    [Fact]
    public void No_board_is_another_again_or_its_mirror_image() =>
        Assert.All(Records.GroupBy(board => Looks.Outline(board.Value), board => board.Key), alike => Assert.Single(alike));

    [Fact]
    public void Every_clamp_holds_a_rope_that_carries_no_key() => Assert.All(Records.Keys, name =>
    {
        var (record, lines) = (Records[name], new ModelBoard(Records[name]).Look().Lines);
        Assert.All(record.clampsData, clamp =>
        {
            // The clamp's bar seen from above: half the width to either side of its centre, along
            // the X axis as the clamp is turned. A rope is held if its line meets that segment,
            // and just one may.
            var bar = clamp.Rotation.Turn(Vector3.UnitX).XZ() * Ropes.StapleShape.Clamp.Width / 2;
            var (left, right) = (clamp.Position.XZ() - bar, clamp.Position.XZ() + bar);
            var held = Assert.Single(lines.Index(), rope => Flat.CountMeetings(left, right, rope.Item) > 0);
            // Asks for exactly one key on a board that has a clamp. If the clamped rope carried
            // it, the key would be held by the clamp.
            Assert.NotEqual(held.Index, Assert.Single(record.keysData).RopeIndex);
        });
    });

    [Fact]
    public void Each_feature_first_comes_alone_on_a_small_board_that_teaches_it_and_is_not_recycled() => Assert.All(Features, feature =>
    {
        // Throws if none of the first 40 levels has the feature, so a lesson may not come later
        // than that.
        int first = Enumerable.Range(1, 40).First(number => feature.IsOn(Level(number)));
        // The name stands on both sides only so that a failure says which feature it was.
        Assert.Equal((feature.Name, feature.Lesson), (feature.Name, first));
        // No other feature may have its lesson on this level. Features taught earlier may appear
        // again, but the next line bars those still to come.
        Assert.Single(Features, other => other.IsOn(Level(first)) && other.Lesson == first);
        Assert.All(Features.Where(other => other.Lesson > first), later => Assert.False(later.IsOn(Level(first)), later.Name));
        Assert.InRange(Level(first).ropesData.Count, 2, 5);
        Assert.InRange(Moves[BoardFiles.Main(first)], 1, 6);
        Assert.Contains(first, BoardAssets.TeachingLevels);
    });

    [Fact]
    public void Every_lesson_is_on_a_board_that_does_not_come_round_again() =>
        Assert.All(Lessons.Lines.Keys, level => Assert.Contains(level, BoardAssets.TeachingLevels));

    // A hook, two ropes that cross twice with each on top once, is the first thing that a plain lift cannot undo.
    [Fact]
    public void The_hook_lesson_has_two_ropes_and_one_hook() =>
        Assert.Equal((2, 2), (Level(Lessons.Hooks).ropesData.Count, new ModelBoard(Level(Lessons.Hooks)).Look().Crossings.Count));

    [Fact]
    public void From_the_first_level_to_the_last_ropes_and_moves_rise_in_small_steps()
    {
        // Checked from index 1, as the first level has none before it and JustBefore would take
        // the maximum of an empty list.
        var levels = AllLevels();
        Assert.All(Enumerable.Range(1, levels.Count - 1), index =>
        {
            var (ropes, moves) = levels[index];
            var (mostRopes, mostMoves) = JustBefore(levels, index);
            // Only rises are limited. After levels with 3, 4 and 4 ropes the next may have 5 but
            // not 6, and it may just as well have 2.
            Assert.True(ropes <= mostRopes + 1 && moves <= mostMoves + 2, $"level {index + 1}: {ropes} ropes and {moves} moves after at most {mostRopes} and {mostMoves}");
        });
        // Single levels may dip, but the averages of each ten must rise strictly in both ropes and
        // moves.
        var tens = levels.Chunk(10).Select(ten => (Ropes: ten.Average(level => level.Ropes), Moves: ten.Average(level => level.Moves))).ToList();
        Assert.All(tens.Zip(tens.Skip(1)), pair => Assert.True(pair.Second.Ropes > pair.First.Ropes && pair.Second.Moves > pair.First.Moves, $"{pair}"));
    }

    [Fact]
    public void The_bosses_come_after_the_hook_lesson_and_each_is_no_big_step_from_the_levels_before_its_offer()
    {
        Assert.True(Tuning.FirstBossLevel > Lessons.Hooks);
        var levels = AllLevels();
        // Offers past the end of the main list are left out, as there are no levels of their own
        // to compare them with. The level number less one is its index, so the three levels
        // compared are those before the offer.
        Assert.All(BossOffers().Where(offer => offer.Level <= levels.Count), offer =>
        {
            var (mostRopes, mostMoves) = JustBefore(levels, offer.Level - 1);
            Assert.InRange(Records[offer.Name].ropesData.Count, 2, mostRopes + 1);
            Assert.InRange(Moves[offer.Name], 1, mostMoves + 2);
        });
    }

    /// <summary>
    /// The lesson must come strictly earlier: a feature taught at the very level of the offer
    /// counts as not yet taught.
    /// </summary>
    [Fact]
    public void No_boss_or_challenge_shows_what_the_main_levels_have_not_taught_when_it_is_offered() => Assert.All(Offers(), offer =>
        Assert.All(Features.Where(feature => feature.IsOn(Records[offer.Name])), feature => Assert.True(feature.Lesson < offer.Level,
            $"{offer.Name}, offered at level {offer.Level}, has {feature.Name}, taught at level {feature.Lesson}")));

    static IEnumerable<(string Name, int Level)> BossOffers()
    {
        // The offer level runs on through the tiers and is not set back, so the first boss of a
        // tier comes one interval after the last boss of the tier before.
        for (int tier = 1, offer = Tuning.FirstBossLevel; tier <= BoardAssets.BossTiers; tier++)
            for (int number = 1; number <= BoardAssets.BossesPerTier; number++, offer += Tuning.BossInterval)
                yield return (BoardFiles.Boss(tier, number), offer);
    }

    static IEnumerable<(string Name, int Level)> Offers()
    {
        foreach (var offer in BossOffers()) yield return offer;
        // Each list has its own first level and interval, so the lists overlap. The third
        // challenge of a list comes two intervals after its first.
        foreach (var (list, (first, interval, _)) in Tuning.ChallengeSchedules.Index())
            for (int number = 1; number <= BoardAssets.ChallengesPerList; number++)
                yield return (BoardFiles.Challenge(list + 1, number), first + (number - 1) * interval);
    }

    static List<(int Ropes, int Moves)> AllLevels() => [.. Enumerable.Range(1, BoardAssets.MainLevels)
        .Select(number => (Level(number).ropesData.Count, Moves[BoardFiles.Main(number)]))];

    /// <summary>The most ropes and moves among the three levels before the one at this index.</summary>
    static (int Ropes, int Moves) JustBefore(List<(int Ropes, int Moves)> levels, int index)
    {
        // Levels two and three have fewer than three before them, so the range is cut off at 0:
        // index 1 takes one level, index 5 takes those at 2, 3 and 4.
        var before = levels[Math.Max(0, index - 3)..index];
        return (before.Max(level => level.Ropes), before.Max(level => level.Moves));
    }

    /// <summary>Every rope in the tangle lies under another somewhere, so that lifting the top one away cannot start it.</summary>
    static bool HasNoTopRope(LevelCreatorSaveData record)
    {
        var view = new ModelBoard(record).Look();
        // Only ropes that cross something count; one lying by itself is no part of the tangle.
        // With no crossings the list is empty, and the count below keeps that from passing as a
        // ring.
        var crossed = view.Crossings.SelectMany(at => new[] { at.A, at.B }).Distinct().ToList();
        return crossed.Count > 0 && crossed.TrueForAll(rope => view.Crossings.Exists(at => at.Involves(rope) && !view.IsOnTop(rope, at)));
    }

    static bool HasHook(LevelCreatorSaveData record)
    {
        var view = new ModelBoard(record).Look();
        // Looks for a pair with exactly two crossings in which A is on top at one and B at the
        // other. If A were on top at both, it would simply lift off.
        return view.Crossings.GroupBy(at => (at.A, at.B)).Any(pair => pair.Count() == 2 && pair.Count(at => view.IsOnTop(at.A, at)) == 1);
    }

    [Fact]
    public void The_game_reads_the_hooks_off_a_stored_board_as_the_model_does() =>
        Assert.All(Records, board =>
            Assert.Equal((board.Key, new ModelBoard(board.Value).Look().HookSpans().Count > 0), (board.Key, BoardShapes.HasHook(board.Value))));

    [Fact]
    public void After_the_first_nine_levels_no_board_is_a_loose_heap() => Assert.All(Records.Keys.Skip(9), name =>
    {
        var view = new ModelBoard(Records[name]).Look();
        // Peels the tangle: a crossing is struck out once one of its ropes is on top wherever it
        // still crosses, which may free the rope below. With rope 0 over 1 and 1 over 2 everything
        // goes; with three ropes in a ring, each over the next, nothing does. What is left cannot
        // be undone by lifting alone.
        var left = view.Crossings.ToList();
        while (left.Find(at => LiesLoose(at.A) || LiesLoose(at.B)) is { } loose) left.Remove(loose);
        Assert.NotEmpty(left);

        // Reads the shrinking list, so crossings already struck out no longer hold a rope down.
        bool LiesLoose(int rope) => left.TrueForAll(at => !at.Involves(rope) || view.IsOnTop(rope, at));
    });

    [Fact]
    public void The_game_serves_every_board_with_its_limits()
    {
        using var game = TestGame.Start();
        var boards = game.Assets.Boards;
        var special = Numbers(BoardAssets.BossTiers, BoardAssets.BossesPerTier)
            .Select(at => (Board: boards.Boss(at.List, at.Number), Limits: boards.BossLimits(at.List, at.Number)))
            .Concat(Numbers(BoardAssets.ChallengeLists, BoardAssets.ChallengesPerList)
                .Select(at => (Board: boards.Challenge(at.List, at.Number), Limits: boards.ChallengeLimits(at.List, at.Number)))).ToList();

        // Compares the written JSON in order: the main levels, then the bosses tier by tier, then
        // the challenges list by list.
        Assert.Equal(Records.Values.Select(record => RecordJson.Write(record)),
            boards.Main.Levels.Concat(special.Select(each => each.Board)).Select(board => board.GetDataAsJson()));
        Assert.All(special, each => Assert.Equal(new(each.Board.SaveData.MoveCount, each.Board.SaveData.TimeLimit), each.Limits));
        Assert.All(special, each => Assert.True(each.Board.SaveData.HasMoveCount));

        // Turns one running index into list and number, both from 1: with ten to a list, index 13
        // is number 4 of list 2.
        static IEnumerable<(int List, int Number)> Numbers(int lists, int each) =>
            Enumerable.Range(0, lists * each).Select(index => (index / each + 1, index % each + 1));
    }

    // Apart in a space where equal steps look equal: about twice what it takes to notice a difference, and less within a family
    // of shades, which are meant to look related.
    [Fact]
    public void Every_board_deals_its_ropes_colours_that_are_easy_to_tell_apart() => Assert.All(Records, board =>
    {
        var record = board.Value;
        // A board's own near colours count only if it is set to use them and has some. Otherwise
        // each near set is tried, so the board passes whichever of them it is dealt.
        IEnumerable<IReadOnlyList<Color>> palettes = !record.useNearColors ? [Yarns.Colors]
            : record is { useCustomNearColors: true, customNearColors.Count: > 0 } ? [record.customNearColors] : Yarns.NearSets;
        float least = record.useNearColors ? 0.11f : 0.17f;
        Assert.All(palettes, palette =>
        {
            // Gold joins the palette, since a golden rope may lie beside any of these colours.
            var colors = palette.Append(Palette.Gold).ToList();
            // Takes each pair once and keeps the closest, which decides for all the others and is
            // the one worth naming in a failure.
            var (x, y) = colors.SelectMany((one, i) => colors.Skip(i + 1).Select(other => (one, other))).MinBy(pair => Apart(pair.one, pair.other));
            Assert.True(Apart(x, y) >= least, $"{board.Key}: {x} and {y} are only {Apart(x, y):0.000} apart.");
        });
    });

    // A family has only so many shades; dealt to more ropes than that, two ropes would look the same.
    [Fact]
    public void A_board_in_shades_of_one_family_has_no_more_ropes_than_the_family_has_shades() => Assert.All(Records, board =>
    {
        var record = board.Value;
        if (!record.useNearColors) return;
        // Without colours of its own, the board is measured against the smallest near set, so that
        // it fits any of them.
        int shades = record is { useCustomNearColors: true, customNearColors.Count: > 0 } ? record.customNearColors.Count
            : Yarns.NearSets.Min(set => set.Count);
        Assert.True(record.ropesData.Count <= shades, $"{board.Key}: {record.ropesData.Count} ropes in {shades} shades.");
    });

    static float Apart(Color x, Color y) => Vector3.Distance(Perceived(x), Perceived(y));

    /// <summary>
    /// Converts to Oklab: linear light, then three mixed channels, their cube roots, and from those
    /// lightness and two colour axes. White comes out near (1, 0, 0) and black at (0, 0, 0), so the
    /// distances in Apart are fractions of that span. Alpha plays no part.
    /// </summary>
    static Vector3 Perceived(Color color)
    {
        // Undoes the sRGB curve, which is a straight line near black and a power above it. The
        // mixing that follows holds only for linear values.
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        var (r, g, b) = (Linear(color.r), Linear(color.g), Linear(color.b));
        float l = MathF.Cbrt(0.4122215f * r + 0.5363325f * g + 0.0514460f * b);
        float m = MathF.Cbrt(0.2119035f * r + 0.6806995f * g + 0.1073970f * b);
        float s = MathF.Cbrt(0.0883025f * r + 0.2817188f * g + 0.6299787f * b);
        return new(0.2104543f * l + 0.7936178f * m - 0.0040720f * s, 1.9779985f * l - 2.4285922f * m + 0.4505937f * s,
            0.0259040f * l + 0.7827718f * m - 0.8086758f * s);
    }

    [Fact]
    public void After_the_last_level_the_list_goes_round_without_the_teaching_levels()
    {
        using var game = TestGame.Start(level: BoardAssets.MainLevels + 2);
        // ElementAt counts from 0, so this is the second level that teaches nothing. Two levels
        // past the end must land on it, as one past the end lands on the first such level.
        int second = Enumerable.Range(1, BoardAssets.MainLevels).Where(level => !BoardAssets.TeachingLevels.Contains(level)).ElementAt(1);
        Assert.Same(game.Assets.Boards.Main.Levels[second - 1], game.Get<LevelCreator>().CurrentCreatorData);
    }
}
