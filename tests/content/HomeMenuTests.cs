/*
 * Opens the home menu of a running game and checks its level path, its page tabs and its idle
 * motions. The tests read the state of the scene's objects, whether active, how large and in what
 * pose, after real clicks and frames. Offers are declined first where a popup would get in the
 * way. The motion test compares each frame with the one before, so a sudden change fails even when
 * the end state is right.
 */
using Skeinwork.Content;
using Velmora.HomeMenu;

namespace Skeinwork.Tests.ContentTests;

public sealed class HomeMenuTests
{
    /// <summary>
    /// In the path text, square brackets mark the stop in focus, round ones a stop already passed,
    /// and a bare number a locked one. Level 27 shows stops 25 to 30, so the path does not have to
    /// begin at 1.
    /// </summary>
    [Theory]
    [InlineData(1, "[1] 2 3 4 5", "Play")]
    [InlineData(2, "(1) [2] 3 4 5", "Current level")]
    [InlineData(27, "(25) (26) [27] 28 29 30", "Play")]
    public void The_path_is_threaded_up_to_the_current_level_which_Play_opens(int level, string path, string button)
    {
        using var game = TestGame.Start(level);
        game.OpenHome();
        game.DeclineOffers();
        var stops = game.Get<LevelList>().levelItems.FindAll(stop => stop.SceneObject.Active);
        Assert.Equal(path, string.Join(' ', stops.Select(Describe)));
        // The lower piece of thread is lit up to and including the current level: at level 2,
        // stops 1 and 2 have it and stop 3 does not.
        Assert.All(stops, stop => Assert.Equal(stop.level <= level, stop.bottomPathActive.Active));

        game.Press(button);
        game.FinishLoading();
        Assert.Equal((SceneList.Level, level), (game.ActiveScene, game.LevelNumber));

        // The order of the cases matters: the lock decides first, then the focus, then the upper
        // thread. A stop that fits none gives a question mark, which matches no expected path.
        static string Describe(LevelItem stop) => stop.lockIcon.Active ? stop.passiveLevelText.Text
            : stop.focusIcon.Active ? $"[{stop.levelText.Text}]" : stop.topPathActive.Active ? $"({stop.levelText.Text})" : "?";
    }

    [Fact]
    public void Each_tab_shows_its_page_alone_and_grows_and_the_trees_of_the_path_stand_only_beside_the_path()
    {
        using var game = TestGame.Start();
        game.OpenHome();
        var pages = game.Get<PagesController>();
        Assert.Equal("Home page", pages.ActivePage?.Name);
        var trees = game.World.Scenes.Active.Roots.SelectMany(root => root.FindAllBelow<AnchoredRect>(includeInactive: true))
            .Single(rect => rect.SceneObject.Name == "Trees").SceneObject;
        Assert.True(trees.Active);

        var tabs = game.World.Scenes.Active.Roots.SelectMany(root => root.FindAllBelow<PageButtonLayoutWidthUpdater>()).ToList();
        // Zip pairs pages and tabs by position, so the tabs must stand in the scene in the same
        // order as the pages.
        foreach (var (page, tab) in pages.Pages.Zip(tabs))
        {
            game.Click(tab.SceneObject.Rect.ScreenCentre);
            // The tab gets 0.4 seconds to grow before the widths are compared; it must then be
            // more than 20 units wider than each other tab.
            game.Run(0.4f);
            Assert.Same(page, Assert.Single(pages.Pages, each => each.Active));
            Assert.Equal(page.Name == "Home page", trees.Active);
            Assert.All(tabs.Except([tab]), other => Assert.True(other.SceneObject.Rect.Size.X < tab.SceneObject.Rect.Size.X - 20));
        }

        // The page can also be opened by raising an event with its name, without a click on a tab.
        game.World.Run(() => game.Assets.Home.OpenPage.Raise("Home"));
        Assert.Equal("Home page", pages.ActivePage?.Name);
    }

    [Fact]
    public void The_motions_of_the_home_menu_die_away_while_the_player_is_away_and_come_back_when_they_stir_without_a_jump()
    {
        using var game = TestGame.Start();
        game.OpenHome();
        game.DeclineOffers();
        var motions = game.World.Scenes.Active.Roots.SelectMany(root => root.FindAllBelow<IdleMotion>()).ToList();
        Assert.True(motions.Count > 6, "The clouds, the current level and the Play button move.");
        Assert.All(motions, motion => Assert.True(motion.lasts > 0, $"{motion.SceneObject.Name} moves for ever."));

        // These poses are the baseline that RunWatching updates on each frame, so they carry over
        // from one call to the next.
        var poses = motions.ConvertAll(Pose);
        // The motions hold on for the attention span and then fade over the easing time, so the
        // sum of both is the earliest moment when a strength of exactly 0 can be expected.
        RunWatching(Widgets.AttentionSpan + IdleMotion.Easing);
        Assert.All(motions, motion => Assert.Equal(0, motion.Strength));
        Assert.All(motions.Where(motion => motion.swell != 0), motion => Assert.Equal(Vector3.One, motion.Transform.LocalScale));
        // Look condenses what the interface draws into one value. Equal values two seconds apart
        // mean that the resting menu is drawn the same.
        ulong look = game.World.Ui.Look().Value;
        game.Run(2);
        Assert.Equal(look, game.World.Ui.Look().Value);

        // Moving the pointer is enough to count as a stir; no click is needed.
        game.MovePointer(game.World.ScreenSize / 3);
        RunWatching(IdleMotion.Easing + 0.1f);
        Assert.All(motions, motion => Assert.Equal(1, motion.Strength));
        // One swelling motion away from scale one is enough, since another may be passing through
        // its resting size at this frame.
        Assert.Contains(motions, motion => motion.swell != 0 && motion.Transform.LocalScale != Vector3.One);
        RunWatching(Widgets.AttentionSpan + IdleMotion.Easing);
        Assert.All(motions, motion => Assert.Equal(0, motion.Strength));

        // From one frame to the next a thing swells by a few thousandths, or bobs by a fraction of a unit.
        void RunWatching(float seconds)
        {
            for (float left = seconds; left > 0; left -= game.FrameTime)
            {
                // Advancing a single frame at a time is what makes a jump visible; a longer run
                // would hide it between two samples.
                game.RunFrames();
                for (int i = 0; i < motions.Count; i++)
                {
                    var (scale, at) = Pose(motions[i]);
                    Assert.True(MathF.Abs(scale - poses[i].Scale) < 0.01f && Vector3.Distance(at, poses[i].At) < 1,
                        $"{motions[i].SceneObject.Name} jumped from {poses[i]} to {(scale, at)}.");
                    poses[i] = (scale, at);
                }
            }
        }

        // The X scale stands for the whole scale. Rotation is not part of the pose, so a sudden
        // turn would go unnoticed.
        static (float Scale, Vector3 At) Pose(IdleMotion motion) => (motion.Transform.LocalScale.X, motion.Transform.LocalPosition);
    }
}
