namespace Velmora.Skeinwork;

/// <summary>Pulses every rope's outline, to show that a rope is what should be clicked.</summary>
public sealed class RopesSelectionVisualToggler : Component
{
    public required RopesChannel ropesChannel;

    public void Activate()
    {
        foreach (var rope in ropesChannel.Objects) rope.Highlighter.AnimateHighlight();
    }

    public void Deactivate()
    {
        foreach (var rope in ropesChannel.Objects) rope.Highlighter.StopHighlighting();
    }
}
