/*
 * Holds the data of one leaderboard row and draws it as a name, a flag, a score and either a medal
 * or a rank number. Storing and drawing are separate: UpdateData stores the entry and raises an
 * event, and the widgets change only when UpdateUI or one of the setters runs. A row with a
 * persistent variable reads from it and writes to it, and draws itself when enabled.
 */
using Velmora.TextUtils;

namespace Velmora.Ranking;

/// <summary>One row of the leaderboard.</summary>
public sealed class RankingEntry : Component
{
    const int LastMedal = 3;
    const string Grouped = "N0";

    public required RanksData ranksData;
    public required CountriesData countriesData;

    /// <summary>Given one, the row shows and keeps this saved entry.</summary>
    public RankingEntryDataPersistentVariable? persistentData;

    public required CanvasGroup canvasGroup;
    public required Image rankImage, countryImage;
    public required LabelFormatSetter rankText, nameText, scoreText;
    public readonly SceneEvent<RankingEntryData> OnUpdateData = new();

    RankingEntryData currentData;

    public int Index { get; private set; }

    public RankingEntryData Data
    {
        // The fallback applies only when no variable is assigned; a variable's value wins even if
        // it was never filled in.
        get => persistentData?.Value ?? currentData;
        set
        {
            currentData = value;
            persistentData?.Value = value;
        }
    }

    /// <summary>
    /// Leaves the widgets alone, so RankingEntryAnimator can store a new rank while the label still
    /// shows the old one and then roll its digits.
    /// </summary>
    public void UpdateData(RankingEntryData data, int index)
    {
        (Data, Index) = (data, index);
        OnUpdateData.Raise(data);
    }

    public void UpdateUI()
    {
        var data = Data;
        SetName(data);
        SetCountry(data);
        SetRank(data);
        SetScore(data);
    }

    public void SetName(RankingEntryData data) => nameText.SetText(data.name);
    public void SetCountry(RankingEntryData data) => countryImage.Picture = countriesData.GetCountryData(data.countryCode).countryImage;
    public void SetScore(RankingEntryData data) => scoreText.SetTextNumberFormatted(data.score, Grouped);

    public void SetRank(RankingEntryData data)
    {
        // Rank 3 shows a medal and rank 4 a number. Anything below 1 also takes the medal branch,
        // where a rank missing from RanksData gives a null picture.
        bool medal = data.rank <= LastMedal;
        (rankImage.SceneObject.Active, rankText.SceneObject.Active) = (medal, !medal);
        if (medal) rankImage.Picture = ranksData.GetRankData(data.rank).rankImage;
        else rankText.SetTextNumberFormatted(data.rank, Grouped);
    }

    /// <summary>
    /// Only the opacity changes, so a hidden row stays active and keeps its data.
    /// </summary>
    public void Show() => canvasGroup.Alpha = 1;
    public void Hide() => canvasGroup.Alpha = 0;

    protected override void AtEnable()
    {
        if (persistentData is not null) UpdateUI();
    }
}
