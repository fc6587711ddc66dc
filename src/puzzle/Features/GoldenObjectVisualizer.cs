namespace Velmora.Skeinwork;

/// <summary>Whether a rope or pin is golden. It puts the gold on; taking it off again is left to whoever listens.</summary>
public sealed class GoldenObjectVisualizer : Component
{
    /// <summary>Gild only the model parent's own renderer, not those below it.</summary>
    public bool getModelOnParentObject;

    public required Transform modelParent;
    public required Material goldMaterial;
    public readonly SceneEvent OnActive = new(), OnDeactive = new();
    public readonly SceneEvent<bool> OnActiveChanged = new(), OnDeactiveChanged = new();

    public bool Active { get; private set; }
    public bool CanBeActive { get; private set; } = true;

    public void SetActive(bool value)
    {
        if (value && !CanBeActive) return;
        Active = value;
        OnUpdated();
    }

    public void Toggle() => SetActive(!Active);

    public void SetCanBeActive(bool value)
    {
        CanBeActive = value;
        if (!value && Active) SetActive(false);
    }

    public void ReapplyIfActive()
    {
        if (Active) OnUpdated();
    }

    public void OnUpdated()
    {
        (Active ? OnActive : OnDeactive).Raise();
        OnActiveChanged.Raise(Active);
        OnDeactiveChanged.Raise(!Active);
        if (!Active) return;

        var model = modelParent.SceneObject;
        foreach (var renderer in getModelOnParentObject ? model.Components.OfType<Renderer>() : model.FindAllBelow<Renderer>())
            renderer.SharedMaterial = goldMaterial;
    }
}
