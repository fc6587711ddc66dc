/*
 * Checks the JSON form of a level: how it is read and written, that a board survives the round
 * trip through it, and that unsound text is refused while the board in play stays untouched. Fixed
 * cases pair a text with the fault expected of it, while a seeded random test alters a good text
 * with Mutate, builds it and plays whatever is accepted. Boards are compared by AssertAlike, which
 * turns two records into JSON trees and walks them down to the single values. The order of levels
 * has a text of its own, tested apart.
 */
using System.Text.Json.Nodes;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.PuzzleTests;

public sealed class RecordTests
{
    /// <summary>
    /// Kept as text so that each random round can parse a fresh tree, which Mutate then changes in
    /// place.
    /// </summary>
    static readonly string Sampler = RecordJson.Write(Boards.Sampler.Record(moveLimit: 9, timeLimit: 60));

    [Fact]
    public void The_json_form_has_its_keys_in_order_and_reads_older_and_shorter_texts()
    {
        // What is left out takes its default, such as the clamp's rotation with w at 1, and the
        // unknown key is passed over. Width and WidthScale are both read as Scale, the name under
        // which the value is written back.
        var record = RecordJson.Read<LevelCreatorSaveData>("""
            {"ropesData":[{"Particles":[{"position":{"x":1,"y":2,"z":3}}]}],"clampsData":[{}],"unknown":1,
             "ropeWidthsData":[{"Width":1.5},{"WidthScale":0.5}]}
            """);

        // The expected text is broken into lines for reading, and the breaks are taken out before
        // the comparison, since the writer puts everything on one line.
        Assert.Equal(
            """
            {"pinsData":[],"ropesData":[{"Position":{"x":0.0,"y":0.0,"z":0.0},"Particles":[{"position":{"x":1.0,"y":2.0,"z":3.0}}]}],
            "columnsData":[],"clampsData":[{"Position":{"x":0.0,"y":0.0,"z":0.0},"Rotation":{"x":0.0,"y":0.0,"z":0.0,"w":1.0}}],
            "keysData":[],"lockSlotsData":[],"goldenRopesData":[],
            "ropeWidthsData":[{"RopeIndex":0,"Scale":1.5},{"RopeIndex":0,"Scale":0.5}],
            "useNearColors":false,"useCustomNearColors":false,"customNearColors":[],
            "HasMoveCount":false,"MoveCount":0,"HasTimeLimit":false,"TimeLimit":0,"MapId":1}
            """.ReplaceLineEndings(""),
            RecordJson.Write(record));
    }

    [Fact]
    public void A_captured_board_builds_the_same_board_again()
    {
        var record = Boards.Sampler.Move(5, 27).Record(moveLimit: 9, timeLimit: 60);
        (record.useNearColors, record.useCustomNearColors, record.customNearColors) = (true, true, [new(0.5f, 0.25f, 1)]);
        using var game = TestGame.Play(record);
        game.Get<TimeLimitController>().Disable();
        AssertAlike(record, game.Capture());

        // The second round trip starts from a board that has been played on, and goes through the
        // level saver's own text.
        game.Drag(fromSlot: 0, toSlot: 2);
        game.Run(2);
        var captured = game.Capture();
        game.Build(game.Get<LevelSaver>().GetLevelSaveDataAsJson());
        game.Run(1);
        AssertAlike(captured, game.Capture());
    }

    [Fact]
    public void A_second_build_replaces_an_unfinished_one_and_an_unknown_map_number_keeps_the_size()
    {
        using var game = TestGame.Play(Boards.Sampler);
        var (creator, created) = (game.Get<LevelCreator>(), 0);
        creator.OnLevelCreated.Add(() => created++);
        // Starts a build and leaves it unfinished, so that the next one has to replace it.
        game.World.Run(creator.ReloadLevel);
        game.Build("""{"pinsData":[{},{},{}],"MapId":7}""");

        // One announcement means that the abandoned build never reported itself as done. The map
        // stays at 2, as 7 names none, and the three pins come from the second text.
        Assert.Equal((1, 2, 3), (created, game.Puzzle.Map.MapNumber, game.Puzzle.Pins.Objects.Count));
        // Counts cannot be negative, so a sum of zero shows that nothing of the four kinds is left
        // over.
        Assert.Equal(
            0, game.Ropes.Count + game.Puzzle.Columns.Objects.Count + game.Puzzle.Keys.Objects.Count + game.Puzzle.Clamps.Objects.Count);
        Assert.Empty(game.Puzzle.Slots.LockedPinSlots);
        game.AssertAtRest();
    }

    [Fact]
    public void An_unsound_record_is_refused_for_its_fault_and_the_board_stays_as_it_was()
    {
        // A rope needs exactly 32 particles; the cases below try 31 and 33. An empty object will
        // do for a particle, as its position has a default.
        string rope = $$"""{"Particles":[{{Many(32)}}]}""";
        (string Json, string Fault)[] unsound =
        [
            ("", "not a level"), ("null", "not a level"), ("[]", "not a level"), ("{", "not a level"),
            ("""{"pinsData":null}""", "not a level"), ("""{"pinsData":[null]}""", "not a level"),
            ("""{"ropesData":[{"Particles":null}]}""", "not a level"),
            ("""{"ropesData":[{}]}""", "A rope has no particles."),
            ($$"""{"ropesData":[{{rope}},{"Particles":[{{Many(31)}}]}]}""", "A rope has too few particles."),
            ($$"""{"ropesData":[{"Particles":[{{Many(33)}}]}]}""", "too many particles"),
            ("""{"keysData":[{"RopeIndex":0}]}""", "names no rope"),
            ($$"""{"ropesData":[{{rope}}],"goldenRopesData":[{"RopeIndex":-1}]}""", "names no rope"),
            ($$"""{"ropesData":[{{rope}}],"ropeWidthsData":[{"RopeIndex":1,"Scale":1}]}""", "names no rope"),
            ($$"""{"ropesData":[{{rope}}],"ropeWidthsData":[{"Scale":0}]}""", "too thin"),
            ($$"""{"ropesData":[{{rope}}],"ropeWidthsData":[{"Scale":9}]}""", "too thick"),
            ("""{"lockSlotsData":[{"Index":-1}]}""", "names no slot"), ("""{"lockSlotsData":[{"Index":20}]}""", "names no slot"),
            ("""{"HasMoveCount":true,"MoveCount":-5}""", "below zero"), ("""{"MoveCount":-1}""", "below zero"),
            ("""{"HasMoveCount":true,"MoveCount":0}""", "allows no move"),
            ("""{"HasTimeLimit":true,"TimeLimit":-30}""", "below zero"), ("""{"HasTimeLimit":true}""", "allows no time"),
            ("""{"pinsData":[{"Position":{"x":25}}]}""", "off the board"), ("""{"columnsData":[{"Position":{"z":-500}}]}""", "off the board"),
            ("""{"clampsData":[{"Rotation":{"x":0,"y":0,"z":0,"w":0}}]}""", "not a rotation"),
            ("""{"customNearColors":[{"r":-3}]}""", "out of range"),
            ($$"""{"pinsData":[{{Many(20)}}],"columnsData":[{}]}""", "more pins and columns than slots"),
            ($$"""{"ropesData":[{{Many(5000)}}]}""", "too many ropes"), ($$"""{"clampsData":[{{Many(25)}}]}""", "too many clamps"),
            ($$"""{"customNearColors":[{{Many(257)}}]}""", "too many colours"),
            ($$"""{"ropesData":[{{rope}}],"keysData":[{{Many(73)}}]}""", "too many keys"),
        ];
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var creator = game.Get<LevelCreator>();
        // A copy of the list, so that the later comparison is with the pins as they were and not
        // with the live collection.
        var pins = game.Puzzle.Pins.Objects.ToList();
        var limits = (game.Puzzle.HasMoveLimit.Value, game.Puzzle.MovesLeft.Value);
        string? refusal = null;
        creator.OnLevelRefused.Add(reason => refusal = reason);
        foreach (var (index, (json, fault)) in unsound.Index())
        {
            game.Build(json);
            // The expected text is a fragment of the reason given, matched without regard to case.
            Assert.Contains(fault, refusal, StringComparison.OrdinalIgnoreCase);
            // The log is never cleared, so after the case with index 4 there must be five
            // warnings, one for each refusal.
            Assert.Equal(index + 1, game.Log.Count(entry => entry is { Kind: LogKind.Warning, Text: "Invalid json format." }));
            Assert.Equal(pins, game.Puzzle.Pins.Objects);
            Assert.Equal(limits, (game.Puzzle.HasMoveLimit.Value, game.Puzzle.MovesLeft.Value));
        }

        // JSON has no way to write a number that is not a number, so this record goes straight to
        // the check.
        Assert.NotNull(creator.FindFault(new() { pinsData = [new() { Position = new(float.NaN) }] }));
        // The counterpart at the edge of what is allowed: 32 particles, and slot 19, the last one
        // on a board where 20 was refused.
        Assert.Null(creator.FindFault(RecordJson.Read<LevelCreatorSaveData>($$"""{"ropesData":[{{rope}}],"lockSlotsData":[{"Index":19}]}""")));
    }

    /// <summary>
    /// Many(3) gives three empty objects with commas between them and no brackets, ready to go
    /// inside a JSON list.
    /// </summary>
    static string Many(int count) => string.Join(',', Enumerable.Repeat("{}", count));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_is_accepted_can_be_played_without_an_error(int seed)
    {
        // The seed fixes the edits and the play that follows, so a failing round can be repeated.
        var random = new Random(seed);
        int accepted = 0;
        for (int round = 0; round < 16; round++)
        {
            using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), prepare: assets => assets.Puzzle.Cuts.Value = 99);
            var document = JsonNode.Parse(Sampler)!;
            // The upper bound of Next is exclusive, so a round makes one to six edits.
            for (int edit = random.Next(1, 7); edit > 0; edit--) Mutate(document, random);
            game.Build(document.ToJsonString());
            // A refused text is a proper outcome here; the round ends and its game is disposed of.
            if (game.Logged(LogKind.Warning, "Invalid json format.")) continue;

            accepted++;
            MonkeyTests.Fiddle(game, random, actions: 12);
            Assert.All(game.Ropes.SelectMany(rope => rope.Rope.GetParticlePositions()), position => Assert.True(position.IsFinite()));
        }
        // The lower bound keeps the test from passing with hardly anything played; 16 is the
        // number of rounds.
        Assert.InRange(accepted, 4, 16);
    }

    [Theory]
    [InlineData("""{"LevelOrder":[3,0,1,99,2],"ExceptedLoopLevels":[1]}""", new[] { 3, 1, 2 }, null)]
    [InlineData("""{"ExceptedLoopLevels":[1]}""", new[] { 1, 2, 3, 4 }, "orderedLevelsJson JsonLevels is null")]
    [InlineData("", new[] { 1, 2, 3, 4 }, "orderedLevelsJson is null")]
    [InlineData("""{"LevelOrder":[0,99]}""", new int[0], "The level order names no level.")]
    [InlineData("not json", new[] { 1, 2, 3, 4 }, "orderedLevelsJson is null")]
    public void The_level_order_comes_from_its_text(string json, int[] order, string? warning)
    {
        using var world = new TestWorld();
        List<LevelCreatorData> levels = [new(), new(), new(), new()];
        var processor = new LevelsDataOrderedJsonProcessor { orderedLevelsJson = new(json) };

        // Turns the levels back into numbers counted from 1. In the first case 0 and 99 name none
        // of the four levels and drop out, leaving 3, 1, 2, and the excepted level 1 keeps its
        // place.
        Assert.Equal(order, processor.ProcessLevelsData(levels).Select(level => levels.IndexOf(level) + 1));
        // SingleOrDefault gives null for an empty log, as the first case expects, and throws if
        // there is more than one entry.
        Assert.Equal(warning, world.Log.SingleOrDefault()?.Text);
    }

    /// <summary>Walks down to a random place in the document, and removes, repeats or replaces what is there.</summary>
    static void Mutate(JsonNode node, Random random)
    {
        JsonNode?[] children = node is JsonObject members ? [.. members.Select(member => member.Value)] : [.. node.AsArray()];
        // At the root the draw is among the first eight members, which are the lists from pinsData
        // to ropeWidthsData, so limits, colours and map number keep their values. Deeper down it
        // is among all the children. An empty list or a null ends the walk without an edit, and
        // testing the length first avoids a division by zero.
        if (children.Length == 0 || children[random.Next(node.Parent is null ? 8 : children.Length) % children.Length] is not { } child)
            return;

        // Zero is listed twice and so comes up twice as often. For an element of a list, other
        // than the particles, two draws in three go deeper and the rest are split between removing
        // it and appending a copy. The copy is a deep clone because a node can have only one
        // parent.
        if (child is JsonValue) child.ReplaceWith(random.GetItems([0, 0, 1, 2, -1, 3, 0.5, 1.4, 7, 19.9, -19.9, 1e-30, 1e30], 1)[0]);
        // A rope always has all its particles, so their list only ever changes inside.
        else if (node is not JsonArray list || random.Next(3) > 0 || list.GetPropertyName() == "Particles") Mutate(child, random);
        else if (random.Next(2) == 0) list.Remove(child);
        else list.Add(child.DeepClone());
    }

    // Ropes may creep a hair while they are simulated; everything else must be as it was, but for rounding.
    static void AssertAlike(LevelCreatorSaveData expected, LevelCreatorSaveData actual) =>
        AssertAlike(JsonNode.Parse(RecordJson.Write(expected))!, JsonNode.Parse(RecordJson.Write(actual))!);

    /// <summary>
    /// Follows the expected tree and looks up the same place in the actual one. Numbers may differ
    /// by 0.0001, or by 0.06 where the path contains Particles, so 1.00 and 1.05 agree for a rope
    /// but not for a pin. Other values must have the same text.
    /// </summary>
    static void AssertAlike(JsonNode expected, JsonNode actual)
    {
        if (expected is JsonObject members) Assert.All(members, member => AssertAlike(member.Value!, actual[member.Key]!));
        else if (expected is JsonArray list)
        {
            // The walk covers the expected items alone, so a longer actual list has to be caught
            // by its count.
            Assert.Equal(list.Count, actual.AsArray().Count);
            Assert.All(list, (item, index) => AssertAlike(item!, actual[index]!));
        }
        else if (expected.AsValue().TryGetValue(out float number))
            Assert.Equal(number, actual.GetValue<float>(), expected.GetPath().Contains("Particles") ? 0.06f : 0.0001f);
        else Assert.Equal(expected.ToJsonString(), actual.ToJsonString());
    }
}
