/*
 * Tests a currency channel and the components around it: spending, earning and the coins that fly
 * on screen. The tests share the coin channel from Fixtures as a recipe, not as an object, so each
 * starts with its own balance. Listeners write to the journal, whose order shows which event comes
 * first. The flight test follows the made coins themselves.
 */
using Velmora.ResourceSystem;
using static Skeinwork.Tests.ProgressionTests.Fixtures;

namespace Skeinwork.Tests.ProgressionTests;

public sealed class ResourceTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Journal journal = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The two flags cancel each other: spending is infinite when exactly one of them is set. An
    /// infinite spend succeeds without touching the balance, so no change is reported. A price
    /// equal to the balance is accepted.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, 0, "changed-0 down-10 paid")]
    [InlineData(10.5f, false, false, 10, "refused")]
    [InlineData(99, true, false, 10, "paid")]
    [InlineData(99, false, true, 10, "paid")]
    [InlineData(99, true, true, 10, "refused")]
    public void A_spend_needs_the_amount_unless_it_is_infinite(float price, bool infinite, bool inverted, float left, string events)
    {
        var coins = Coins(10);
        (coins.isInfinite, coins.isInfiniteIfFalse) = (new(infinite), inverted);
        world.Add(new ResourceChannelListener
        {
            resourceChannel = coins,
            OnChanged = { journal.Note<float>(value => $"changed-{value}") },
            OnDecreasedValue = { journal.Note<float>(amount => $"down-{amount}") },
            OnSpendSuccessful = { journal.Note<ResourceValueEventArgs>(_ => "paid") },
            OnSpendFailed = { journal.Note<ResourceValueEventArgs>(_ => "refused") },
        });

        Assert.Equal(events.EndsWith("paid"), coins.TrySpend(new(price)));
        Assert.Equal((left, events), (coins.Value, journal.Read()));
    }

    [Fact]
    public void A_spender_reports_changes_only_and_its_conditions_do_not_stop_a_payment()
    {
        bool allowed = true;
        var coins = Coins(10);
        var spender = new ResourceSpendBehaviour
        {
            resourceChannel = coins,
            spendAmount = 4f,
            canSpendConditions = [Condition.From(() => allowed)],
        };
        world.Add(new SceneObject("Price")
        {
            spender,
            new ResourceSpendBehaviourListener
            {
                resourceSpendBehaviour = spender,
                OnCanSpend = { journal.Note("can") },
                OnCanNotSpend = { journal.Note("cannot") },
                OnSpendSuccessful = { journal.Note("paid") },
                OnSpendFailed = { journal.Note("refused") },
            },
        });
        world.RunFrames();
        Assert.Equal("can can", journal.Read());

        allowed = false;
        // Three payments of 4 take 10 to 6 and 2, and the third is refused for lack of coins. The
        // failing condition does not block them. It is reported once, with the first payment, and
        // not again while the answer stays the same.
        for (int i = 0; i < 3; i++) spender.TrySpend();
        Assert.Equal("cannot paid paid refused", journal.Read());
    }

    /// <summary>
    /// (10 * 2 + 3) * 0.5 = 11.5. Adding before multiplying, or taking the percentage before
    /// adding, would give 13.
    /// </summary>
    [Fact]
    public void An_earner_multiplies_then_adds_then_takes_its_percentage()
    {
        var coins = Coins(0);
        world.Add(new ResourceEarner
        {
            resourceChannel = coins,
            variableType = FloatVariableType.ObservableInt,
            amountObservableInt = 10,
            hasMultiplierModifier = true,
            amountMultiplierModifier = 2f,
            hasFlatModifier = true,
            amountFlatModifier = 3f,
            hasPercentModifier = true,
            amountPercentModifier = 0.5f,
        }).EarnResource();
        Assert.Equal(11.5f, coins.Value);
    }

    /// <summary>
    /// A fraction still sends one coin, larger amounts send one per unit, and ten is the limit.
    /// Without a position nothing flies, but the amount is still counted as collected.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 1)]
    [InlineData(3, true, 3)]
    [InlineData(250, true, 10)]
    [InlineData(0, true, 0)]
    [InlineData(250, false, 0)]
    public void Up_to_ten_coins_fly_between_the_counter_and_a_position(float amount, bool hasPosition, int flown)
    {
        var (coins, point, collected) = (Coins(0), new Vector3(300, 200, 0), new SharedVariable<float>());
        var counter = world.Add(new SceneObject("Counter", new(900, 1800, 0)));
        List<SceneObject> made = [];
        int arrivals = 0;
        world.Add(new ResourceUI
        {
            resourceChannel = coins,
            resourceAnimation = new() { coinTemplate = MakeCoin },
            collectedResource = collected,
            coinDestination = counter.Transform,
            resourceModelParent = world.Add(new SceneObject("Icon")).Transform,
            resourceText = new(),
            OnIncreaseCompleted = { () => arrivals++ },
            OnDecreaseCompleted = { () => arrivals-- },
        });
        // Lets the counter start up before the first change arrives.
        world.RunFrames();
        var change = new ResourceValueEventArgs(amount, "", hasPosition ? point : null, isCanvasPosition: true);

        coins.IncreaseValue(change);
        AssertFlights(from: point, to: counter.Transform.Position);
        // Completion is raised once per coin, not once per change. The decrease counts back down,
        // so 0 at the end means that as many coins flew out as came in.
        Assert.Equal(flown, arrivals);

        coins.DecreaseValue(change);
        AssertFlights(from: counter.Transform.Position, to: point);
        // The collected total keeps the full amount: the decrease does not take it back.
        Assert.Equal((0, amount), (arrivals, collected.Value));

        // Keeps a reference to each coin, since the flights are checked after the coins have been
        // destroyed.
        SceneObject MakeCoin()
        {
            made.Add(new("Coin"));
            return made[^1];
        }

        // Must be called right after the change, while the coins still stand at their start. After
        // 1.3 seconds they have to be destroyed, with their last position at the goal. When no
        // coin was made these checks have nothing to look at, and the arrivals count decides.
        void AssertFlights(Vector3 from, Vector3 to)
        {
            Assert.All(made, coin => Assert.Equal(from, coin.Transform.Position));
            world.Run(1.3f);
            Assert.All(made, coin => Assert.True(!coin.IsAlive && Vector3.Distance(to, coin.Transform.Position) < 0.01f));
            made.Clear();
        }
    }
}
