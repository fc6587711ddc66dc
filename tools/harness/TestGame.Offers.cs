using Skeinwork.Content;

namespace Skeinwork.Harness;

public sealed partial class TestGame
{
    /// <summary>Waits for each popup that is queued in this scene, and presses its cross.</summary>
    public void DeclineOffers()
    {
        while (TryRunUntil(() => CanPress(nameof(Icon.Close)), PopupTurn.Pause + 0.5f)) Press(nameof(Icon.Close));
    }
}
