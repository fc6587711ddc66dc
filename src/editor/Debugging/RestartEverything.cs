using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>Forgets the player and quits. Nothing is written on the way out, so the next start is a first one.</summary>
public sealed class RestartEverything : Component
{
    public void ResetEverything()
    {
        SavedData.Current.Wipe();
        World.Quit();
    }
}
