using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>The scissors: arms every rope's cutter, and spends one stored cut on the first rope that tears.</summary>
public sealed class CutController : Component
{
    public required PersistentIntVariable cutCount;
    public required RopesChannel ropesChannel;
    public readonly SceneEvent WhenEnabledCutting = new(), WhenDisabledCutting = new(), OnAnyRopeCut = new();

    readonly SubscriptionSet tears = new();

    public bool IsArmed { get; private set; }

    public void EnableCutting()
    {
        // A merging rope's strain soars as it shrinks: armed, it would tear itself and waste the cut.
        var cutters = ropesChannel.Objects.Where(rope => !rope.IsLeaving).Select(rope => rope.RopeCutter).ToList();
        cutters.ForEach(cutter => cutter.SceneObject.Activate());
        tears.Replace(cutters, cutter => cutter.OnRopeTear.Subscribe(SpendCut));
        IsArmed = true;
        WhenEnabledCutting.Raise();
    }

    public void DisableCutting()
    {
        foreach (var rope in ropesChannel.Objects) rope.RopeCutter.SceneObject.Deactivate();
        tears.Clear();
        IsArmed = false;
        WhenDisabledCutting.Raise();
    }

    protected override void AtDestruction() => tears.Clear();

    void SpendCut()
    {
        cutCount.Value--;
        DisableCutting();
        OnAnyRopeCut.Raise();
    }
}
