using Skeinwork.Content;
using Skeinwork.Ropes;

namespace Skeinwork.Harness;

/// <summary>What the game does to ropes and pins, for tools that use a solver without a scene.</summary>
public static class BareRopes
{
    const int SharedParticles = 4;

    /// <summary>Where several ropes meet on one pin, lets their ends pass through each other.</summary>
    public static void FilterSharedEnds(this RopeSolver solver)
    {
        var ends = solver.Strands.OfType<Rope>().SelectMany(rope => Enum.GetValues<RopeEnd>().Select(end => (Rope: rope, End: end)));
        foreach (var (rope, end) in ends.GroupBy(each => each.Rope.PostAt(each.End)).Where(pin => pin.Count() > 1).SelectMany(pin => pin))
            for (int i = 0; i < SharedParticles; i++)
                rope.SetFilter(end == RopeEnd.Start ? i : Rope.ElementCount - i, CollisionFilter.SharedEnd);
    }
}
