/*
 * Draws the player's choices from the one Random it is given and writes them in the diary. Even
 * reading Pause, Fraction or Anywhere takes a number from it, so an added or reordered read
 * changes all later choices.
 */
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The player's choices, all drawn from one seed and written in the diary.</summary>
sealed class Whim(TestGame game, Random random, Diary diary)
{
    static readonly float[] Pauses = [0, 0, 0.05f, 0.1f, 0.3f, 0.6f, 1.2f];

    public float Pause => Pick(Pauses);

    public float Fraction => random.NextSingle();

    public Vector2 Anywhere => new Vector2(Fraction, Fraction) * game.World.ScreenSize;

    public bool OneIn(int times) => random.Next(times) == 0;

    public int Between(int least, int most) => random.Next(least, most + 1);

    public T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];

    public T Pick<T>(IReadOnlyList<T> options, Func<T, float> weight)
    {
        float[] weights = [.. options.Select(weight)];
        float roll = Fraction * weights.Sum();
        // With weights 1 and 3 and a roll of 2, the first leaves 1 and the second -2, so the
        // second is taken. The last option stands in if rounding leaves the roll at 0 or above.
        return options.Where((_, i) => (roll -= weights[i]) < 0).DefaultIfEmpty(options[^1]).First();
    }

    /// <summary>Where one of the things is on the screen.</summary>
    public Vector2 AimAt(IEnumerable<Component> things) =>
        things.ToList() is { Count: > 0 } all ? game.OnScreen(Pick(all).Transform.Position) : Anywhere;

    public void Do(params IReadOnlyList<(float Weight, Action Act)> choices)
    {
        var action = Pick(choices, choice => choice.Weight).Act;
        // Written before the action, so that the diary names it even if it throws.
        Announce(action.Method.Name);
        action();
    }

    public void Announce(string what) => diary.Write(
        $"{game.World.Time.RealNow:F2} s, {game.ActiveScene} {game.LevelNumber}, {game.Assets.Economy.Coins.Value} coins, "
        + $"{game.Ropes.Count} ropes of {game.Ropes.Sum(rope => rope.Rope.CalculateLength())}: {what}");
}
