namespace Skeinwork.Harness;

// The player's eyes and hands on the UI. A control is named by the words on it or by its object's name.
public partial class TestWorld
{
    /// <summary>The words of every label that is in view, without tags. Being covered by a popup does not count as out of view.</summary>
    public List<string> VisibleTexts() =>
        [.. UiObjects().Select(node => node.Find<Label>()).OfType<Label>().Where(label => label.Enabled && label.Alpha > 0.05f)
            .Where(label => IsInView(label.Rect)).Select(label => label.PlainText.Trim()).Where(text => text != "")];

    /// <summary>Whether a label in view reads exactly so.</summary>
    public bool Shows(string text) => VisibleTexts().Contains(text);

    public bool ShowsPart(string text) => VisibleTexts().Exists(shown => shown.Contains(text));

    public bool CanPress(string control) => Reachable(control) is not null;

    /// <summary>Every control that a click on its middle would reach now.</summary>
    public List<SceneObject> ControlsInReach() =>
        [.. UiObjects().Where(node => node.Find<Control>() is not null && node.Find<ScrollView>() is null && Obstacle(node) is null)];

    /// <summary>Clicks the control, giving it a little time to arrive and scrolling it into view if it is in a list.</summary>
    public void Press(string control, float patience = 2)
    {
        // A control that is still flying in would slip from under the pointer between the press and the release.
        var rect = Reach(control, patience).Rect;
        var seenAt = rect.ScreenCentre;
        for (int framesLeft = FramesIn(0.6f), still = 0; framesLeft > 0 && still < 2; framesLeft--, seenAt = rect.ScreenCentre)
        {
            RunFrames();
            still = Vector2.Distance(seenAt, rect.ScreenCentre) < 2 ? still + 1 : 0;
        }
        Click(Reach(control, patience).Rect.ScreenCentre);
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Clicks a field, named by its hint or its object, and replaces its text.</summary>
    public void TypeInto(string field, string text)
    {
        Press(field);
        PressKey(Key.A, command: true);
        PressKey(Key.Backspace);
        Type(text);
    }

    /// <summary>Drags a slider to a value from 0 to 1.</summary>
    public void Slide(string slider, float value)
    {
        var track = Reach(slider).Get<Slider>().Track;
        var goal = new Vector3(float.Lerp(track.Area.Min.X, track.Area.Max.X, value), track.Area.Center.Y, 0);
        Drag(track.ScreenCentre, track.Transform.ToWorldPoint(goal).XY(), seconds: 0.1f);
    }

    /// <summary>Turns the wheel over a point and lets the list settle. Positive notches scroll towards the top.</summary>
    public void Scroll(Vector2 at, float notches)
    {
        Send(new InputEvent.PointerMoved(at), new InputEvent.WheelTurned(notches));
        Run(0.7f);
    }

    /// <summary>The control, once a click on its middle would reach it.</summary>
    public SceneObject Reach(string control, float patience = 2)
    {
        if (!CanPress(control) && ControlsCalled(control).FirstOrDefault(node => !IsInView(node.Rect)) is { } hidden)
            World.Run(() => hidden.Transform.Parent?.SceneObject.FindAbove<ScrollView>()?.Reveal(hidden.Transform));
        if (TryRunUntil(() => CanPress(control), patience)) return Reachable(control)!;

        string reason = ControlsCalled(control).FirstOrDefault() is { } found ? Obstacle(found)! : "no such control is active";
        throw new HarnessException($"Cannot press \"{control}\": {reason}. In view: {string.Join(" | ", VisibleTexts())}");
    }

    SceneObject? Reachable(string control) => ControlsCalled(control).FirstOrDefault(node => Obstacle(node) is null);

    string? Obstacle(SceneObject control)
    {
        if (!IsInView(control.Rect)) return $"{control.Transform} is out of view";
        if (control.Find<Control>() is { IsUsable: false }) return $"{control.Transform} is not interactable";
        var hit = World.Ui.HitAt(control.Rect.ScreenCentre);
        if (hit is null) return "the click would land on nothing";
        return ControlAround(hit) == control ? null : $"the click would land on {hit.Transform}";
    }

    IEnumerable<SceneObject> ControlsCalled(string name) => UiObjects()
        .Where(node => node.Name == name || node.Find<Label>()?.PlainText.Trim() == name)
        .OrderBy(node => node.Name == name && node.Find<Layout>() is not null) // A "Row" or "Column" may also be a button's words.
        .Select(node => (node.Name == name && node.Find<Label>() is null ? ControlWithin(node) : null) ?? ControlAround(node))
        .OfType<SceneObject>().Where(node => node.Find<ScrollView>() is null);

    IEnumerable<SceneObject> UiObjects()
    {
        World.MakeCurrent();
        return World.Ui.Canvases.Reverse().SelectMany(canvas => canvas.SceneObject.Family(includeInactive: false)).Distinct();
    }

    static SceneObject? ControlWithin(SceneObject node) => (node.FindBelow<IPointerListener>() as Component)?.SceneObject;

    static SceneObject? ControlAround(SceneObject node) => (node.FindAbove<IPointerListener>() as Component)?.SceneObject;

    bool IsInView(AnchoredRect rect)
    {
        if (rect.SceneObject.FindAbove<UiCanvas>() is not { } canvas) return false;
        var (centre, opacity) = (rect.ScreenCentre, 1f);
        for (var node = rect.Transform; node is not null && node != canvas.Transform.Parent; node = node.Parent)
        {
            opacity *= node.SceneObject.Find<CanvasGroup>()?.Alpha ?? 1;
            if (node.SceneObject.Find<Clipping>() is { Enabled: true } clipping && !clipping.Rect.ContainsScreenPoint(centre)) return false;
        }
        bool onScreen = new Rect(Vector2.Zero, World.ScreenSize).Contains(centre)
            && Math.Abs(rect.Transform.Scale.X) > 0.05f * canvas.Scale;
        return opacity > 0.05f && (onScreen || canvas.InWorld);
    }

    /// <summary>Where the rectangle lies on the screen, in pixels; or, given a size, where a box of that size around its middle lies.</summary>
    public static Rect OnScreen(AnchoredRect rect, Vector2? size = null) =>
        Rect.Around(rect.ScreenCentre, (size ?? rect.Size) * rect.Transform.Scale.XY());

    /// <summary>Where the words of the label lie on the screen, which may be less than its rectangle.</summary>
    public static Rect OnScreen(Label label) => OnScreen(label.SceneObject.Rect, label.ContentSize);

    public static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The message that is up, if one is.</summary>
    public Rect? ToastArea => World.Ui.Canvases.FirstOrDefault(canvas => canvas.SceneObject.Name == "Toast") is { } toast
        ? OnScreen(toast.Transform.Children[0].SceneObject.Rect)
        : null;
}
