/*
 * Lays out the editor's pages and tabs and tells the board how much room is left. Build makes a
 * hidden sheet and a tab for each page, and Open shows at most one sheet and refreshes the advice.
 * Play mode, the tool in hand, the trial and the tray all feed into that advice through
 * subscriptions made at creation. The layout is redone late in each frame, while BoardFraming
 * reads Room to place the camera.
 */
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>
/// A line of advice, the open page and a row of tabs. It lies along the foot of the window, or beside the board where there is
/// room. A click on the open tab shuts its page, to give the board more room.
/// </summary>
sealed class Drawer : Component
{
    /// <summary>
    /// The body's side padding of 14 and this page margin leave 1080 - 28 - 52 = 1000 for a page's
    /// content.
    /// </summary>
    const float Width = 1080, SideGap = 64, PageMargin = 26;

    public required Workbench bench;
    public required List<(EditorPage Page, SceneObject Sheet, SceneObject Tab)> pages;
    public required SceneObject body, band, patch;
    public required Label advice;

    /// <summary>
    /// Null while every sheet is shut.
    /// </summary>
    EditorPage? open;

    /// <summary>What is left for the board, in design units from the middle of the canvas.</summary>
    public Rect Room
    {
        get
        {
            // The body's height needs no Zoom here: below the width where IsBeside holds, Zoom is
            // 1. At a width of 2700 it is about 1.09, and the drawer takes some 1238 units off the
            // right.
            var half = SceneObject.Rect.Size / 2;
            var (min, max) = (-half, half - Vector2.UnitY * (EditorScene.BarHeight + 14));
            return IsBeside
                ? new(min, max - Vector2.UnitX * (Width * Zoom + SideGap))
                : new(min + Vector2.UnitY * (body.Rect.Size.Y + 14), max);
        }
    }

    /// <summary>
    /// True above 2268 units.
    /// </summary>
    bool IsBeside => SceneObject.Rect.Size.X > 2.1f * Width;

    /// <summary>A wide window is a low one, in which controls of the usual size would be small.</summary>
    float Zoom => Math.Clamp(SceneObject.Rect.Size.X / (2.3f * Width), 1, 1.4f);

    public static Drawer Build(Workbench bench, List<EditorPage> pages)
    {
        // The tabs' click handlers capture this variable before the drawer exists. They run only
        // on a click, by which time it has been assigned.
        Drawer drawer = null!;
        var parts = pages.ConvertAll(page => (page, Sheet: Sheet(page), Tab: Tab(page, () => drawer.Choose(page))));
        var patch = Panel(Surfaces.Patch(Teal)).Fill(-16).Solid().Floating();
        var line = OneLine("", 36, Cream).Its(out Label advice).Wide(12).Height(50);
        var tabs = Row(10, parts.Select(part => part.Tab)).Wide(6).Height(124);
        var body = Column(14, [patch, line, .. parts.Select(part => part.Sheet), tabs]).Padded(new(14, 32, 14, 14)).Width(Width);
        drawer = new() { bench = bench, pages = parts, body = body, band = BottomBand(), patch = patch, advice = advice };
        Group(nameof(Drawer), drawer.band, body).With(drawer);
        return drawer;
    }

    protected override void AtCreation()
    {
        WhileAlive(bench.IsPlaying.Changed, FollowPlay);
        WhileAlive(bench.Tools.InHand.Changed, _ => Advise());
        WhileAlive(bench.Trial.Progressed, Advise);
        WhileAlive(bench.Tray.Field.OnFieldFull, Advise);
        WhileAlive(bench.Tray.Field.OnFieldEmpty, Advise);
    }

    /// <summary>
    /// Needs at least one page, as does the end of play.
    /// </summary>
    protected override void AtStart() => Open(pages[0].Page);

    protected override void LateInFrame()
    {
        (patch.Active, band.Active) = (IsBeside, !IsBeside);
        body.Transform.LocalScale = new(Zoom);
        if (IsBeside) body.Against(Anchor.BottomRight, -SideGap, SideGap);
        else body.Against(Anchor.Bottom);
        band.Height(body.Rect.Size.Y);
    }

    static SceneObject Sheet(EditorPage page) =>
        Panel(Surfaces.Patch(Cream, 36), Group(page.Title + " page", page.Content).Fill(PageMargin))
            .Wide().Height(page.Height + 2 * PageMargin).FadingIn().Hidden();

    static SceneObject Tab(EditorPage page, Action onClick)
    {
        SceneObject idle = Face(Teal.Dark(), Lagoon, Cream), chosen = Face(Cream, Coral, Ink).Hidden();
        return Pressable(page.Title, onClick, idle, chosen).With(new TabLook { idle = idle, chosen = chosen }).Fill();

        SceneObject Face(Color ground, Color emblem, Color ink) => Panel(
            Surfaces.Slab(ground, 26),
            Sticker(page.Icon, 54, emblem, Ink).At(Anchor.Top, 0, -38),
            OneLine(page.Title, 28, ink).Wide(8).Height(36).At(Anchor.Bottom, 0, 36));
    }

    /// <summary>
    /// Records compare by value, but two pages match only if they also share the same content
    /// object.
    /// </summary>
    void Choose(EditorPage page) => Open(page == open ? null : page);

    void Open(EditorPage? wanted)
    {
        // A tool does not outlast a change of page. The final Advise is needed because changing
        // the page raises none of the watched signals.
        bench.Tools.PutDown();
        open = wanted;
        foreach (var (page, sheet, tab) in pages) tab.Get<TabLook>().SetSelected(sheet.Active = page == open);
        Advise();
    }

    void FollowPlay(bool playing)
    {
        foreach (var (page, _, tab) in pages) tab.Get<Button>().Interactable = !(playing && page.EditsLevel);
        // Play shuts a page that edits the level and leaves another open. Afterwards the first
        // page opens if none is, not the one that was shut.
        if (playing) Open(open is { EditsLevel: true } ? null : open);
        else Open(open ?? pages[0].Page);
    }

    /// <summary>
    /// The first match wins, so a tool's hint hides the trial's status. The last text appears only
    /// with no page open; a page with an empty hint shows nothing.
    /// </summary>
    void Advise() => advice.Text = bench switch
    {
        { Tools.InHand.Value: { } tool } => tool.Hint,
        { IsPlaying.Value: true } => bench.Trial.Status,
        { Tray.Field.isFieldFull: true } => "Drag both pins of the new rope onto the board.",
        _ => open?.Hint ?? "Choose a tab to open its tools.",
    };
}
