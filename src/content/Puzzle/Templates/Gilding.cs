using Velmora.Shop;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>Gold for one renderer that stays on through a change of skin, and can also be taken off again, as the editor needs.</summary>
static class Gilding
{
    /// <param name="renderer">Asked each time, since a skin may bring a renderer of its own.</param>
    /// <param name="repaint">Gives the plain material its colour once it is back.</param>
    public static GoldenObjectVisualizer Of(Func<Renderer> renderer, BaseShopItemActor skin, Material gold, Action repaint)
    {
        Material? plain = null;
        var visualizer = new GoldenObjectVisualizer
        {
            modelParent = renderer().Transform,
            getModelOnParentObject = true,
            goldMaterial = gold,
            OnActive = { () => plain ??= renderer().SharedMaterial },
            OnDeactive = { TakeOff },
        };
        skin.OnItemChanged.Add(() => (visualizer.modelParent, plain) = (renderer().Transform, null));
        skin.OnItemChanged.Add(visualizer.ReapplyIfActive);
        return visualizer;

        void TakeOff()
        {
            if (plain is null) return;
            (renderer().SharedMaterial, plain) = (plain, null);
            repaint();
        }
    }
}
