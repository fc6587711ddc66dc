/*
 * Photographs UI kit parts in two passes, each in its own test world that is disposed when its
 * method returns. OnScreen builds a titled card over a gradient, changes its parts through their
 * own calls and through simulated input, and takes one picture. InScene does the same for parts
 * that live in the 3D scene: solid text, shape progress bars, an automatic row and a number popup.
 * The small builder methods wire components to each other by reference and return scene objects.
 * Nothing is shown until those objects are added to the world.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.AutoLayout;
using Velmora.Skeinwork;
using Velmora.TextUtils;
using Velmora.TransformUtils;
using Velmora.Tutorials;
using Velmora.UI;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Devkit;

/// <summary>The parts of the UI kit that no scene of the game has a use for.</summary>
sealed class KitChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        OnScreen(tour);
        InScene(tour);
    }

    static void OnScreen(Tour tour)
    {
        // The using declaration keeps this world alive to the end of the method, so the picture
        // must be taken before it returns.
        using var world = tour.Watch(new TestWorld());
        // One events object is handed to the gradient's controller and kept here, so that colours
        // can be sent to the controller without holding it.
        var tints = new UIGradientControllerEvents();
        var card = TitledCard("Kit", Coral, Progress(), Options(), Divider(), Setters());
        var hand = PointingHand().With(new HandGestureAssist());
        world.Add(Screen("Kit", 0, Gradient(tints), card, hand));

        // These calls come after world.Add, once the card and the gradient are in the world. Index
        // 1 picks the second entry of the lists given in Setters: the coins and the honey colour.
        tints.TriggerSetAllColors(new(Lagoon, Teal, Sky, Plum), animate: true);
        card.FindBelow<UIImageSetter>()!.SetSpriteWithIndex(1);
        card.FindBelow<LabelColorSetter>()!.SetColorWithIndex(1);
        // The button is found by its caption, which ToggleOptionButton writes from its options.
        // The press moves it from Wool to Cotton, so the lookup two lines below must ask for
        // "Cotton".
        world.Press("Wool");
        world.Run(2);
        // The pointer goes down off the button's centre and is not released, so the picture
        // catches the button while it is held.
        world.PointerDown(world.Reach("Cotton").Rect.ScreenCentre + new Vector2(80, -20));
        tour.Snap("screen", after: 0.3f);
    }

    static SceneObject Gradient(UIGradientControllerEvents tints)
    {
        var gradient = new FourColorGradient();
        var controller = new UIGradientController { uiGradientControllerEvents = tints, uiGradient = gradient };
        return Group("Gradient").With(new Image(), gradient, controller);
    }

    static SceneObject Progress()
    {
        // The title label and the progression panel share this one Levels object, so both read the
        // same level. Both texts start empty and are filled by the components.
        var levels = new FlowAssets().Levels;
        var row = Row(24, Title("", 64).Its(out Label level), Bar(Leaf, out var filling));
        // The panel does not touch the filling itself: it holds the ProgressBar, which holds the
        // image that Bar hands out.
        var bar = new ProgressBar { progressImage = filling };
        row.With(bar, new ProgressionPanel { progressionRatio = 0.65f, levelSystem = levels, levelText = level, progressBar = bar });
        return Column(24, Title("", 72).With(new LevelTextLabel { _levelSystem = levels }), row);
    }

    static SceneObject Options()
    {
        // The caption is created empty because ToggleOptionButton supplies the words. Its sprites
        // and option names pair up by position: Wool with the sky surface, Cotton with the rose
        // one. Add to both lists together.
        SceneObject face = Panel(Surfaces.Stitched(Sky)), caption = Title("", 60).At(0, 8);
        var options = new ToggleOptionButton
        {
            buttonImage = face.Get<Image>(),
            buttonText = caption.Get<Label>(),
            buttonSprites = [Surfaces.Stitched(Sky), Surfaces.Stitched(Rose)],
            optionTypeGroup = new() { optionTypes = [new() { optionName = "Wool" }, new() { optionName = "Cotton" }] },
        };
        var button = Group("Options", face, caption).Sized(440, 130);
        // The squash targets the whole button's rectangle, so the face and the caption move
        // together.
        var squash = new AnimatedRaycastTarget { animationTarget = button.Rect };
        return button.With(options, squash, new Button { Clicked = { options.ToggleNextOption } });
    }

    /// <summary>
    /// The figures start with no picture and the setters beside them provide it. OnScreen finds the
    /// two indexed setters by type, so a second one of either type in the card would make that
    /// lookup ambiguous.
    /// </summary>
    static SceneObject Setters() => Row(
        40,
        Figure(null, 130).Its(out Image chosen).With(new UIImageSetter { image = chosen, sprites = [Art.Heart, Art.Coins] }),
        Title("By index", 60).Its(out Label label).With(new LabelColorSetter { label = label, colors = [Cream, Honey] }),
        Figure(null, 130).Its(out Image drawn).With(new RandomImageSpriteSetter { image = drawn, sprites = [Art.Key, Art.Padlock] }));

    static void InScene(Tour tour)
    {
        using var world = tour.Watch(new TestWorld());
        world.Add(new SceneObject("Camera", new(0, 0, -40)) { new Camera { Background = Oat, FieldOfView = 22 } });
        var font = MeshFont.Create();
        string[] lines = ["ABCDEFGHI", "JKLMNOPQR", "STUVWXYZ", "0123456789", "+1.5k -2,7% 3/4:!?"];
        // Lines go down the scene by 1.35 a row, from a height of 6.4 for row 0 to 6.4 - 4 × 1.35
        // = 1 for row 4. The last line has the most characters and gets size 6 instead of 9.
        foreach (var (row, line) in lines.Index()) world.Add(SolidText(font, line, row < 4 ? 9 : 6, Yarns.Colors[row], 6.4f - row * 1.35f));

        var disc = new DiscShape { Radius = 1, Thickness = 0.35f, Color = Coral, Facing = Facing.Back };
        // EndAngle takes radians, so 86.7 degrees becomes about 1.513.
        disc.EndAngle = float.DegreesToRadians(86.7f);
        var strip = new RectangleShape { Height = 0.5f, CornerRadius = 0.25f, Color = Leaf, Facing = Facing.Back };
        // Add returns the component it was given, which lets SetPercent run once the bar is
        // attached to an object that is already in the world.
        world.Add(new SceneObject("Disc", new(-2.4f, -1.4f, 0)) { disc }).Add(new DiscProgressBar { disc = disc }).SetPercent(0.7f);
        world.Add(new SceneObject("Strip", new(1.4f, -1.4f, 0)) { strip })
            .Add(new RectangleProgressBar { rectangle = strip, startEnd = new(0.5f, 5) }).SetPercent(0.7f);

        // The cubes are 0.8 wide inside items of width 1 with 0.6 spacing. A corner reaches about
        // 0.69 from the cube's centre, more than half an item, so the spacing also gives the cubes
        // room to turn.
        var shelf = new TransformAutoLinearLayout { anchor = TransformAutoLinearLayoutAnchor.Center, itemWidth = 1, spacing = 0.6f };
        world.Add(new SceneObject("Shelf", new(0, -3.8f, 0)) { shelf, Yarns.Colors.Take(5).Select(Tumbler) });

        // The object is made first because the generator uses its transform as the spawn point.
        // Popup is passed as a method, so the factory builds the template by calling it.
        var popups = world.Add(new SceneObject("Popups", new(0, -6.8f, 0)));
        popups.Add(new TextPopupGenerator { textPopupFactory = new() { template = Popup }, spawnPoint = popups.Transform, prefix = "+" })
            .CreatePopupInt(25);
        tour.Snap("scene", after: 0.36f);
    }

    static SceneObject SolidText(Text3DCharsData font, string text, float size, Color color, float height)
    {
        // The line object has to exist before its text component, which takes the line's own
        // transform as the parent for its characters.
        var line = new SceneObject(text, new(0, height, 0));
        var material = BoardMaterials.Lacquer(color, gloss: 0.6f);
        return line.With(new Text3DBehaviour
        {
            charsParent = line.Transform,
            charsData = font,
            material = material,
            text = text,
            size = size,
            alignment = Text3DAlignment.Center,
        });
    }

    static SceneObject Tumbler(Color color)
    {
        var body = new MeshRenderer { Mesh = Meshes.Box(new(0.8f)), SharedMaterial = BoardMaterials.Lacquer(color, gloss: 0) };
        var cube = new SceneObject("Cube") { body };
        // The first component picks a tilt between 10 and 60 degrees on x and y, and the second
        // turns the cube about its own transform. The tilt is random, so the exact pose can differ
        // between runs.
        return cube.With(
            new RandomTransformRotator { xMinMaxAngle = new(10, 60), yMinMaxAngle = new(10, 60) },
            new TransformRotator { rotatePivot = cube.Transform, rotateSpeed = 90f });
    }

    static SceneObject Popup()
    {
        var words = Title("", 90, Honey).With(new UiCanvas { InWorld = true }).Its(out Label label);
        // A canvas in the world measures in scene units, so the text is scaled down: size 90 ×
        // 0.012 comes to about 1.08 units.
        words.Transform.LocalScale = new(0.012f);
        return new("Popup") { new LabelFormatSetter { label = label }, words };
    }
}
