/*
 * OnClicked counts taps, and EachFrame drops the count when the pause since the last one grows too
 * long. Each tap restarts the timer, so with the defaults seven taps may take almost six seconds.
 */
using PersistentSO;

namespace Velmora.UI;

/// <summary>Flips developer mode after a quick burst of taps.</summary>
public sealed class DeveloperModeButton : Component
{
    public required PersistentBoolVariable developerMode;
    public int clickCountToToggle = 7;
    public float clickCountResetTime = 1;

    int clickCount;
    float timer;

    protected override void EachFrame()
    {
        timer += World.Time.Delta;
        if (timer > clickCountResetTime) (clickCount, timer) = (0, 0);
    }

    public void OnClicked()
    {
        timer = 0;
        if (++clickCount < clickCountToToggle) return;
        developerMode.Value = !developerMode.Value;
        clickCount = 0;
    }
}
