/*
 * Forwards the three level events of an ILevelingValue while enabled. The base class picks the
 * moment of the one-off report, and calls Follow on every enabling.
 */
namespace Velmora.Leveling;

/// <summary>Repeats an object's level events on another object.</summary>
public sealed class LevelingValueListener : BaseLevelingListener
{
    public required ILevelingValue levelingValue;
    public readonly SceneEvent<int> OnLevelingValueChanged = new(), OnLevelIncreased = new(), OnLevelDecreased = new();

    /// <summary>
    /// No step has been taken here, so the increase and decrease events stay silent.
    /// </summary>
    public override void RaiseEvents() => OnLevelingValueChanged.Raise(levelingValue.Level);

    protected override void Follow()
    {
        WhileEnabled(levelingValue.OnLevelChanged, OnLevelingValueChanged.Raise);
        WhileEnabled(levelingValue.OnLevelIncreased, OnLevelIncreased.Raise);
        WhileEnabled(levelingValue.OnLevelDecreased, OnLevelDecreased.Raise);
    }
}
