namespace Velmora.Skeinwork.Creatives;

/// <summary>Cuts the selected ropes for the camera. Those that have gone since they were selected, or are going, are passed over.</summary>
public sealed class RopeCutter : Component
{
    /// <summary>The rope that was selected last.</summary>
    public required RopeChannel ropeToCut;

    public float tearPercentage = 0.5f;
    public required RopesChannel allSelectedRopes;

    /// <summary>The bounds of the pause before each cut of a sequence, in seconds.</summary>
    public float minDelay, maxDelay = 0.1f;

    IReadOnlyList<RopeEntity> Selection => allSelectedRopes.Objects;

    public void CutLastSelectedRope()
    {
        if (!TryTear(ropeToCut.Data)) World.Log.Message("No rope to cut is selected.");
    }

    public void CutAllSelectedRopes()
    {
        foreach (var rope in Selection) TryTear(rope);
        allSelectedRopes.ResetData();
    }

    public void CutAllSelectedRopesWithRandomDelay() => RunRoutine(CutInSequence());

    public void CutSelectedOnQueue()
    {
        while (Selection is [var first, ..])
        {
            allSelectedRopes.Remove(first);
            if (TryTear(first)) return;
        }
    }

    protected override void AtStart() => allSelectedRopes.ResetData();

    static bool IsWhole(RopeEntity rope) => rope is { IsAlive: true, IsLeaving: false };

    // The selection is read anew after each pause, since other cuts and clicks may have changed it.
    IEnumerable<Wait> CutInSequence()
    {
        while (Selection.Any(IsWhole))
        {
            yield return Wait.Seconds(World.Random.NextFloat(minDelay, maxDelay));
            CutSelectedOnQueue();
        }
        allSelectedRopes.ResetData();
    }

    bool TryTear(RopeEntity? rope)
    {
        if (rope is null || !IsWhole(rope)) return false;
        rope.RopeCutter.TearFromPercent(tearPercentage);
        return true;
    }
}
