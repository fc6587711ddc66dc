using Skeinwork.Content;

namespace Skeinwork.Devkit;

/// <summary>One of the game's boards: the name of its file, and how it is made.</summary>
/// <param name="Level">
/// The main level in play when a player meets the board, whose number shuffles its colours in the game and decides whether the hand
/// shows: a boss's or a challenge's is the level on which it is first offered.
/// </param>
public sealed record BoardPlan(string Name, int Level, Recipe Recipe)
{
    public static IReadOnlyList<BoardPlan> All { get; } =
    [
        .. MainRecipes.All.Select((recipe, index) => new BoardPlan(BoardFiles.Main(index + 1), index + 1, recipe)),
        .. Special(BossRecipes.Tiers, BoardFiles.Boss, (tier, index) =>
            Tuning.FirstBossLevel + (tier * BoardAssets.BossesPerTier + index) * Tuning.BossInterval),
        .. Special(ChallengeRecipes.Lists, BoardFiles.Challenge, (list, index) =>
            Tuning.ChallengeSchedules[list].FirstLevel + index * Tuning.ChallengeSchedules[list].Interval),
    ];

    /// <summary>The same in every run, which a string's own hash is not.</summary>
    public int Seed => Name.Aggregate(Recipe.Seed, (hash, letter) => unchecked(hash * 31 + letter));

    static IEnumerable<BoardPlan> Special(Recipe[][] lists, Func<int, int, string> name, Func<int, int, int> offered) =>
        lists.SelectMany((recipes, list) => recipes.Select((recipe, index) =>
            new BoardPlan(name(list + 1, index + 1), offered(list, index), recipe with { MoveLimit = true })));
}
