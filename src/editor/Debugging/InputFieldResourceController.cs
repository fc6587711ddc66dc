using Velmora.ResourceSystem;

namespace Velmora.Skeinwork;

/// <summary>Hands out a resource, or puts it back to what a new player has.</summary>
public sealed class InputFieldResourceController : Component
{
    public required ResourceChannel resourceToChange;

    public void ResetResource() => resourceToChange.Reset();
    public void AddToResource(int amount) => resourceToChange.IncreaseValue(amount);
}
