using VelmoraCore;

namespace Velmora.Skeinwork;

/// <summary>The puzzle's levels in play order.</summary>
public sealed class LevelsData : BaseLevelsData<LevelCreatorData>
{
    /// <summary>The authored order, as a starting point for writing another.</summary>
    public void CopyOriginalJsonDataToClipboard()
    {
        var order = new JsonLevelsData(Enumerable.Range(1, levels.Count), exceptedLevelsOnLoop.Select(level => levels.IndexOf(level) + 1));
        World.Current.Platform.Clipboard.Text = RecordJson.Write(order);
    }
}
