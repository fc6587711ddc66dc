using Velmora.Skeinwork;

namespace Skeinwork.Tests.PuzzleTests;

/// <summary>
/// Checks the move and time limits, the offers tied to them and the map number's bounds on a bare
/// test world, without a board. Callbacks write words into the shared list, so one comparison
/// covers which events came, how often and in what order. Each test has a new instance, so its list
/// starts empty and its world is its own.
/// </summary>
public sealed class LimitTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Moves_run_out_after_a_delay_unless_more_are_granted()
    {
        var moves = world.Add(new MoveCountController
        {
            CurrentMoveCount = 1,
            HasMoveCount = true,
            TotalMoveCount = 0,
            OnMoveCountZero = { () => heard.Add("zero") },
            OnOutOfMoves = { () => heard.Add("out") },
        });
        world.RunFrames();
        // The first call spends the only move and raises zero. The second finds none left and is
        // not counted, which is why the total ends at 2 after three calls. The move granted next
        // arrives before the delay is over and calls off the end.
        moves.OnMoved();
        moves.OnMoved();
        moves.IncreaseMoveCount(1);
        world.Run(1);
        Assert.Equal(["zero"], heard);

        moves.OnMoved();
        world.Run(0.3f);
        Assert.Equal(["zero", "zero", "out"], heard);
        Assert.Equal(2, moves.TotalMoveCount.Value);
    }

    [Fact]
    public void The_countdown_pauses_while_play_time_goes_on_and_can_be_refilled()
    {
        var time =
            world.Add(new TimeLimitController { timeLimit = 3, hasTimeLimit = true, playTime = 0, OnTimeUp = { () => heard.Add("up") } });
        time.StartCountdown();
        // Values change by whole seconds: 1.5 seconds take one from the limit of 3, and play time
        // reads 6 after 6.5 seconds.
        world.Run(1.5f);
        time.PauseCountdown();
        world.Run(5);
        Assert.Equal((2, 6), (time.timeLimit.Value, time.playTime.Value));

        time.StartCountdown();
        world.Run(5);
        // Refilling clears the expired state but does not start the countdown, so 2 seconds later
        // the limit is still 10.
        time.ResetTimeLimit(10);
        world.Run(2);
        Assert.Equal(["up"], heard);
        Assert.Equal((10, false), (time.timeLimit.Value, time.IsOutOfTime));
    }

    [Fact]
    public void A_level_without_limits_runs_out_of_neither_moves_nor_time()
    {
        // One move and one second would both run out below if the flags did not switch the limits
        // off.
        var moves = world.Add(new MoveCountController { CurrentMoveCount = 1, HasMoveCount = false, TotalMoveCount = 0 });
        var time = world.Add(new TimeLimitController { timeLimit = 1, hasTimeLimit = false, playTime = 0 });
        time.StartCountdown();
        moves.OnMoved();
        world.Run(3);
        Assert.Equal((false, false), (moves.IsOutOfMoves, time.IsOutOfTime));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(7, 8)]
    public void The_offer_gives_more_moves_when_the_fewer_would_not_do(int predicted, int offered)
    {
        int given = 0;
        // The offer is made as the component joins the world, so the callback has to be set in the
        // initializer. A prediction of 4 is met by the smaller offer, and 7 needs the larger.
        world.Add(new RWMoveCountProvider
        {
            rwMinMoveCount = new(4),
            rwMaxMoveCount = new(8),
            predictedRemainingMoveCount = new(predicted),
            OnGetRWMoveCount = { count => given = count },
        });
        Assert.Equal(offered, given);
    }

    [Fact]
    public void The_skip_button_is_offered_once_after_the_move_has_been_counted()
    {
        var skip = world.Add(new SkipLevelButtonActivator { currentMoveCount = new(), targetMoveCount = 2 });
        skip.OnReachMoveCount.Add(() => heard.Add($"{skip.currentMoveCount.Value}"));
        for (int move = 0; move < 4; move++)
        {
            skip.OnMoved();
            // The count goes up only after OnMoved returns, yet the listener must see 2. The
            // button therefore has to wait for the new count, and the two further moves must not
            // offer it again.
            skip.currentMoveCount.Value++;
            world.RunFrames();
        }
        Assert.Equal(["2"], heard);
    }

    /// <summary>
    /// The bounds are 1 and 5. A number outside them raises no event at all, and one inside is
    /// announced before its place.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1 min <max")]
    [InlineData(5, "5 >min max")]
    [InlineData(6, "")]
    public void The_map_number_is_announced_with_its_place_between_the_bounds(int number, string expected)
    {
        var listener = world.Add(new MapProfileDataListener
        {
            mapProfileData = new(),
            OnMapNumberChanged = { value => heard.Add($"{value}") },
            OnMapNumberMinReached = { () => heard.Add("min") },
            OnMapNumberGreaterThanMin = { () => heard.Add(">min") },
            OnMapNumberMaxReached = { () => heard.Add("max") },
            OnMapNumberLessThanMax = { () => heard.Add("<max") },
        });
        listener.mapProfileData.SetMapNumber(number);
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
