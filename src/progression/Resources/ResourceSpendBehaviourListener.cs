namespace Velmora.ResourceSystem;

/// <summary>Repeats a spender's events on another object.</summary>
public sealed class ResourceSpendBehaviourListener : Component
{
    public required ResourceSpendBehaviour resourceSpendBehaviour;
    public readonly SceneEvent OnSpendSuccessful = new(), OnSpendFailed = new(), OnCanSpend = new(), OnCanNotSpend = new();

    /// <summary>Early, so as not to miss the spender's first report.</summary>
    public override int ExecutionOrder => -100;

    protected override void AtEnable()
    {
        WhileEnabled(resourceSpendBehaviour.OnSpendSuccessful, OnSpendSuccessful.Raise);
        WhileEnabled(resourceSpendBehaviour.OnSpendFailed, OnSpendFailed.Raise);
        WhileEnabled(resourceSpendBehaviour.OnCanSpend, OnCanSpend.Raise);
        WhileEnabled(resourceSpendBehaviour.OnCanNotSpend, OnCanNotSpend.Raise);
    }
}
