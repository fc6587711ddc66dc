/*
 * Starts and stops the highlight on the rope it holds. If there is no rope, or it has been
 * destroyed, both methods log an error and do nothing more.
 */
using Velmora.Channels;

namespace Velmora.Skeinwork;

/// <summary>The one rope that is selected.</summary>
public sealed class RopeChannel : ObjectChannel<RopeEntity>
{
    public void HighlightRope()
    {
        if (Data is { IsAlive: true } rope) rope.Highlighter.AnimateHighlight();
        else World.Current.Log.Error("Attempting to highlight a null rope channel.");
    }

    public void StopHighlighting()
    {
        if (Data is { IsAlive: true } rope) rope.Highlighter.StopHighlighting();
        else World.Current.Log.Error("Attempting to stop highlighting a null rope channel.");
    }
}
