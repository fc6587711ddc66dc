/*
 * Holds a gate's number and shows the multiplier that follows from it. A hit reports the number,
 * not the multiplier on the label, so a listener must convert it if it needs the latter.
 */
namespace Velmora.LevelEnd;

/// <summary>A gate labelled with the multiplier that passing through it earns.</summary>
public sealed class LevelEndFactor : Component
{
    public List<Label> texts = [];
    public required Renderer renderer;
    public required CollisionShape trigger;
    public int factor = 1;
    public float factorIncreaseAmount = 1;
    public readonly SceneEvent<int> OnPlayerTriggered = new();

    public int Factor => factor;

    public void UpdateFactor(int newFactor, float amount)
    {
        (factor, factorIncreaseAmount) = (newFactor, amount);
        // Gate 1 shows x1.0 whatever the amount. With an amount of 0.5, gate 3 shows 1 + 0.5 * 2,
        // which is x2.0.
        foreach (var label in texts) label.Text = $"x{1 + factorIncreaseAmount * (factor - 1):0.0}";
    }

    public void UpdateMaterial(Material material) => renderer.SharedMaterial = material;
    public void PlayerTriggered() => OnPlayerTriggered.Raise(factor);
    public void ToggleTrigger(bool on) => trigger.Enabled = on;
}
