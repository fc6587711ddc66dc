using Skeinwork.Content;

namespace Skeinwork.Devkit;

/// <summary>One of the game's boards: the name of its file, and how it is made.</summary>
/// <param name="Level">The level number to play it under, which picks its colours and whether the hand shows.</param>
public sealed record BoardPlan(string Name, int Level, Recipe Recipe)
{
    public static IReadOnlyList<BoardPlan> All { get; } =
    [
        .. MainRecipes.All.Select((recipe, index) => new BoardPlan(BoardFiles.Main(index + 1), index + 1, recipe)),
        .. Special(BossRecipes.Tiers, BoardFiles.Boss),
        .. Special(ChallengeRecipes.Lists, BoardFiles.Challenge),
    ];

    /// <summary>The same in every run, which a string's own hash is not.</summary>
    public int Seed => Name.Aggregate(Recipe.Seed, (hash, letter) => unchecked(hash * 31 + letter));

    static IEnumerable<BoardPlan> Special(Recipe[][] lists, Func<int, int, string> name) => lists.SelectMany((recipes, list) =>
        recipes.Select((recipe, index) => new BoardPlan(name(list + 1, index + 1), 10 + index, recipe with { MoveLimit = true })));
}
