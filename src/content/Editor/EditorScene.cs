/*
 * Assembles the editor's scene around one workbench, which the board, the drawer's pages, the top
 * bar and the hiding logic all share. The buttons call the bench or set its shared variables, and
 * bindings on those variables then update what is shown. The hiding logic sits beside the panels
 * and not inside them, so it goes on working while they are off.
 */
using Velmora.Level;
using Velmora.Skeinwork;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The level editor: a board, a drawer of tools, and a bar to leave, hide the panels or play. It is loaded alone.</summary>
static class EditorScene
{
    public const float BarHeight = 150;

    public static IEnumerable<SceneObject> Build(GameAssets assets)
    {
        var bench = new Workbench(assets);
        // A draft kept from an earlier visit in this run wins over the player's current level.
        bench.Board.Opening.SetCreatorData(assets.Editor.Draft ?? assets.Puzzle.Levels.GetCurrentLevelData());
        var drawer = Drawer.Build(bench, Pages(bench));
        var panels = Screen("Editor panels", 10, TopBar(bench), drawer.SceneObject).FadingIn();
        return
        [
            .. MainScene.Build(assets),
            new("Level type") { new LevelTypeSetup { levelType = assets.Editor.LevelType, currentLevelToSetup = assets.Flow.LevelType } },
            bench.Board.Root,
            bench.Root.With(new BoardFraming { bench = bench, drawer = drawer }),
            panels,
            Hiding(bench, panels),
            new("Escape") { new EscapeStep { take = () => PutDown(bench.Tools) || bench.Board.PutDownPin() } },
        ];
    }

    static bool PutDown(Toolbox tools)
    {
        // False tells the Escape step that nothing was in hand, so it goes on to put down a held
        // pin. One press thus undoes one thing.
        if (tools.InHand.Value is null) return false;
        tools.PutDown();
        return true;
    }

    static List<EditorPage> Pages(Workbench bench) =>
    [
        BuildPage.Page(bench),
        LevelPage.Page(bench),
        SharePage.Page(bench),
        ColorPage.Page(bench),
        PicturePage.Page(bench),
        SizePage.Page(bench),
        FilmPage.Page(bench),
        HandPage.Page(bench),
    ];

    static SceneObject TopBar(Workbench bench)
    {
        var play = Button("<icon=Play> Play", Leaf, bench.Trial.Begin);
        // Starts hidden because play starts off and the binding below answers only to changes.
        // From then on exactly one of the two buttons is active.
        var stop = Button("<icon=Square> Stop", Coral, bench.Trial.End).Hidden();
        var row = Row(18,
            Button("<icon=House> Home", Maple, bench.Leave),
            Title("Editor", 60, line: Teal.Line()).Fill(),
            Button("<icon=EyeShut> Hide", Maple, () => bench.PanelsHidden.Value = true),
            play,
            stop);
        return TopBand(BarHeight).With(row.Wide(24).Height(100).At(0, 14))
            .With(Binding.On(bench.IsPlaying.Changed, playing => (play.Active, stop.Active) = (!playing, playing)));

        static SceneObject Button(string text, Color color, Action onClick) => TextButton(text, color, onClick, 232, 96);
    }

    /// <summary>Nothing of the editor may show in footage, so the way back appears only under the pointer.</summary>
    static SceneObject Hiding(Workbench bench, SceneObject panels)
    {
        // Only the opacity is zero: the button stays active in its corner, so it can still notice
        // the pointer and fade in.
        var veil = new CanvasGroup { Alpha = 0 };
        var show = RoundButton(Icon.Eye, Maple, Show, 130).With(veil).At(Anchor.TopRight, -76, -80);
        show.Get<PointerTriggers>().Entries.AddRange(
            new() { Kind = PointerEventKind.Enter, Raised = { () => veil.TweenAlpha(1, 0.15f) } },
            new() { Kind = PointerEventKind.Exit, Raised = { () => veil.TweenAlpha(0, 0.15f) } });
        // The Escape listener belongs to this screen, which is hidden along with it, so the key
        // brings the panels back only while they are away.
        var corner = Screen("Way back", 10, show).With(new InputKeyListener { keyCode = Key.Escape, OnInputKey = { Show } }).Hidden();
        // The two must start in opposite states, panels on and corner off, for each flip to swap
        // them.
        var flip = new SceneObjectActivationFlip { sceneObjectToFlip = [panels, corner] };
        bool explained = false;
        return new("Hiding") { corner, flip, Binding.On(bench.PanelsHidden.Changed, Flip) };

        void Show() => bench.PanelsHidden.Value = false;

        void Flip(bool hidden)
        {
            // The button was last clicked with the pointer over it, so it may still be opaque.
            // Without this it could appear in the next footage.
            veil.Alpha = 0;
            bench.Tools.PutDown();
            flip.FlipFlopActivation();
            // The first change is a hiding, since the variable starts false, so the hint comes
            // when it is needed and once for each time the scene is built.
            if (!explained) Toast.Show("Escape, or the top right corner, brings the panels back.");
            explained = true;
        }
    }
}
