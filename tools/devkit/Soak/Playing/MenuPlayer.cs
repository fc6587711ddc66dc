/*
 * Finds its way through menus by the words on the controls in reach. TakeErrand queues the words
 * to press one after another from the home menu, PressOn follows them or takes a usual way onward,
 * and PressAny favours what the diary has seen pressed least. Both end in Press, which tallies and
 * announces the control before touching it, and fills in a text field if one then has the focus.
 */
using System.Text.RegularExpressions;
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Presses controls: the next one on its errand if that is in reach, and otherwise those that it has tried least.</summary>
sealed class MenuPlayer(TestGame game, Whim whim, Diary diary)
{
    const int Patience = 6;

    static readonly string[] WaysOn =
        ["Next", "Continue", "Try again", "Collect", "Fight!", "Race!", "Play on", "Give up", "Play", "Replace", "Close"];

    static readonly string[] Texts = ["1", "7", "15", "23", "28", "64", "0", "-1", "99999999999", "1,5", "#ff8800", "<b>", "..", ""];
    /// <summary>
    /// Escape stands twice and so comes up in 2 of 7 picks.
    /// </summary>
    static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Enter, Key.A, Key.S, Key.O, Key.L];

    /// <summary>Each is a way from the home menu, by the words on its controls.</summary>
    static readonly string[][] Errands =
    [
        ["Play"], ["Play"], ["Shop"], ["Daily"], ["Ranking"], ["Bosses", "Fight!"],
        .. BoardAssets.ChallengeNames.Select(list => (string[])["Challenges", list, "Unlock", "Play"]),
    ];

    static readonly string[][] DeveloperErrands =
    [
        .. Enumerable.Repeat<string[]>(["Gear", "Editor"], 8),
        ["Gear", "Debug"], ["Gear", "Debug", "Boss"], ["Gear", "Debug", "Boss"], ["Gear", "Debug", "Wipe everything", "Wipe"],
    ];

    Queue<string> errand = [];
    int patienceLeft;

    public bool HasErrand => errand.Count > 0;

    bool IsDeveloper => game.Assets.Settings.DeveloperMode.Value;

    /// <summary>
    /// Replaces whatever was left of the last errand. The queue is a copy, so taking steps from it
    /// leaves the shared lists whole.
    /// </summary>
    public void TakeErrand() =>
        (errand, patienceLeft) = (new(whim.Pick(IsDeveloper && !whim.OneIn(4) ? DeveloperErrands : Errands)), Patience);

    public void PressAny()
    {
        if (game.ControlsInReach() is not { Count: > 0 } controls) PressKey();
        else Press(whim.Pick(controls, Appeal));
    }

    public void PressOn()
    {
        var controls = game.ControlsInReach();
        var ways = controls.FindAll(control => WaysOn.Contains(WordsOn(control)) || (IsDeveloper && control.Name == "House"));
        if (errand.TryPeek(out string? step) && game.ActiveScene == SceneList.Home)
        {
            var wanted = controls.FindAll(control => WordsOn(control) == step);
            // A step is done once its control is in reach. Only a miss costs patience, and the
            // sixth in a row drops the step, so that a control that never appears cannot hold up
            // the errand.
            if (wanted.Count > 0 || --patienceLeft == 0) (_, patienceLeft) = (errand.Dequeue(), Patience);
            // With the step out of reach, an open popup may still be dealt with by the usual ways;
            // without one, nothing is pressed this time.
            ways = wanted.Count > 0 || !Popup.AnyOpen ? wanted : ways;
        }
        if (ways.Count > 0) Press(whim.Pick(ways));
    }

    public void PressKey()
    {
        game.PressKey(whim.Pick(Keys));
        game.Run(0.1f);
    }

    public void ClickAnywhere() => game.Click(whim.Anywhere);

    public void Swipe()
    {
        if (whim.OneIn(2)) game.Drag(whim.Anywhere, whim.Anywhere, 0.15f);
        else game.Scroll(whim.Anywhere, whim.Between(-8, 8));
    }

    /// <summary>
    /// Drops tags, digits and plus signs, so that a changing number does not make a new control:
    /// "&lt;b&gt;Level&lt;/b&gt; 12" becomes "Level".
    /// </summary>
    static string WordsOn(SceneObject control) => Regex.Replace(control.Name, @"<[^>]*>|[\d+]", "").Trim();

    string NameOf(SceneObject control) => $"press {control.FindAbove<Popup>()?.SceneObject.Name ?? game.ActiveScene}: {WordsOn(control)}";

    float Appeal(SceneObject control)
    {
        // These would take the player away before the editor's pages had been tried.
        bool leaves = game.Workbench is not null && WordsOn(control) is "Home" or "Hide";
        // Adding 0 to the tally reads it and also enters a control that was never pressed. One
        // pressed three times weighs 1 / 4, or 1 / 40 if it leaves the editor.
        return (leaves ? 0.1f : 1) / (1 + diary.Tally(NameOf(control), times: 0));
    }

    void Press(SceneObject control)
    {
        // Taken before the press, after which the control may be gone.
        var at = control.Rect.ScreenCentre;
        bool twice = whim.OneIn(5);
        diary.Tally(NameOf(control));
        whim.Announce(NameOf(control) + (twice ? " twice" : ""));

        if (control.Find<Slider>() is not null) game.Drag(at, whim.Anywhere, 0.1f);
        else if (whim.OneIn(20)) HoldDown(at);
        else game.Click(at);
        if (twice) ClickAgain(at);
        if (game.World.Ui.Focus is null) return;

        // The usual shortcut for selecting everything comes first, so that the text replaces what
        // the field held.
        game.PressKey(Key.A, command: true);
        game.Type(whim.Pick(Texts));
        if (!whim.OneIn(4)) game.PressKey(Key.Enter);
    }

    /// <summary>A slow second click lands on whatever has come in the control's place.</summary>
    void ClickAgain(Vector2 at)
    {
        game.Run(whim.Pause / 2);
        game.Click(at);
    }

    /// <summary>Whatever happens meanwhile finds the button half pressed.</summary>
    void HoldDown(Vector2 at)
    {
        game.PointerDown(at);
        game.Run(1.5f);
        game.PointerUp();
    }
}
