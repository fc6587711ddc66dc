namespace Skeinwork.Engine;

/// <summary>A world's rope simulations.</summary>
sealed class RopeSimulations
{
    readonly List<RopeSimulation> all = [];

    public void Add(RopeSimulation simulation) => all.Add(simulation);

    public void Remove(RopeSimulation simulation) => all.Remove(simulation);

    /// <summary>The one that the object is under, otherwise the newest.</summary>
    public RopeSimulation? For(SceneObject sceneObject) => sceneObject.FindAbove<RopeSimulation>() ?? all.LastOrDefault();

    public void Step()
    {
        foreach (var simulation in all)
        {
            if (simulation.IsRunning) simulation.Step();
        }
    }
}
