using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// Holds a running countdown for as long as a popup covers the board, and shows on the clock whether it runs: a pause sign while
/// it waits for the first move or for a card to go, the stopwatch while the seconds go down.
/// </summary>
sealed class CountdownHold : Component
{
    public required TimeLimitController time;
    public required Image clockIcon;

    bool holding;

    public override int ExecutionOrder => time.ExecutionOrder - 1;

    static readonly Picture Running = Art.Sticker(Icon.Stopwatch, Palette.Coral), Waiting = Art.Sticker(Icon.Pause, Palette.Coral);

    protected override void AtEnable() => ShowState();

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
        ShowState();
    }

    void ShowState()
    {
        var shown = time.countDown && !time.IsOutOfTime ? Running : Waiting;
        if (clockIcon.Picture != shown) clockIcon.Picture = shown;
    }
}
