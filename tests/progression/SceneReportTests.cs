/*
 * Tests reports that depend on the surrounding scene: whether a home menu exists, where on the
 * screen a board position lies, and which objects a level set from above reaches. The first two
 * run the game itself, the third a bare world.
 */
using Velmora.HomeMenu;
using Velmora.Leveling;
using Velmora.ResourceSystem;

namespace Skeinwork.Tests.ProgressionTests;

public sealed class SceneReportTests
{
    [Fact]
    public void Even_a_level_learns_whether_the_game_has_a_home_menu()
    {
        using var game = TestGame.Start();
        Assert.True(HasHome());
        game.Get<VelmoraCore.Loader>().homeScene = "Elsewhere";
        Assert.False(HasHome());

        // Adds a new callback for each question, because the answer comes when it is added. The
        // answer stays null if neither event is raised, and both assertions fail on null.
        bool? HasHome()
        {
            bool? answer = null;
            game.Add(new HomeMenuActiveCallback
            {
                loaderChannel = game.Assets.Flow.Loader,
                OnHomeMenuActive = { () => answer = true },
                OnHomeMenuInactive = { () => answer = false },
            });
            return answer;
        }
    }

    [Fact]
    public void Coins_earned_on_the_board_fly_from_where_that_spot_is_on_the_screen()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var coins = game.Assets.Economy.Coins;
        var counter = game.World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<ResourceUI>())
            .First(counter => counter.resourceChannel == coins);
        // The position is a place on the board, not on the canvas, so the counter has to convert
        // it. The coins are checked straight after this call, before they have flown away from the
        // slot.
        game.World.Run(() => coins.IncreaseValue(new ResourceValueEventArgs(3, position: game.Slot(9).Transform.Position)));

        Assert.Equal(3, counter.coinDestination.Children.Count);
        Assert.All(counter.coinDestination.Children, coin => Assert.InRange(Vector2.Distance(coin.Position.XY(), game.OnScreen(9)), 0, 1));
    }

    [Fact]
    public void A_level_set_from_above_reaches_active_objects_only()
    {
        using var world = new TestWorld();
        LevelingBehaviour own = new(), below = new(), hidden = new();
        var setter = new ChildrenLevelingsSetter();
        world.Add(new SceneObject("Top")
        {
            setter,
            own,
            new SceneObject("Below") { below },
            new SceneObject("Hidden", active: false) { hidden },
        });
        // The setter covers its own object as well as those below it. The inactive one keeps its
        // initial 0.
        setter.SetLevelings(2);
        Assert.Equal((2, 2, 0), (own.Level, below.Level, hidden.Level));
    }
}
