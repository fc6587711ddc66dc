namespace Velmora.Skeinwork;

/// <summary>Turns any typed number into that of a boss that exists.</summary>
public sealed class BossLevelInputFieldLevelNumberSetter : Component
{
    public required BossLevelsService bossLevelsService;
    public required SharedVariable<int> displayLevelNumber;
    public readonly SceneEvent<int> OnLoopedBossLevelNumber = new();

    public void LoopBossLevelNumber(int levelNumber)
    {
        displayLevelNumber.Value = bossLevelsService.GetLoopedBossLevelNumber(levelNumber);
        OnLoopedBossLevelNumber.Raise(displayLevelNumber.Value);
    }
}

/// <summary>Marks the field that opens bosses. It does nothing by itself.</summary>
public sealed class BossLevelOpener : Component
{
    public required InputFieldController inputFieldController;
}
