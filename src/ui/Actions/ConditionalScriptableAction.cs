using PersistentSO;

namespace Game.Scripts.Utils.ScriptableAction;

/// <summary>Sets off one of two events, as a saved flag decides.</summary>
public sealed class ConditionalScriptableAction : DataAsset
{
    public required PersistentBoolVariable condition;
    public readonly SceneEvent trueAction = new(), falseAction = new();

    public void Invoke() => (condition.Value ? trueAction : falseAction).Raise();
}
