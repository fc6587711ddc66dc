using Skeinwork.Ropes;

namespace Skeinwork.Engine;

/// <summary>
/// Simulates the ropes and obstacles of a scene, one solver step in each physics step. Its space is the world's, with the floor at
/// height 0, wherever its object stands.
/// </summary>
public sealed class RopeSimulation : Component
{
    readonly List<RopeSimulationMember> members = [];

    public RopeSolver Solver { get; } = new();

    /// <summary>Comes to life before the ropes and obstacles that look for it.</summary>
    public override int ExecutionOrder => int.MinValue;

    /// <summary>See <see cref="CollisionFilter"/> and <see cref="RopeActor.SolverIndex"/>.</summary>
    public uint GetFilter(int solverIndex) => RopeAt(solverIndex).GetFilter(solverIndex % Rope.ParticleCount);

    /// <inheritdoc cref="GetFilter"/>
    public void SetFilter(int solverIndex, uint filter) => RopeAt(solverIndex).SetFilter(solverIndex % Rope.ParticleCount, filter);

    internal void Join(RopeSimulationMember member) => members.Add(member);

    internal void Leave(RopeSimulationMember member) => members.Remove(member);

    internal void Step()
    {
        foreach (var member in members) World.Log.Guard(static member => member.BeforeStep(), member);
        Solver.Advance();
    }

    protected override void AtCreation() => World.Shared<RopeSimulations>().Add(this);

    protected override void LateInFrame()
    {
        foreach (var member in members) (member as RopeActor)?.Interpolate(World.Time.PhysicsBlend);
    }

    protected override void AtDestruction() => World.Shared<RopeSimulations>().Remove(this);

    Rope RopeAt(int solverIndex) => Solver.Get<Rope>(solverIndex / Rope.ParticleCount);
}
