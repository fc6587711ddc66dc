using System.Globalization;
using Velmora.HomeMenu;

namespace Velmora.Challenges;

/// <summary>Keeps the badge at the number of challenges that are due and have not been played.</summary>
public sealed class ChallengeLevelsAlertChannelUpdater : Component
{
    public required AlertChannel alertChannel;
    public required ChallengeLevelSystemsGroup group;

    protected override void AtEnable()
    {
        foreach (var list in group.List) WhileEnabled(list.SaveData.OnChanged, _ => UpdateAlertChannelData());
        UpdateAlertChannelData();
    }

    public void UpdateAlertChannelData()
    {
        int count = group.List.Sum(list => list.SaveData.Value.Count(entry => entry.State.IsActiveAndUnplayed()));
        alertChannel.Value = new(count > 0, count.ToString(CultureInfo.InvariantCulture));
    }
}
