/*
 * Holds the board's ropes and answers questions about their gold, merging, tension and contacts.
 * Nothing is cached: each answer is worked out from the ropes' own components when asked. Contact
 * questions start from a rope's pin group, collect the trigger checkers that its members touch,
 * and map those back to ropes through AddRopesOf.
 */
using Velmora.Channels;

namespace Velmora.Skeinwork;

/// <summary>The board's ropes, and the questions that the rules ask about them. A rope's place here is its index in a record.</summary>
public sealed class RopesChannel : ObjectsChannel<RopeEntity>
{
    public readonly SceneEvent<RopeEntity> OnRopeClicked = new();

    public List<RopeEntity> GoldenRopes => objects.FindAll(rope => rope.GoldenObjectVisualizer.Active);
    public List<RopeEntity> NotGoldenRopes => objects.FindAll(rope => !rope.GoldenObjectVisualizer.Active);
    public bool HasGoldenRopes => objects.Exists(rope => rope.GoldenObjectVisualizer.Active);
    public bool IsAnyRopeMerging => objects.Exists(rope => rope.RopePinsMerger.IsMerging);
    /// <summary>
    /// Also true when there are no ropes at all.
    /// </summary>
    public bool AreAllRopesMergeStarted => objects.TrueForAll(rope => rope.RopePinsMerger.IsMergeStarted);

    public void TriggerRopeClicked(RopeEntity rope) => OnRopeClicked.Raise(rope);

    public void SetRopesPhysicsActive(bool active)
    {
        foreach (var rope in objects) rope.RopePhysicToggler.SetPhysicsActive(active);
    }

    public bool IsRopeReachedMaxTension(RopeEntity rope, float maxPercent) => maxPercent <= rope.RopeTension.TensionPercentage;

    /// <summary>
    /// Ropes whose merge has started do not count. With none left the maximum is 0, so a maxPercent
    /// above 0 gives false.
    /// </summary>
    public bool IsAnyRopeReachedMaxTension(float maxPercent) => maxPercent <= GetMaxTensionPercentage(includeMergingRopes: false);

    /// <summary>
    /// Looks only at the rope, its pin group and the ropes that touch them, not at the whole board.
    /// </summary>
    public bool IsAnyRopeReachedMaxTensionColliding(RopeEntity rope, float maxPercent) =>
        GetCollidingRopes(rope, includeSelf: true, recursive: false)
            .Exists(near => !near.RopePinsMerger.IsMergeStarted && IsRopeReachedMaxTension(near, maxPercent));

    /// <summary>
    /// Null when no rope qualifies, either because the board is empty or because every merge has
    /// started and such ropes are left out.
    /// </summary>
    public RopeEntity? GetMaxTensionRope(bool includeMergingRopes) =>
        objects.Where(rope => includeMergingRopes || !rope.RopePinsMerger.IsMergeStarted).MaxBy(rope => rope.RopeTension.TensionPercentage);

    /// <summary>0 when no rope qualifies.</summary>
    public float GetMaxTensionPercentage(bool includeMergingRopes) =>
        GetMaxTensionRope(includeMergingRopes)?.RopeTension.TensionPercentage ?? 0;

    public List<RopeEntity> SelectRopesFromCheckers(List<TriggerChecker> checkers) => AddRopesOf(checkers, []);

    public List<TriggerChecker> GetContactingCheckersFromRopes(List<RopeEntity> ropes, bool includeSelf, bool recursive)
    {
        List<TriggerChecker> found = [];
        foreach (var rope in ropes)
        {
            // Two ropes may touch the same checker; AddOnce keeps it once, at the place where it
            // was first found.
            foreach (var checker in rope.TriggerChecker.GetContactingCheckers(includeSelf, recursive)) found.AddOnce(checker);
        }
        return found;
    }

    /// <summary>The rope's pin group, then the ropes that touch it; recursively, those that touch them too.</summary>
    public List<RopeEntity> GetCollidingRopes(RopeEntity rope, bool includeSelf, bool recursive)
    {
        var group = rope.RopeConnection.GetConnectedRopesRecursive(includeSelf);
        // The group itself is extended and returned, which is why its members come before the
        // ropes that touch them.
        return AddRopesOf(GetContactingCheckersFromRopes(group, includeSelf, recursive), group);
    }

    /// <summary>Covers the ropes with groups of neighbours. A rope that touches two groups stands in both.</summary>
    public List<List<RopeEntity>> GetContactGroups()
    {
        List<List<RopeEntity>> groups = [];
        List<RopeEntity> left = [.. objects];
        while (left.Count > 0)
        {
            // Including the rope itself makes the remaining list shrink each round; otherwise the
            // loop might never end. If A touches B and B touches C, starting from A gives {A, B},
            // then C gives {C, B}, provided no pins join them.
            groups.Add(GetCollidingRopes(left[0], includeSelf: true, recursive: false));
            foreach (var member in groups[^1]) left.Remove(member);
        }
        return groups;
    }

    /// <summary>
    /// Adds to the list it is given and returns that same list. A checker with no living rope above
    /// it is skipped, and a rope already listed is not added again.
    /// </summary>
    static List<RopeEntity> AddRopesOf(List<TriggerChecker> checkers, List<RopeEntity> ropes)
    {
        foreach (var checker in checkers)
        {
            if (checker.SceneObject.FindAbove<RopeEntity>() is { IsAlive: true } rope) ropes.AddOnce(rope);
        }
        return ropes;
    }
}
