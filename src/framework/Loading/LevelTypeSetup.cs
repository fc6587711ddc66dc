namespace Velmora.Level;

/// <summary>Announces what kind of level its scene holds, before the scene's other components ask.</summary>
public sealed class LevelTypeSetup : Component
{
    public required SharedConstant<string> levelType;
    public required SharedVariable<string> currentLevelToSetup;

    public override int ExecutionOrder => -10000;

    protected override void AtCreation() => currentLevelToSetup.Value = levelType.Value;
}
