/*
 * Exercises upgrades and multiplier gates, each on its own small board. Upgrades presses the
 * bench's buttons until level 6 and checks the level shown after each purchase. Gates lets a
 * generator lay out gates from the Gate template, throws a ball at them and waits for the label to
 * name the gate that was hit. OnBoard makes the world for both, and they dispose of it.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.LevelEnd;
using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Devkit;

/// <summary>Upgrades, objects that follow a level, and multiplier gates, none of which the game's own scenes use.</summary>
sealed class LevelingChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        Upgrades(tour);
        Gates(tour);
    }

    static void Upgrades(Tour tour)
    {
        using var world = OnBoard(tour);
        var assets = world.World.Shared<GameAssets>();
        world.Add(new UpgradeBench(assets).Build());
        tour.Snap("upgrade-1", after: 0.5f);

        // The bench starts at level 1, already photographed, so the loop runs from the level that
        // the first purchase should reach. Earning comes before each upgrade to provide the price.
        for (int level = 2; level <= 6; level++)
        {
            world.Press("Earn");
            world.Press("Upgrade");
            world.Run(1.2f);
            // This stops the tour with a clear message instead of letting it save a picture of the
            // wrong level.
            if (!world.Shows($"Lv {level}")) throw new HarnessException($"The upgrade did not reach level {level}.");
            if (level is 4 or 6) tour.Snap($"upgrade-{level}");
        }
    }

    static void Gates(Tour tour)
    {
        using var world = OnBoard(tour);
        var result = Pill("Rolling").Width(420).Its(out Label label);
        // A hit travels from the gate's trigger volume to PlayerTriggered, then through the
        // generator to OnPlayerTriggered, which rewrites the pill. That label is the signal
        // awaited below.
        var gates = new LevelEndFactorsGenerator
        {
            factorTemplate = Gate,
            materials = [.. new[] { Sky, Leaf, Coral }.Select(color => BoardMaterials.Lacquer(color, gloss: 0.3f))],
            spacing = new(0, 0, 1.15f),
            startOffset = new(0, 0, -2.9f),
            factorCount = 5,
            factorIncreaseAmount = 0.5f,
            disableAllTriggersOnFirstTrigger = true,
            OnPlayerTriggered = { factor => label.Text = $"Gate {factor}" },
        };
        world.Add(gates);
        world.Add(Screen("Result", 0, result.At(Anchor.Top, 0, -160)));
        var ball = world.Add(new SceneObject("Player", new(1.1f, 0, -2.9f))
        {
            new CollisionSphere { Radius = 0.3f },
            UpgradeBench.Ball(Honey, 0.3f),
        });
        tour.Snap("gates", after: 0.2f);

        // The landing depth is startOffset plus three spacings: -2.9 + 3 × 1.15 = 0.55. The first
        // trigger disables the others, so the ball jumps over the nearer gates rather than sliding
        // through them. Change the spacing or offset and this target must follow.
        world.World.Run(() => ball.Transform.TweenJump(new(1.1f, 0.2f, 0.55f), 4, 1));
        world.RunUntil(() => world.Shows("Gate 3"));
        tour.Snap("gate-reached", after: 0.5f);
    }

    static LevelEndFactor Gate()
    {
        var size = new Vector3(3.6f, 0.2f, 0.8f);
        var sign = new SceneObject("Sign", new(0, 0.25f, 0), new(90, 0, 0), new(0.007f))
        {
            new UiCanvas { InWorld = true },
            Title("").Its(out Label text),
        };
        // The same size feeds the visible box and the trigger, so a hit happens where the gate is
        // seen.
        var gate = new LevelEndFactor
        {
            texts = [text],
            renderer = new MeshRenderer { Mesh = Meshes.Box(size) },
            trigger = new CollisionBox { Size = size, IsTrigger = true },
        };
        // The object is discarded here because the caller wants the component. Putting the gate in
        // the initializer attaches it, and the object is then reached through the gate.
        _ = new SceneObject("Gate")
        {
            gate,
            gate.renderer,
            gate.trigger,
            new InteractableWithTag { OnVolumeEntered = { _ => gate.PlayerTriggered() } },
            sign,
        };
        return gate;
    }

    /// <summary>
    /// The world is returned undisposed, so the caller owns it and must declare it with using.
    /// </summary>
    static TestWorld OnBoard(Tour tour)
    {
        var world = tour.Watch(new TestWorld());
        world.Add(new SceneObject("Camera", BoardCamera.Offset(4, 5), BoardCamera.Angles) { BoardCamera.Create() });
        world.Add(BoardArt.Board(new()));
        return world;
    }
}
