using Skeinwork.Content;

namespace Skeinwork.Harness;

/// <summary>What came up on its own between one level and the next, and whether the player had to sit it out.</summary>
/// <param name="Before">The level that the player was on their way to.</param>
public sealed record Interruption(int Before, string Name, bool MustWait);

// Going from level to level as a player would, and noting every popup that the player did not open.
public sealed partial class TestGame
{
    /// <summary>The answers that put each kind of popup away without taking anything on.</summary>
    static readonly string[] NoThanks = ["Not now", "Later", "No thanks", "Continue", nameof(Icon.Close)];

    /// <summary>
    /// Wins level after level on <see cref="Boards.TwoCrossedRopes"/>, spending so long on each, and turns down whatever comes up
    /// between them.
    /// </summary>
    /// <param name="throughHome">Goes home after each level, and on from there with Play.</param>
    public List<Interruption> PlayOn(int toLevel, TimeSpan perLevel, bool throughHome = false)
    {
        var met = new List<Interruption>();
        var seen = new HashSet<Popup>();
        var watch = Draw;
        Draw = () =>
        {
            watch?.Invoke();
            foreach (var popup in OpenPopups().Where(seen.Add)) met.Add(new(LevelNumber, popup.SceneObject.Name, MustWait(popup)));
            seen.IntersectWith(OpenPopups());
        };
        try
        {
            while (true)
            {
                PutAwayPopups();
                if (LevelNumber >= toLevel) return met;
                Spend(perLevel);
                if (throughHome) WinAndGoHome();
                else WinAndGoOn();
            }
        }
        finally
        {
            Draw = watch;
        }
    }

    void WinAndGoHome()
    {
        int level = LevelNumber;
        WinEasyBoard("Untangled!");
        LeaveBy(nameof(Icon.House));
        PutAwayPopups();
        Press("Play");
        RunUntil(() => LevelNumber == level + 1 && ActiveScene == SceneList.Level && !Assets.Flow.IsCovered.Value);
    }

    IEnumerable<Popup> OpenPopups() =>
        World.Ui.Canvases.Select(canvas => canvas.SceneObject.Find<Popup>()).OfType<Popup>().Where(popup => popup.IsOpen);

    /// <summary>Whether nothing on it would put it away yet.</summary>
    bool MustWait(Popup popup) => !popup.SceneObject.FindAllBelow<Button>().Any(button =>
        NoThanks.Any(answer => button.SceneObject.Name == answer || ShowsOn(button, answer)));

    static bool ShowsOn(Button button, string words) =>
        button.SceneObject.FindAllBelow<Label>().Any(label => label.PlainText.Trim() == words);

    /// <summary>Waits a little for each popup that has its turn coming, and answers it with the first of <see cref="NoThanks"/>.</summary>
    void PutAwayPopups()
    {
        while (TryRunUntil(() => Popup.AnyOpen, PopupTurn.Pause + 1.5f))
        {
            RunUntil(() => NoThanks.Any(CanPress), seconds: 30);
            Press(NoThanks.First(CanPress));
            Run(0.5f);
        }
    }

    /// <summary>Lets the time of a level pass, in frames that are long but that the game still counts in full.</summary>
    void Spend(TimeSpan span)
    {
        float frame = FrameTime;
        FrameTime = 0.1f;
        Run((float)span.TotalSeconds);
        FrameTime = frame;
    }
}
