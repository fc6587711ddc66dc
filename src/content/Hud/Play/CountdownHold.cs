using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>Holds a running countdown for as long as a popup covers the board.</summary>
sealed class CountdownHold : Component
{
    public required TimeLimitController time;

    bool holding;

    public override int ExecutionOrder => time.ExecutionOrder - 1;

    protected override void EachFrame()
    {
        bool covered = Popup.AnyOpen;
        if (covered && time is { countDown: true, IsOutOfTime: false })
        {
            holding = true;
            time.PauseCountdown();
        }
        else if (!covered && holding)
        {
            holding = false;
            time.StartCountdown();
        }
    }
}
