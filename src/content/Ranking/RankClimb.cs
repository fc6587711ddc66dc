/*
 * Builds a small tray in which the player's row stays in front while a strip of other rows runs
 * behind it. Record makes both kinds of row, and a LeaderboardController gets them with the names
 * to show and the distances to move. The climb begins when the tray is activated.
 */
using Velmora.Ranking;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The rank climb on the win panel. It starts as it appears, and is kept short because leaving early forfeits it.</summary>
static class RankClimb
{
    const float Spacing = 58, RowHeight = 54;
    /// <summary>
    /// An odd number of rows keeps the strip centred: -5 / 2 rounds to -2, so five rows stand at
    /// -116, -58, 0, 58 and 116.
    /// </summary>
    const int Rows = 5, RowsPassed = 12;

    public static SceneObject Build(GameAssets assets)
    {
        var others = Group("Others", Enumerable.Range(-Rows / 2, Rows).Select(i => Record(Oat).At(0, i * Spacing))).With(new Clipping());
        var own = Record(Honey.Light()).Its(out LeaderboardRecord player);
        player.SetNameAndFlag(RankingAssets.OwnName, Flags.Own);

        var tray = Panel(Surfaces.Hollow(Teal.Dark().Dark(), Teal.Light(), 32), others.Fill(4), own).Sized(450, 3 * Spacing + 14);
        // The distances follow from the constants above. Five rows give a limit of 145, half a
        // spacing beyond the outermost row at 116.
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
        return tray.Named("Rank climb").With(Sticker(Icon.Trophy, 76, Honey).At(Anchor.Left, -34, 0))
            .With(climb, new SceneObjectEvents { Activated = { () => climb.StartAnimation(withDelay: false) } });
    }

    /// <summary>
    /// Rank, flag and name start blank; here only the player's name and flag are filled in.
    /// </summary>
    static SceneObject Record(Color ground) => ListRow(ground,
            Text("", 32, Walnut).Sized(136, 42).Its(out Label rank),
            Figure(null, 46).Its(out Image flag),
            Text("", 32).Aligned(TextAlign.Left).Wide().Height(42).Its(out Label name))
        .Padded(new(16, 0, 16, Surfaces.Lip(RowHeight))).Sized(420, RowHeight)
        .With(new LeaderboardRecord { rankText = rank, flagImage = flag, nameText = name });
}
