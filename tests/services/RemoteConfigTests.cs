/*
 * Checks how the remote configuration changes the game: single variables, the order of the levels
 * and whether the tutorial appears. Each test passes JSON to TestGame before the start, because
 * the values are expected to be in force from the first level. The last test reads no
 * configuration but compares the declared variables with their documentation page.
 */
using System.Globalization;
using Skeinwork.Content;
using Velmora.Skeinwork;
using Velmora.Tutorials;

namespace Skeinwork.Tests.ServicesTests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The authored value is 3. A byte order mark is accepted, and a missing key keeps the 3
    /// without a warning. A quoted or fractional number is refused, and so is a whole file that is
    /// cut short, is not an object or holds half a surrogate pair, even where the wanted value
    /// itself is sound.
    /// </summary>
    [Theory]
    [InlineData("""{"interLevelFrequency": 7}""", 7, false)]
    [InlineData("\uFEFF{\"interLevelFrequency\": 7}", 7, false)]
    [InlineData("""{"other": 7}""", 3, false)]
    [InlineData("""{"interLevelFrequency": "7"}""", 3, true)]
    [InlineData("""{"interLevelFrequency": 7.5}""", 3, true)]
    [InlineData("""{"interLevelFrequency": 7""", 3, true)]
    [InlineData("""{"interLevelFrequency": 7, "other": "\ud800"}""", 3, true)]
    [InlineData("[7]", 3, true)]
    [InlineData("null", 3, true)]
    public void Only_a_sound_value_replaces_the_authored_one(string json, int expected, bool warns)
    {
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith(json));
        Assert.Equal(expected, game.Assets.Ads.LevelFrequency.Value);
        Assert.Equal(warns, game.Logged(LogKind.Warning, "remote-config.json"));
    }

    /// <summary>
    /// In the second row, level 2 would be 999, which names no board and is passed over, so 7 moves
    /// up. An empty order counts as none, and the level after the last main one goes to board 12.
    /// </summary>
    [Theory]
    [InlineData("{}", 2, 2)]
    [InlineData("""{"orderedLevelsJson": {"LevelOrder": [1, 999, 7, 2], "ExceptedLoopLevels": [1]}}""", 2, 7)]
    [InlineData("""{"orderedLevelsJson": {"LevelOrder": [], "ExceptedLoopLevels": []}}""", 2, 2)]
    [InlineData("{}", BoardAssets.MainLevels + 1, 12)]
    public void The_level_order_chooses_the_board(string json, int level, int board)
    {
        using var game = TestGame.Start(level, machine: TestGame.ConfiguredWith(json));
        game.Run(0.2f);
        // Boards are numbered from 1 and the list from 0. Same asks for the very object, so an
        // equal board elsewhere would not pass.
        Assert.Same(game.Assets.Boards.Main.Levels[board - 1], game.Get<LevelCreator>().CurrentCreatorData);
    }

    [Fact]
    public void Another_first_board_is_played_without_the_tutorial()
    {
        using var game = TestGame.Start(
            machine: TestGame.ConfiguredWith("""{"orderedLevelsJson": {"LevelOrder": [2, 1], "ExceptedLoopLevels": []}}"""));
        game.Run(1);
        // Inactive objects are searched too, so a tutorial hand that was created but hidden would
        // also fail the test.
        Assert.Null(game.World.Scenes.FindFirst<AssistHandAnimLooper>(includeInactive: true));
        Assert.All(game.Puzzle.Pins.Objects, pin => Assert.True(pin.Draggable.CanDrag));
    }

    [Fact]
    public void Every_key_is_documented_with_its_default()
    {
        using var test = new TestWorld();
        string page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "remote-config.md"));
        // A number or switch must stand with its default in the next table cell, while other kinds
        // need only their name. The invariant culture keeps the decimal point whatever the
        // machine's language, and the flags are spelled out because C# would print them as True
        // and False.
        Assert.All(RemoteVariables.Of(test.World.Shared<GameAssets>()), variable => Assert.Contains($"`{variable.Name}`" + variable switch
        {
            SharedVariable<int> whole => $" | {whole.InitialValue} |",
            SharedVariable<float> real => $" | {real.InitialValue.ToString(CultureInfo.InvariantCulture)} |",
            SharedVariable<bool> flag => flag.InitialValue ? " | true |" : " | false |",
            _ => "",
        }, page));
    }
}
