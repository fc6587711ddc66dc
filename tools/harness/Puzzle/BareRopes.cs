using Skeinwork.Content;
using Skeinwork.Ropes;

namespace Skeinwork.Harness;

/// <summary>What the game does to ropes and pins, for tools that use a solver without a scene.</summary>
public static class BareRopes
{
    const float LiftSeconds = 0.1f, DropSeconds = 0.16f;
    const int SharedParticles = 4;

    /// <summary>Lifts a pin, carries it over the ropes and sets it down, as a hand would.</summary>
    /// <param name="mayGoOn">Asked after every step. When it says no, the pin is left where it is and the answer is false.</param>
    public static bool Carry(this RopeSolver solver, Post pin, Vector3 to, float secondsPerUnit = 0.08f, Func<bool>? mayGoOn = null)
    {
        var (from, lift) = (pin.Target, Vector3.UnitY * Tuning.CarryHeight);
        return Glide(from + lift, LiftSeconds) && Glide(to + lift, secondsPerUnit * Vector3.Distance(from, to)) && Glide(to, DropSeconds);

        bool Glide(Vector3 end, float seconds)
        {
            var start = pin.Target;
            for (int steps = (int)MathF.Ceiling(seconds / RopeSolver.Step), step = 1; step <= steps; step++)
            {
                pin.Target = Vector3.Lerp(start, end, Ease.InOutSine.ValueAt(step / (float)steps));
                solver.Advance();
                if (mayGoOn?.Invoke() == false) return false;
            }
            return true;
        }
    }

    /// <summary>Where several ropes meet on one pin, lets their ends pass through each other.</summary>
    public static void FilterSharedEnds(this RopeSolver solver)
    {
        var ends = solver.Strands.OfType<Rope>().SelectMany(rope => Enum.GetValues<RopeEnd>().Select(end => (Rope: rope, End: end)));
        foreach (var (rope, end) in ends.GroupBy(each => each.Rope.PostAt(each.End)).Where(pin => pin.Count() > 1).SelectMany(pin => pin))
            for (int i = 0; i < SharedParticles; i++)
                rope.SetFilter(end == RopeEnd.Start ? i : Rope.ElementCount - i, CollisionFilter.SharedEnd);
    }
}
