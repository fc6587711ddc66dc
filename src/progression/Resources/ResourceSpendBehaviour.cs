namespace Velmora.ResourceSystem;

/// <summary>A price: pays it on request, and reports whenever it comes within or goes out of reach.</summary>
public sealed class ResourceSpendBehaviour : Component
{
    public required ResourceChannel resourceChannel;

    /// <summary>Where the payment goes; this object when unset.</summary>
    public Transform? spendTransform;

    public ValueReference<float> spendAmount = 0f;

    /// <summary>These sway the reports only. They do not stop a payment.</summary>
    public List<Condition> canSpendConditions = [];

    public SharedConstant<string>? info;
    public readonly SceneEvent OnSpendSuccessful = new(), OnSpendFailed = new(), OnCanSpend = new(), OnCanNotSpend = new();

    bool? canSpend;

    public string Info => info?.Value ?? "";

    Vector3 Position => (spendTransform ?? Transform).Position;

    protected override void AtEnable()
    {
        WhileEnabled(resourceChannel.OnChanged, _ => CheckCanSpend(force: false));
        CheckCanSpend(force: false);
    }

    protected override void AtStart() => CheckCanSpend(force: true);

    public void TrySpend() => Spend(new(spendAmount.Value, Info));
    public void TrySpendWorldPosition() => Spend(new(spendAmount.Value, Info, Position));
    public void TrySpendCanvasPosition() => Spend(new(spendAmount.Value, Info, Position, isCanvasPosition: true));

    public void SetSpendAmount(float amount) => spendAmount = amount;

    public void CheckCanSpend(bool force)
    {
        bool result = resourceChannel.CanSpendAmount(spendAmount.Value) && canSpendConditions.AllHold();
        if (!force && canSpend == result) return;
        canSpend = result;
        (result ? OnCanSpend : OnCanNotSpend).Raise();
    }

    void Spend(ResourceValueEventArgs spend) => (resourceChannel.TrySpend(spend) ? OnSpendSuccessful : OnSpendFailed).Raise();
}
