/*
 * Applies one colour to a main renderer and a list of others, through their own materials, their
 * shared ones or, for the main renderer only, an override. Those three routes first go through
 * UpdateColor, which stores the colour and raises the event, so listeners run before anything is
 * painted.
 */
namespace Velmora.ColorUtils;

/// <summary>Colours some renderers together, and remembers the colour for whoever wants to match it.</summary>
public sealed class MeshRendererColorSetter : Component
{
    public Renderer? renderer;
    public List<Renderer> renderers = [];
    public Color color = Color.White;
    public readonly SceneEvent<Color> OnColorUpdated = new();

    public Color Color => color;

    /// <summary>
    /// Paints nothing by itself.
    /// </summary>
    public void UpdateColor(Color newColor)
    {
        color = newColor;
        OnColorUpdated.Raise(newColor);
    }

    public void UpdateMaterialColor(Color newColor)
    {
        UpdateColor(newColor);
        Paint(newColor, static (each, shade) => each.OwnMaterial.Color = shade);
    }

    public void UpdateSharedMaterialColor(Color newColor)
    {
        UpdateColor(newColor);
        // Writes to the shared material, so the colour also reaches other renderers that use it.
        Paint(newColor, static (each, shade) => each.SharedMaterial.Color = shade);
    }

    /// <summary>Colours the main renderer alone, without touching or copying its material.</summary>
    public void UpdateMaterialPropertyBlockColor(Color newColor)
    {
        UpdateColor(newColor);
        (renderer ?? throw new InvalidOperationException($"{this} has no main renderer.")).Overrides.Set(MaterialNames.Color, newColor);
    }

    /// <summary>
    /// Emission leaves the remembered colour as it is and raises no event.
    /// </summary>
    public void UpdateMaterialEmissionColor(Color newColor) =>
        Paint(newColor, static (each, shade) => each.OwnMaterial.Set(MaterialNames.EmissionColor, shade));

    void Paint(Color shade, Action<Renderer, Color> paint)
    {
        // The main renderer is optional here; the list alone will do.
        if (renderer is not null) paint(renderer, shade);
        foreach (var each in renderers) paint(each, shade);
    }
}
