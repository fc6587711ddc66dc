using Skeinwork.Ropes;

namespace Skeinwork.Engine;

/// <summary>
/// A component with a strand in a rope simulation, from its creation (or its start, if none was there yet) to its destruction.
/// </summary>
public abstract class RopeSimulationMember : Component
{
    public RopeSimulation? Simulation { get; private set; }

    /// <summary>Until then there are no particles to read or write.</summary>
    public bool IsLoaded => Strand is not null;

    public SceneEvent OnLoaded { get; } = new();

    /// <summary>The id of its strand, which names the same strand in every copy of the solver; none until it is loaded.</summary>
    public int? SolverId => Strand?.Id;

    private protected Strand? Strand { get; private set; }

    /// <summary>Tells the solver what has changed in the scene.</summary>
    internal abstract void BeforeStep();

    private protected abstract Strand AddTo(RopeSolver solver);

    protected override void AtCreation() => TryLoad();

    protected override void AtStart() => TryLoad();

    protected override void AtDestruction()
    {
        if (Simulation is null || Strand is null) return;
        Simulation.Leave(this);
        Simulation.Solver.Remove(Strand);
        (Simulation, Strand) = (null, null);
    }

    void TryLoad()
    {
        if (IsLoaded || World.Shared<RopeSimulations>().For(SceneObject) is not { } simulation) return;
        (Simulation, Strand) = (simulation, AddTo(simulation.Solver));
        simulation.Join(this);
        OnLoaded.Raise();
    }
}
