using VelmoraCore.Extensions;

namespace Velmora.Ranking;

/// <summary>
/// The rank climb. The player's row stays at height 0 while the others stream down behind it, each coming back in at the top as
/// somebody else. The new rank is stored only when the climb reaches its end.
/// </summary>
public sealed class LeaderboardController : Component
{
    public const string RankKey = "CurrentPlayerRank";
    public const int DefaultStartRank = 85000;

    /// <summary>A row no higher than this is level with the player, or below.</summary>
    const float PlayerHeight = 1;

    public required SceneObject panelParent;
    public required AnchoredRect recordsParent;
    public required LeaderboardRecord playerRecord;
    public required RandomNames randomNames;
    public int startRank = DefaultStartRank;

    /// <summary>Both ends included.</summary>
    public (int Min, int Max) rankUpAmount = (130, 200);

    public float startDelay = 1.5f;
    public float recordTopStartEndPos = 256, recordsSpacing = 64;
    public float rankUpDuration = 3;

    /// <summary>How far the rows travel in all. A multiple of the spacing leaves one level with the player.</summary>
    public float rankUpSpeed = 4096;

    public float playerRecordScaleUp = 1.4f, playerRecordAnimDuration = 0.2f, recordsMoveBelowPlayerDuration = 0.5f;
    public Ease rankUpEase = Ease.InOutQuad;
    public readonly SceneEvent OnPlayerRecordPlaced = new();

    /// <summary>Highest first.</summary>
    List<LeaderboardRecord> leaderboardRecords = [];

    List<float> authoredHeights = [];
    Routine? animationRoutine;

    public int CurrentPlayerRank
    {
        get => StoredRank(World.Preferences, startRank);
        set => World.Preferences.Set(RankKey, value);
    }

    public static int StoredRank(Preferences preferences, int start = DefaultStartRank) => Math.Max(preferences.Get(RankKey, start), 1);

    public void StartAnimation(bool withDelay)
    {
        animationRoutine?.Stop();
        animationRoutine = RunRoutine(Climb(withDelay));
    }

    protected override void AtCreation()
    {
        var rows = recordsParent.SceneObject.FindAllBelow<LeaderboardRecord>(includeInactive: true);
        leaderboardRecords = [.. rows.OrderByDescending(HeightOf)];
        authoredHeights = leaderboardRecords.ConvertAll(HeightOf);
    }

    protected override void AtStart()
    {
        ShowRanksAround(CurrentPlayerRank);
        leaderboardRecords.ForEach(Rename);
    }

    IEnumerable<Wait> Climb(bool withDelay)
    {
        if (withDelay) yield return Wait.Seconds(startDelay);
        panelParent.Activate();
        yield return ScalePlayer(playerRecordScaleUp);

        int from = CurrentPlayerRank, gain = Math.Min(World.Random.Next(rankUpAmount.Min, rankUpAmount.Max + 1), from - 1);
        LineUp();
        ShowRanksAround(from);
        for (float began = World.Time.Now, progress = 0, covered = 0; progress < 1 && gain > 0;)
        {
            yield return Wait.NextFrame;
            progress = rankUpDuration > 0 ? Math.Min((World.Time.Now - began) / rankUpDuration, 1) : 1;
            float eased = rankUpEase.ValueAt(progress);
            Sink((eased - covered) * rankUpSpeed);
            covered = eased;

            // The rows stream past far fewer places than the player climbs, so each is numbered from the player's rank as it goes.
            ShowRanksAround(from - (int)MathF.Round(gain * eased), belowPlayer: 1);
        }

        CurrentPlayerRank = from - gain;
        ShowRanksAround(from - gain);
        var landing = ScalePlayer(1);
        OnPlayerRecordPlaced.Raise();
        MakeRoomForPlayer();
        yield return landing;
    }

    Wait ScalePlayer(float scale)
    {
        playerRecord.Transform.KillTweens();
        var scaling = playerRecord.Transform.TweenScale(scale, playerRecordAnimDuration);
        return Wait.Until(() => !scaling.IsRunning);
    }

    /// <summary>An earlier climb may have left the rows anywhere.</summary>
    void LineUp()
    {
        foreach (var (row, height) in leaderboardRecords.Zip(authoredHeights))
        {
            row.Transform.KillTweens();
            SetHeight(row, height);
        }
    }

    /// <summary>The row behind the player's gets the same rank, unless the rows at and below the player's are put further down.</summary>
    void ShowRanksAround(int rank, int belowPlayer = 0)
    {
        playerRecord.SetRank(rank);
        int above = leaderboardRecords.Count(row => HeightOf(row) > PlayerHeight);
        foreach (var (i, row) in leaderboardRecords.Index()) row.SetRank(rank + i - above + (i < above ? 0 : belowPlayer));
    }

    void Sink(float distance)
    {
        foreach (var row in leaderboardRecords) SetHeight(row, HeightOf(row) - distance);
        while (leaderboardRecords is [var top, .., var lowest] && HeightOf(lowest) < -recordTopStartEndPos)
        {
            SetHeight(lowest, HeightOf(lowest) + 2 * recordTopStartEndPos);
            lowest.SetRank(top.Rank - 1);
            Rename(lowest);
            leaderboardRecords.Remove(lowest);
            leaderboardRecords.Insert(0, lowest);
        }
    }

    void MakeRoomForPlayer()
    {
        foreach (var row in leaderboardRecords.Where(row => HeightOf(row) <= PlayerHeight))
        {
            row.SceneObject.Rect.TweenAnchoredPositionBy(new(0, -recordsSpacing), recordsMoveBelowPlayerDuration).Eased(Ease.OutElastic);
            row.SetRank(row.Rank + 1);
        }
    }

    // Somebody met twice in one short list reads as a mistake, so a row takes a name that no other row shows, while there is one.
    void Rename(LeaderboardRecord row)
    {
        var shown = leaderboardRecords.Where(other => other != row).Select(other => other.nameText.Text).ToHashSet();
        var unshown = randomNames.names.Where(name => !shown.Contains(name)).ToList();
        row.SetNameAndFlag((unshown.Count > 0 ? unshown : randomNames.names).GetRandom(), randomNames.flags.GetRandom());
    }

    static float HeightOf(LeaderboardRecord row) => row.SceneObject.Rect.AnchoredPosition.Y;

    static void SetHeight(LeaderboardRecord row, float height)
    {
        var rect = row.SceneObject.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = height };
    }
}
