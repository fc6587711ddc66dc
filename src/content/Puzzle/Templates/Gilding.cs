using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>Gold for one renderer that can also be taken off again, as the editor needs.</summary>
static class Gilding
{
    /// <param name="model">The renderer's object.</param>
    /// <param name="repaint">Gives the plain material its colour once it is back.</param>
    public static GoldenObjectVisualizer Of(SceneObject model, Renderer renderer, Material gold, Action repaint)
    {
        Material? plain = null;
        return new()
        {
            modelParent = model.Transform,
            getModelOnParentObject = true,
            goldMaterial = gold,
            OnActive = { () => plain ??= renderer.SharedMaterial },
            OnDeactive = { TakeOff },
        };

        void TakeOff()
        {
            if (plain is null) return;
            (renderer.SharedMaterial, plain) = (plain, null);
            repaint();
        }
    }
}
