/*
 * Builds a sample screen on which one shared level drives two buttons, three charts and a small
 * scene. The buttons and charts read that level through value curves, while the scene follows a
 * second holder that a listener keeps in step with it. Paying for an upgrade raises the shared
 * level, and its listeners then refresh the captions and pass the level on to the scene. Earning
 * uses the same coin channel that upgrades are paid from.
 */
using Skeinwork.Content;
using Velmora.Leveling;
using Velmora.ResourceSystem;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Devkit;

/// <summary>An upgrade that is bought with coins, and a table of things that follow its level.</summary>
sealed class UpgradeBench(GameAssets assets)
{
    /// <summary>
    /// Caps both level holders and sizes the charts, pins, marker positions and bead colours. The
    /// last range of price ends at a literal 6, so it has to be changed along with this.
    /// </summary>
    const int TopLevel = 6;

    /// <summary>
    /// The one level that the buttons, charts and table share. It belongs to the bench, not to a
    /// built screen, so building twice from one bench gives two screens on the same level.
    /// </summary>
    readonly LevelingData level = new() { hasMaxLevel = true, maxLevel = TopLevel };

    readonly LinearLevelingFloatCalculator income = new() { startValue = 10, increaseValue = 12 };
    readonly ListLevelingFloatCalculator table = new() { values = [20, 30, 55, 60, 90] };

    readonly ParameterizedLevelingFloatCalculator price = new()
    {
        startValue = 10,
        valueModifiers =
        [
            new() { levelStartEnd = (1, 3), value = 5 },
            new()
            {
                levelStartEnd = (4, 6),
                calculateType = CalculateType.Multiplier,
                value = 1.5f,
                hasSelfModifier = true,
                selfModValue = 0.1f,
            },
        ],
    };

    public SceneObject Build() => new("Upgrade bench")
    {
        new LevelingResetter { data = [new(level)] },
        Table(),
        Screen("Upgrades", 0,
            TopBand(),
            Wallet.Coins(assets, plus: false).At(Anchor.Top, 0, -80),
            Card(Row(40, Chart("Linear", income), Chart("Table", table), Chart("Stepped", price)), Row(24, Upgrade(), Earn()))
                .Against(Anchor.Bottom, 0, 40)),
    };

    SceneObject Upgrade()
    {
        // Carries the price from the button's look to the spender, so that what is shown and what
        // is charged come from one number.
        var cost = new Instancer<int>();
        // These parts are made before the look because it needs their components. The same
        // instances are laid out inside the button below.
        SceneObject ground = Panel(Surfaces.Stitched(Honey)), icon = Figure(null, 100),
            title = Title("", 44), rank = Title("", 40), amount = Title("", 48);
        var look = new LevelingButton
        {
            iconImage = icon.Get<Image>(),
            backgroundImage = ground.Get<Image>(),
            titleLabel = title.Get<Label>(),
            levelLabel = rank.Get<Label>(),
            costLabel = amount.Get<Label>(),
            costVariable = cost,
        };
        // The level goes up only through a successful spend; a press by itself just tries to pay.
        var spender = new ResourceSpendBehaviour { resourceChannel = assets.Economy.Coins, OnSpendSuccessful = { look.IncreaseLevel } };
        // Subscribed before SetData, so that a first price published from there would reach the
        // spender too.
        cost.Variable.Changed.Add(coins => spender.SetSpendAmount(coins));
        look.SetData(new()
        {
            upgradeLevelingData = new() { featureLeveling = Following(income), costLeveling = Following(price) },
            title = "Spool",
            icon = Art.YarnBall(Tomato),
        });

        var button = Pressable("Upgrade", spender.TrySpendCanvasPosition,
            ground, icon.At(-130, 10), Row(16, title, rank).At(60, 46), Row(10, Figure(Art.Coin, 52), amount).At(60, -24));
        // Added after the button is made, because the handler switches that button off.
        look.onMaxLevelReached.Add(() => button.Get<Button>().Interactable = false);
        return button.With(cost, look, spender).Sized(440, 210);
    }

    SceneObject Earn()
    {
        // The payout and the label each get their own LevelingFloat, but both read the same level
        // and the same income curve, so they move together.
        var earner = new ResourceEarner { resourceChannel = assets.Economy.Coins, amountLevelingFloat = Following(income) };
        var button = TextButton("Earn", Leaf, earner.EarnResourceCanvasPosition, 260, 210).Its(out Label label);
        var listener = new LevelingFloatListener { OnChangedValueRoundToInt = { coins => label.Text = $"+{coins}" } };
        return button.With(earner, listener,
            new ChildrenLevelingFloatListenerUpdater { levelingFloat = Following(income), updateOnStart = true });
    }

    SceneObject Chart(string title, BaseLevelingFloatCalculator curve)
    {
        // Scales the bars to the row's height of 150: a value half as large as the tallest gives a
        // bar of 75. The curve must rise above zero, or the division gives no usable height.
        float tallest = curve.CalculateMaxValue(TopLevel);
        var bars = curve.CalculateValues(TopLevel)
            .Select(value => Panel(Surfaces.Flat(Teal, 8)).Sized(28, 150 * value / tallest).Against(Anchor.Bottom));
        var caption = Text("", 34).Its(out Label label);
        // The bars are worked out once, when the chart is built. Only the caption follows the
        // level: the listener hands each new level to this calculator, which writes the rounded
        // value after the title.
        var calculator = new FloatCalculatorBehaviour
        {
            calculator = curve,
            OnCalculatedRoundToInt = { value => label.Text = $"{title} {value}" },
        };
        return Column(12, Row(8, bars).Height(150), caption).Width(214)
            .With(calculator, new LevelingDataListener { levelingData = level, OnChanged = { calculator.CalculateForLevel } });
    }

    SceneObject Table()
    {
        // The scene's own copy of the level. Parts of the table listen to this one, and the
        // listener below sets it whenever the shared level changes.
        var own = new LevelingBehaviour { initialObservableLevel = 1, maxLevel = TopLevel };
        var pins = new SceneObject("Pins", new(-2.25f, 0, -0.4f)) { new EnableChildrenCountByLeveling { leveling = own } };
        // Yarns.Colors needs at least TopLevel entries here, as indexing past its end throws,
        // whereas Take in Bead would just yield fewer balls.
        for (int i = 0; i < TopLevel; i++) pins.Add(new SceneObject("Place", new(0.9f * i, 0, 0)) { Pin(Yarns.Colors[i]) });

        var marker = new SceneObject("Marker")
        {
            Ball(Honey, 0.16f),
            new SetLocalPositionByLeveling
            {
                leveling = own,
                positions = [.. Enumerable.Range(0, TopLevel).Select(i => new Vector3(0.9f * i - 2.25f, 0, -1.1f))],
            },
        };
        return new("Table")
        {
            own, new LevelingDataListener { levelingData = level, OnChanged = { own.SetLevel } },
            pins, marker, Model(own), Beads(own),
        };
    }

    static SceneObject Model(LevelingBehaviour own)
    {
        var holder = new SceneObject("Model", new(-1.5f, 0, 1.6f));
        // Templates are functions, so a model is made when one is called for, not here. The last
        // range runs to 99, far past TopLevel, and so needs no change if the cap is raised.
        var models = new TemplatesLevelingSettings
        {
            settingsByLevel =
            [
                new() { levelStartEnd = (1, 3), template = () => Pin(Tomato) },
                new() { levelStartEnd = (3, 5), template = BoardArt.Column },
                new() { levelStartEnd = (5, 99), template = BoardArt.Clamp },
            ],
        };
        return holder.With(
            new SpawnerByLeveling { data = models, centerPivot = holder.Transform, levelingObject = own },
            new SetLocalScaleByLeveling { leveling = own, scales = [new(1.5f), new(1.9f)] });
    }

    /// <summary>Each new level scatters one more bead, in that level's colour.</summary>
    static SceneObject Beads(LevelingBehaviour own)
    {
        var tray = new SceneObject("Beads", new(1.3f, 0, 1.8f));
        var spawner = new LevelingObjectSpawner { template = Bead, itemsParent = tray.Transform };
        // The handler ignores the event's argument and gives the new bead the level that the table
        // has at that moment.
        return tray.With(spawner,
            new LevelingSpawnerPositioner { spawner = spawner, size = new(2.2f, 0, 2.2f) },
            new LevelingValueListener { levelingValue = own, OnLevelIncreased = { _ => spawner.AddItem(own.Level) } });

        // Returns the behaviour and not the scene object, which is discarded by name only, since
        // the behaviour has been added to it. This level is separate from the table's, so a bead
        // keeps its colour when the table moves on.
        static LevelingBehaviour Bead()
        {
            var leveling = new LevelingBehaviour();
            _ = new SceneObject("Bead")
            {
                leveling, new EnableChildrenByLeveling { leveling = leveling },
                    Yarns.Colors.Take(TopLevel).Select(color => Ball(color, 0.26f)),
            };
            return leveling;
        }
    }

    /// <summary>
    /// Makes a new reader on each call, but each one shares the bench's level and the curve it is
    /// given.
    /// </summary>
    LevelingFloat Following(BaseLevelingFloatCalculator curve) => new() { leveling = level, calculator = curve };

    /// <summary>
    /// The centre is raised by the radius, so that the ball rests on its parent's ground at height
    /// zero.
    /// </summary>
    public static SceneObject Ball(Color color, float radius) => new("Ball", new(0, radius, 0))
    {
        new MeshRenderer { Mesh = Meshes.Ball(radius), SharedMaterial = BoardMaterials.Lacquer(color, gloss: 0.9f) },
    };

    static SceneObject Pin(Color color)
    {
        var pin = BoardArt.Pin();
        pin.Cap.OwnMaterial.Color = color;
        return pin.Model;
    }
}
