/*
 * Holds a world's routines and drives them phase by phase. Run takes the first step at once,
 * Resume takes the later ones, and stopped routines stay listed until the end of a Resume pass, so
 * indices hold while steps run.
 */
namespace Skeinwork.Engine;

/// <summary>The running routines of a world, resumed in the order in which they began.</summary>
sealed class Routines
{
    readonly List<Routine> running = [];

    public Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.SceneObject.IsActiveInScene)
        {
            owner.World.Log.Warning($"{owner} is inactive and cannot run a routine.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that routines begun by that step come after it.
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is fixed beforehand, so routines begun during the pass are not resumed by it.
        for (int i = 0, count = running.Count; i < count; i++) running[i].ResumeIfDue(phase);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
