using System.Globalization;

namespace Velmora.Ranking;

/// <summary>One row of the rank climb.</summary>
public sealed class LeaderboardRecord : Component
{
    public required Label nameText, rankText;
    public required Image flagImage;

    public int Rank { get; private set; }

    /// <summary>Nobody stands above the first, so a row with a rank below 1 is hidden.</summary>
    public void SetRank(int rank)
    {
        Rank = rank;
        rankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        SceneObject.Active = rank >= 1;
    }

    public void SetNameAndFlag(string personName, Picture flag) => (nameText.Text, flagImage.Picture) = (personName, flag);
}
