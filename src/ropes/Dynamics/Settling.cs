namespace Skeinwork.Ropes;

/// <summary>
/// How readily ropes keep moving, which depends on what was last done to them. While anything is being moved, and for some seconds
/// after, they run almost without friction. Then friction grows until it holds them: a heap of very thick or very thin ropes
/// can otherwise creep or tremble for good.
/// </summary>
struct Settling
{
    const int CalmSteps = 3, FreeSteps = (int)(3 / RopeSolver.Step), GripSteps = (int)(1 / RopeSolver.Step);
    const float FreeMomentum = 1 - 14 * RopeSolver.Substep, CalmMomentum = 0.5f;

    /// <summary>Without even this much, slack ropes go on creeping for half a minute.</summary>
    const float FreeFriction = 2e-5f;

    const float GripFriction = Motion.MaxTravel;

    int calmStepsLeft, idleSteps;

    /// <summary>The share of its speed that a particle carries into the next substep.</summary>
    public readonly float Momentum => calmStepsLeft > 0 ? CalmMomentum : FreeMomentum;

    /// <summary>The distance taken off a particle's travel in every substep.</summary>
    public readonly float Friction
    {
        get
        {
            float grip = Math.Max(idleSteps - FreeSteps, 0) / (float)GripSteps;
            return FreeFriction + GripFriction * grip * grip * grip;
        }
    }

    /// <summary>Something was changed from outside, so the ropes must be free to answer.</summary>
    public void Stir() => idleSteps = 0;

    /// <summary>Things that were put into each other are about to be pushed apart, and must not keep the speed of that.</summary>
    public void Calm() => (calmStepsLeft, idleSteps) = (CalmSteps, 0);

    public void CountStep() =>
        (calmStepsLeft, idleSteps) = (Math.Max(calmStepsLeft - 1, 0), Math.Min(idleSteps + 1, FreeSteps + GripSteps));
}
