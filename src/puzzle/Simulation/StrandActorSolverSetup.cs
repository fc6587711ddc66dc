namespace Velmora.Skeinwork;

/// <summary>Moves a rope that was made elsewhere under the scene's rope simulation.</summary>
public sealed class StrandActorSolverSetup : Component
{
    public required RopeActor actor;

    protected override void AtCreation()
    {
        if (World.Scenes.FindFirst<RopeSimulation>() is { } simulation) actor.Transform.MoveUnder(simulation.Transform);
    }
}
