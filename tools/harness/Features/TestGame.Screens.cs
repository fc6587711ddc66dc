using Skeinwork.Content;

namespace Skeinwork.Harness;

// Getting from one screen to another.
public sealed partial class TestGame
{
    /// <summary>Goes to the home menu from wherever the game is, and lets it settle.</summary>
    public void OpenHome()
    {
        World.Run(() => Assets.Flow.Loader.LoadHome(delayed: true));
        FinishLoading();
        Run(0.4f);
    }

    /// <summary>Goes to a main level as if the ones before it had been played.</summary>
    public void JumpToLevel(int level)
    {
        World.Run(() => Assets.Flow.Loader.LoadLevel(level, delayed: true));
        FinishLoading();
    }

    /// <summary>Presses a button that leads to another scene, and lets that scene settle.</summary>
    public void LeaveBy(string button)
    {
        Press(button);
        FinishLoading();
        Run(0.3f);
    }

    public void OpenSettings()
    {
        Press(nameof(Icon.Gear));
        Run(0.5f);
    }

    /// <summary>Waits for each popup that is queued in this scene, and presses its cross.</summary>
    public void DeclineOffers()
    {
        while (TryRunUntil(() => CanPress(nameof(Icon.Close)), PopupTurn.Pause + 0.5f)) Press(nameof(Icon.Close));
    }

    /// <summary>Waits for the offer of more moves or time, and turns it down.</summary>
    public void GiveUp()
    {
        Press("Give up", patience: 12);
        RunUntil(() => Lost);
    }

    /// <summary>Wins a main level on <see cref="Boards.TwoCrossedRopes"/>, and returns once the next one is in view.</summary>
    public void WinAndGoOn()
    {
        int level = LevelNumber;
        WinEasyBoard("Untangled!");
        Press("Next");
        RunUntil(() => LevelNumber == level + 1 && !Assets.Flow.IsCovered.Value);
    }

    /// <summary>Clears <see cref="Boards.TwoCrossedRopes"/>, and plays on until the win panel with this title has paid.</summary>
    void WinEasyBoard(string title)
    {
        Drag(fromSlot: 4, toSlot: 17);
        RunUntil(() => Shows(title), seconds: 10);
        Run(1);
    }
}
