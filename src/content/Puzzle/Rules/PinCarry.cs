using Skeinwork.Ropes;

namespace Skeinwork.Content;

/// <summary>A pin moved as a hand moves it, for work on a solver of its own, without a scene.</summary>
public static class PinCarry
{
    const float LiftSeconds = 0.1f, DropSeconds = 0.16f;

    /// <summary>Seconds for each unit that a pin is carried at an ordinary pace.</summary>
    public const float OrdinaryPace = 0.08f;

    /// <summary>Seconds for each unit that the pin is carried: an ordinary move, a flick, a slow drag.</summary>
    public static readonly (string Name, float Seconds)[] Paces = [("an ordinary move", OrdinaryPace), ("a flick", 0.04f), ("a slow drag", 0.16f)];

    /// <summary>
    /// Lifts a pin from wherever it is to the carrying height, carries it over the ropes and sets it down. A pin that is already up,
    /// held in the air, only rises the rest of the way.
    /// </summary>
    /// <param name="mayGoOn">Asked after every step. When it says no, the pin is left where it is and the answer is false.</param>
    /// <param name="setDown">Off, the pin stays in the air over the place, as a hand that has not yet let go holds it.</param>
    public static bool Carry(
        this RopeSolver solver, Post pin, Vector3 to, float secondsPerUnit = OrdinaryPace, Func<bool>? mayGoOn = null, bool setDown = true)
    {
        var at = pin.Target;
        float height = Tuning.CarryHeight, risen = Maths.Clamp01(at.Y / height), way = Vector2.Distance(at.XZ(), to.XZ());
        var lift = Vector3.UnitY * height;
        return Glide(solver, pin, at with { Y = height }, LiftSeconds * (1 - risen), Ease.InOutSine, mayGoOn)
            && Glide(solver, pin, to + lift, secondsPerUnit * way, Ease.InOutSine, mayGoOn)
            && (!setDown || Glide(solver, pin, to, DropSeconds, Ease.InOutSine, mayGoOn));
    }

    /// <summary>How the game brings a pin that the hand has let go of down into its slot, seen from the pin.</summary>
    /// <param name="LiftSeconds">To rise from the board to the carrying height; none where the pin jumps up at once.</param>
    /// <param name="SecondsPerUnit">For each unit that it glides at the carrying height, to above the slot.</param>
    /// <param name="DropSeconds">To come down from there into the slot.</param>
    public readonly record struct Flight(float LiftSeconds, float SecondsPerUnit, Ease Glide, float DropSeconds, Ease Drop);

    /// <summary>Flies a pin as the game does once the hand lets go of it, from wherever it is to the place, and sets it down.</summary>
    /// <param name="mayGoOn">Asked after every step. When it says no, the pin is left where it is and the answer is false.</param>
    public static bool Fly(this RopeSolver solver, Post pin, Vector3 to, Flight flight, Func<bool>? mayGoOn = null)
    {
        var at = pin.Target;
        float height = Tuning.CarryHeight, risen = Maths.Clamp01(at.Y / height);
        if (flight.LiftSeconds <= 0) pin.Target = at with { Y = height };
        return Glide(solver, pin, at with { Y = height }, flight.LiftSeconds * (1 - risen), Ease.InOutSine, mayGoOn)
            && Glide(solver, pin, to with { Y = height }, flight.SecondsPerUnit * Vector2.Distance(at.XZ(), to.XZ()), flight.Glide, mayGoOn)
            && Glide(solver, pin, to, flight.DropSeconds, flight.Drop, mayGoOn);
    }

    static bool Glide(RopeSolver solver, Post pin, Vector3 end, float seconds, Ease ease, Func<bool>? mayGoOn)
    {
        var start = pin.Target;
        for (int steps = (int)MathF.Ceiling(seconds / RopeSolver.Step), step = 1; step <= steps; step++)
        {
            pin.Target = Vector3.Lerp(start, end, ease.ValueAt(step / (float)steps));
            solver.Advance();
            if (mayGoOn?.Invoke() == false) return false;
        }
        return true;
    }

    /// <summary>Runs until nothing moves, and answers whether that came in time.</summary>
    /// <param name="mayGoOn">Asked after every step. When it says no, the answer is false.</param>
    public static bool Rest(this RopeSolver solver, float seconds, Func<bool>? mayGoOn = null)
    {
        for (int step = 0; step < seconds / RopeSolver.Step; step++)
        {
            solver.Advance();
            if (mayGoOn?.Invoke() == false) return false;
            if (step > 5 && solver.IsAtRest) return true;
        }
        return false;
    }
}
