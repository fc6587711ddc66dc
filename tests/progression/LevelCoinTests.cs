/*
 * Tests what a level pays in coins and how a swinging needle multiplies that pay. Provider joins a
 * level system standing at level 1 to an earning service with an optional remote record. The
 * needle test needs no provider: it turns the needle by hand and reads the panel after each turn.
 */
using Velmora.LevelCoins;
using static Skeinwork.Tests.ProgressionTests.Fixtures;

namespace Skeinwork.Tests.ProgressionTests;

public sealed class LevelCoinTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_level_pays_its_known_amount()
    {
        int[] levels = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 20, 50, 100, 1000];
        Assert.Equal([16, 18, 20, 21, 19, 20, 22, 19, 21, 18, 27, 38, 53, 417], levels.Select(Provider("").GetLevelEarnCoin));
    }

    /// <summary>
    /// Level 1 adds 1 to the start value (115 gives 116), so the usual 16 comes from 15, and an
    /// offset of -1 gives 14. Refused bounds log a warning and leave the pay at 16. Bounds of 1 to
    /// 1 pass together with a positive chance of 100.
    /// </summary>
    [Theory]
    [InlineData("""{"StartValue": 115}""", 116, false)]
    [InlineData("""{"MinOffset": 1, "MaxOffset": 1, "StartValue": 20, "PositiveOffsetChancePercentage": 100}""", 21, false)]
    [InlineData("""{"MinOffset": -1, "PositiveOffsetChancePercentage": 0}""", 14, false)]
    [InlineData("""{"MinOffset": 5, "MaxOffset": -2}""", 16, true)]
    [InlineData("""{"MinOffset": -9, "MaxOffset": -3}""", 16, true)]
    [InlineData("""{"MinOffset": 2, "MaxOffset": 9}""", 16, true)]
    public void A_remote_record_counts_unless_its_bounds_leave_nothing_to_draw(string json, float coins, bool refused)
    {
        Assert.Equal(coins, Provider(json).GetLevelEarnCoin());
        Assert.Equal(refused, world.Logged(LogKind.Warning, nameof(LevelEarnCoinData)));
    }

    [Fact]
    public void The_needle_picks_the_multiplier_and_keeps_it_outside_every_sector()
    {
        var (needle, multiplier) = (world.Add(new SceneObject("Needle")).Transform, new SharedVariable<float>(1));
        var button = new RewardedCoinButton { multiplyCoinText = new(), multiplierText = new() };
        var panel = world.Add(new SpeedometerRewardPanel
        {
            indicator = needle,
            collectedCoins = 12f,
            multiplier = multiplier,
            items = [Sector(2, 90, 30), Sector(3, 30, -30), Sector(5, -30, -90)],
            rewardCoinButton = button,
        });

        // At 120 no sector has been met yet, so the multiplier keeps its initial 1. At -120 the
        // needle has left the last sector and 5 stays. 350 is the same direction as -10 and so
        // falls in the sector from 30 to -30.
        foreach (var (angle, factor) in new[] { (120, 1), (40, 2), (-60, 5), (-120, 5), (350, 3) })
        {
            needle.Angles = new(0, 0, angle);
            world.Run(0.5f);
            Assert.Equal((factor, factor), (multiplier.Value, panel.ActiveItem?.Factor ?? 1));
        }
        Assert.Equal(("36", "3x"), (button.multiplyCoinText.Text, button.multiplierText.Text));
        Assert.Equal([0.5, 1, 0.5], panel.items.Select(sector => Math.Round(sector.item.canvasGroup.Alpha, 2)));

        SpeedoMeterItemData Sector(int factor, float start, float end) => new()
        {
            item = world.Add(new SpeedoMeterItem { factor = factor, text = new(), canvasGroup = new() }),
            startAngle = start,
            endAngle = end,
        };
    }

    static LevelCoinProviderData Provider(string remote)
    {
        var service = new LevelEarnCoinService { initialData = new(), plainDataProvider = Remote<LevelEarnCoinData>(remote) };
        service.GetSync();
        return new() { levelSystem = AtLevel(1), earCoinService = service };
    }
}
