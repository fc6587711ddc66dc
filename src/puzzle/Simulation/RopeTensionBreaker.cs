namespace Velmora.Skeinwork;

/// <summary>Tears an overstretched rope, if its cutter is armed.</summary>
public sealed class RopeTensionBreaker : Component
{
    public required RopeTension ropeTension;
    public required RopeCutter ropeCutter;
    public float breakTensionPercentage = 0.7f, breakPointPercentage = 0.5f;
    public bool shouldBreak = true;

    /// <summary>Every physics step while the rope is overstretched, whether or not it tore.</summary>
    public readonly SceneEvent OnTensionBreak = new();

    public void MakeUnbreakable() => shouldBreak = false;

    // The tension only changes in the physics steps, so a rope tears after the same steps at any frame rate.
    protected override void EachPhysicsStep()
    {
        if (!shouldBreak || ropeTension.TensionPercentage < breakTensionPercentage) return;
        ropeCutter.TearFromPercent(breakPointPercentage);
        OnTensionBreak.Raise();
    }
}
