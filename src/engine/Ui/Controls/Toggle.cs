/*
 * Flips a flag on each click and raises Changed when the flag takes a new value, by click or
 * through IsOn.
 */
namespace Skeinwork.Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Changed.Raise(value);
        }
    }

    public SceneEvent<bool> Changed { get; } = new();

    /// <summary>
    /// Sets the state without raising Changed.
    /// </summary>
    public void SetSilently(bool on) => isOn = on;

    protected override void Operate(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind == PointerEventKind.Click) IsOn = !IsOn;
    }
}
