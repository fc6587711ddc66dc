namespace Velmora.Leveling;

public sealed record LevelingDataResetData(LevelingData LevelingData, int ResetValue = 1);

/// <summary>Puts levels back to fixed values, by default before the rest of the scene reads them.</summary>
public sealed class LevelingResetter : Component
{
    public List<LevelingDataResetData> data = [];
    public bool resetOnCreation = true;

    public override int ExecutionOrder => -1000;

    protected override void AtCreation()
    {
        if (resetOnCreation) ResetValues();
    }

    public void ResetValues()
    {
        foreach (var (leveling, value) in data) leveling.SetLevel(value);
    }
}
