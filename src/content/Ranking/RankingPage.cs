/*
 * Builds the leaderboard page from a scrolling list and, outside it, the player's own row. Entry
 * makes the rows for both, so they share one layout and the same medals and flags. The list takes
 * its rows from the ranking's table, while the own row is tied to the saved OwnEntry, which
 * OwnRankingRow brings up to date whenever the row is enabled.
 */
using Velmora.Ranking;
using Velmora.TextUtils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The home menu's leaderboard, with the player's own row pinned below the list.</summary>
static class RankingPage
{
    const float RowHeight = 116;

    public static HomePage Page(GameAssets assets)
    {
        var ranking = assets.Ranking;
        // The list is told the same RowHeight that Entry gives its rows; change it only through
        // the constant.
        var list = LongList(() => Entry(ranking, Chalk, rankWidth: 104), RowHeight, 16).Its(out RecyclingList rows);
        list.Add(new RankingPanel { scrollRect = rows, rankingEntryDataSource = ranking.Table });
        // Added to the scrolling content, not the page, so it moves with the list.
        rows.View.Content.SceneObject.Add(Encouragement().At(Anchor.Bottom, 0, 1.7f * RowHeight));

        // The player's rank can have many more digits than those in the list, hence the wider
        // place.
        var own = Entry(ranking, Honey.Light(), rankWidth: 190).Its(out RankingEntry entry).Height(132);
        entry.persistentData = ranking.OwnEntry;
        // The inner Add runs first and returns the animator, which OwnRankingRow requires.
        own.Add(new OwnRankingRow { ranking = ranking, animator = own.Add(new RankingEntryAnimator { rankingEntry = entry }) });

        var card = TitledCard("Ranking", Coral, Panel(Surfaces.Tray(), list.Fill(6)), own).Padded(new(72, 156, 72, 92));
        return new("Ranking", Icon.Trophy, card.Inset(left: 30, top: 116, right: 30, bottom: 40));
    }

    /// <summary>Stands in the blank rows at the end of the list.</summary>
    static SceneObject Encouragement() => Column(16, Sticker(Icon.Podium, 150, Honey), Text("Win levels to climb the ranks!", 46, Walnut));

    static SceneObject Entry(RankingAssets ranking, Color ground, float rankWidth)
    {
        SceneObject medal = Figure(null, 100), flag = Figure(null, 84);
        var entry = new RankingEntry
        {
            ranksData = ranking.Ranks,
            countriesData = ranking.Countries,
            canvasGroup = new(),
            rankImage = medal.Get<Image>(),
            countryImage = flag.Get<Image>(),
            rankText = Written(Text("", 50, Walnut).Fill()),
            nameText = Written(Text("", 50).Aligned(TextAlign.Left).Fill()),
            scoreText = Written(Text("", 46, Teal.Dark()).Aligned(TextAlign.Right).Width(180).Tall()),
        };
        // Medal and number share one place, so names line up whichever is shown.
        var place = Group("Place", medal, entry.rankText.SceneObject).Width(rankWidth);
        return ListRow(ground, place, flag, entry.nameText.SceneObject, entry.scoreText.SceneObject, Sticker(Icon.Trophy, 52, Honey))
            .Height(RowHeight).With(entry.canvasGroup, entry);
    }

    static LabelFormatSetter Written(SceneObject text)
    {
        // A name is shown as it is written, on one line, even if it holds something that looks
        // like a tag.
        var label = text.Get<Label>();
        (label.Wraps, label.ReadsTags) = (false, false);
        return text.Add(new LabelFormatSetter { label = label });
    }
}
