/*
 * Subtracts the player's level from an object's own and raises one of three events, at creation
 * and again when the player's level changes while this is enabled.
 */
namespace Velmora.Leveling;

/// <summary>Says how an object's lead over the player's level compares with a given difference.</summary>
public sealed class LevelingCompareListener : Component
{
    public required ILevelingValue levelingValue;
    public required SharedVariable<int> playerLeveling;
    public ValueReference<int> difference = 0;
    public readonly SceneEvent OnHigherThan = new(), OnEqual = new(), OnLowerThan = new();

    protected override void AtCreation() => Compare(playerLeveling.Value);
    protected override void AtEnable() => WhileEnabled(playerLeveling.Changed, Compare);

    void Compare(int playerLevel)
    {
        // With the object at 7, the player at 5 and a difference of 2, the lead is 2 and OnEqual
        // is raised; a player at 6 cuts it to 1, which raises OnLowerThan.
        int lead = levelingValue.Level - playerLevel;
        (lead > difference.Value ? OnHigherThan : lead < difference.Value ? OnLowerThan : OnEqual).Raise();
    }
}
