namespace Velmora.Wolvane;

/// <summary>Flips its own object on and off, or else a state of its own that it announces.</summary>
public sealed class ToggleSceneObject : Component
{
    public bool hasCustomToggleState;
    public bool initialToggleState;
    public readonly SceneEvent OnToggleOn = new(), OnToggleOff = new();

    bool customToggleState;

    public bool ToggleState => hasCustomToggleState ? customToggleState : SceneObject.Active;

    protected override void AtCreation() => customToggleState = initialToggleState;

    public void Toggle()
    {
        if (!hasCustomToggleState)
        {
            SceneObject.Active = !SceneObject.Active;
            return;
        }

        customToggleState = !customToggleState;
        (customToggleState ? OnToggleOn : OnToggleOff).Raise();
    }
}
