using Velmora.Ranking;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The rank climb on the win panel. It starts as it appears, and is kept short because leaving early forfeits it.</summary>
static class RankClimb
{
    const float Spacing = 92, RowHeight = 80;
    const int Rows = 5, RowsPassed = 12;

    public static SceneObject Build(GameAssets assets)
    {
        var others = Group("Others", Enumerable.Range(-Rows / 2, Rows).Select(i => Record(Chalk).At(0, i * Spacing))).With(new Clipping());
        var own = Record(Honey.Light()).Its(out LeaderboardRecord player);
        player.SetNameAndFlag(RankingAssets.OwnName, Flags.Own);

        var tray = Panel(Surfaces.Tray(), others.Fill(6), own).Sized(520, 3 * Spacing + 20).At(104, 0);
        var climb = new LeaderboardController
        {
            panelParent = tray,
            recordsParent = others.Rect,
            playerRecord = player,
            randomNames = assets.Ranking.Passed,
            recordTopStartEndPos = Rows * Spacing / 2,
            recordsSpacing = Spacing,
            rankUpSpeed = RowsPassed * Spacing,
            rankUpDuration = 0.9f,
            playerRecordScaleUp = 1.12f,
            playerRecordAnimDuration = 0.15f,
            OnPlayerRecordPlaced = { Sounds.Sparkle.Play },
        };
        var ball = Figure(Art.YarnBall(Tomato), 190).At(-268, 0).Bobbing();
        return Group("Rank climb", ball, Twinkle(70).At(-330, 112), Twinkle(50, 0.4f).At(-205, -112), tray)
            .With(climb, new SceneObjectEvents { Activated = { () => climb.StartAnimation(withDelay: false) } });
    }

    static SceneObject Record(Color ground) => ListRow(ground,
            Text("", 40, Walnut).Sized(150, 52).Its(out Label rank),
            Figure(null, 62).Its(out Image flag),
            Text("", 40).Aligned(TextAlign.Left).Wide().Height(52).Its(out Label name))
        .Padded(new(16, 0, 16, Surfaces.Lip(RowHeight))).Sized(476, RowHeight)
        .With(new LeaderboardRecord { rankText = rank, flagImage = flag, nameText = name });
}
