namespace Skeinwork.Engine;

/// <summary>Fades, locks or lets the pointer through an object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
