namespace Skeinwork.Tests.ContentTests;

public sealed class PacingTests(ITestOutputHelper output)
{
    [Fact]
    public void From_level_1_to_22_at_most_one_popup_comes_between_two_levels_and_none_to_wait_out_before_level_10_is_played()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), level: 1);
        var met = game.PlayOn(toLevel: 22, perLevel: TimeSpan.FromMinutes(1));
        foreach (var popup in met) output.WriteLine($"on the way to {popup.Before}: {popup.Name}{(popup.MustWait ? ", waited out" : "")}");

        Assert.All(met.GroupBy(popup => popup.Before), gap => Assert.Single(gap));
        Assert.DoesNotContain(met, popup => popup.MustWait && popup.Before <= 10);
        Assert.Contains(met, popup => popup.MustWait);
    }
}
