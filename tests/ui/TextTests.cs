/*
 * Exercises text output from plain numbers to objects in a scene: shortened and signed numbers,
 * style tags, a binder that joins changing sources into a label, framed and timed labels, a popup,
 * and words built from solid letters. xUnit constructs the class anew for each case, so the label
 * and the culture set in the constructor are fresh every time. That culture writes a decimal
 * comma, so an expected "1,5k" shows that the current culture was followed, and "1.5k" that it was
 * not.
 */
using System.Globalization;
using PersistentSO;
using Velmora.Factory;
using Velmora.TextUtils;
using static Velmora.TextUtils.TextDataBinderBindingData;

namespace Skeinwork.Tests.UiTests;

public sealed class TextTests : KitTest
{
    readonly Label label;

    public TextTests()
    {
        // Each test runs in a context of its own, so this reaches no other.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        label = game.Add(new Label());
    }

    /// <summary>
    /// Rounding to two decimals does not bring in a suffix: 999.999 comes out as 1000, not 1k.
    /// Negative numbers keep all their digits, as -5000 shows.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.999f, "1000")]
    [InlineData(12.345f, "12,35")]
    [InlineData(1500, "1,5k")]
    [InlineData(1_234_567, "1,23m")]
    [InlineData(2e9f, "2b")]
    [InlineData(3e18f, "3s")]
    [InlineData(-5000, "-5000")]
    public void Large_numbers_are_shortened(float number, string expected) => Assert.Equal(expected, number.ToAbbreviatedString());

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A value of -0.4 rounds
    /// to a bare 0, while a true 0 takes the plus.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true, "", "+2")]
    [InlineData(3.5f, true, "", "+4")]
    [InlineData(-0.4f, true, "", "0")]
    [InlineData(0, false, "", "+0")]
    [InlineData(1.26f, false, "F1", "+1,3")]

    public void A_bound_number_is_rounded_or_formatted_and_signed(float value, bool rounded, string format, string expected) =>
        Assert.Equal(
        expected, (From(new SharedVariable<float>(value)) with
        {
            useRoundedValue = rounded,
            floatFormat = format,
            usePositiveSign = true
        }).Data);

    /// <summary>
    /// Size sits innermost, then bold, then colour, while the space and the line break follow the
    /// last closing tag. The red of 2 is over the top of its range and comes out as FF.
    /// </summary>
    [Fact]
    public void Styles_wrap_from_the_inside_out()
    {
        var style = new TextDataBindingStylingData
        {
            HasSizePercent = true,
            SizePercent = 150,
            Bold = true,
            HasColor = true,
            Color = new(2, 0, 0),
            SpaceAfter = true,
            EndLine = true,
            UpperCase = true,
        };
        Assert.Equal("<COLOR=#FF0000><B><SIZE=150%>GO</SIZE></B></COLOR> <BR>", style.ApplyTo("go"));
    }

    /// <summary>
    /// In both cases the label must end on a text made before coins became 7. The automatic binder
    /// has by then taken in 2000 and Ann; the manual one still shows its first text, from 1500 and
    /// Bo.
    /// </summary>
    [Theory]
    [InlineData(false, "Ann: 2k")]
    [InlineData(true, "Bo: 1,5k")]
    public void A_binder_follows_its_sources_while_enabled_unless_it_is_manual(bool manual, string expected)
    {
        var coins = new PersistentIntVariable { guid = SomeId, initialValue = 1500 };
        var name = game.Add(new Instancer<string> { template = new("Bo") });
        var binder = game.Add(
            new TextDataBinder
            {
                label = label,
                manualUpdate = manual,
                bindings = { From(name), ": ", From(coins) with { useAbbreviatedValue = true } },
            });
        // The manual case expects the starting values, so the first text has to be written before
        // they change.
        game.RunFrames();
        (coins.Value, name.Value) = (2000, "Ann");
        binder.Disable();
        // A disabled binder that still listened, or still answered the request below, would put a
        // 7 in the label.
        coins.Value = 7;
        binder.RequestUpdate();
        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// The number stands between the two prefixes and the two postfixes. Dropping decimals cuts
    /// towards zero, so -7.9 gives -7. In the time, 3725.9 seconds are 62 whole minutes and 5
    /// seconds: minutes run on past 60 and the fraction is dropped.
    /// </summary>
    [Fact]
    public void A_framed_label_ignores_the_devices_number_format()
    {
        var setter = new LabelFormatSetter { label = label, prefix = "a", afterPrefix = "b", beforePostfix = "c", postFix = "d" };
        setter.SetTextNumberAbbreviated(1500);
        Assert.Equal("ab1.5kcd", label.Text);
        setter.SetTextNumberNoDecimals(-7.9f);
        Assert.Equal("ab-7cd", label.Text);
        new LabelTimeFormatSetter { text = label }.SetTextInSeconds(3725.9f);
        Assert.Equal("62:05", label.Text);
    }

    [Fact]
    public void A_popup_rises_fades_and_goes()
    {
        // Made outside the template so that the test can still ask about it once the popup is
        // gone. The template hands out this same label on each call, so it serves for one popup
        // only.
        var words = new Label();
        var factory = new SceneObjectFactory
        {
            template = () => new("Popup") { new LabelFormatSetter { label = words }, new SceneObject("Words") { words } },
        };
        game.Add(new TextPopupGenerator { textPopupFactory = factory, spawnPoint = Spot(new(5, 0, 0)), prefix = "+" }).CreatePopupInt(3);
        // At 0.8 seconds the label is fully faded but still in the scene, at a height of about
        // 1.357; by 1 second it must have been removed.
        game.Run(0.8f);
        Assert.Equal("+3", words.Text);
        Assert.Equal(0, words.Alpha, 0.001f);
        Near(new(5, 0.5f + 1.2f * 5 / 7, 0), words.Transform.Position);
        game.Run(0.2f);
        Assert.False(words.IsAlive);
    }

    /// <summary>
    /// A box one unit wide takes 1.1 units at size 10, gap included, and 2.2 at size 20. Two
    /// letters therefore stand at 0 and 1.1 from the left, at -1.1 and 1.1 about the centre, and at
    /// -1.1 and 0 from the right.
    /// </summary>
    [Theory]
    [InlineData(Text3DAlignment.Left, 10, 0, 1.1f)]
    [InlineData(Text3DAlignment.Center, 20, -1.1f, 1.1f)]
    [InlineData(Text3DAlignment.Right, 10, -1.1f, 0)]
    public void Solid_letters_replace_the_old_and_report_a_missing_one(Text3DAlignment alignment, float size, float first, float second)
    {
        game.Tolerate("Character é is missing in Boxes");
        var font = new Text3DCharsData { Name = "Boxes", chars = [() => Box("a")], missingChar = () => Box("?") };
        var text = game.Add(new Text3DBehaviour
        {
            charsParent = Spot(),
            charsData = font,
            material = new(Shader.Toon),
            size = size,
            alignment = alignment,
        });
        game.Add(new Text3DListener { text3DBehaviour = text, OnTextUpdated = { journal.Note("updated") } });
        text.SetText("aaa");
        // Three letters give way to two, so any left over from the first text would show among the
        // children. The é has no template and takes the "?" box, with one failure logged.
        text.SetText("aé");
        game.RunFrames();
        Assert.Equal("updated updated", journal.Read());
        Assert.Equal(["a", "?"], text.charsParent.Children.Select(letter => letter.SceneObject.Name));
        Near(new(first, second, 0), new(text.charsParent.Children[0].LocalPosition.X, text.charsParent.Children[1].LocalPosition.X, 0));
        Assert.Single(game.Log, entry => entry.IsFailure);

        static Text3DChar Box(string letter)
        {
            var body = new SceneObject(letter);
            return body.Add(new Text3DChar
            {
                meshRenderer = body.Add(new MeshRenderer { Mesh = Meshes.Box(Vector3.One) }),
                characters = [letter],
            });
        }
    }

    [Fact]
    public void Each_kind_of_letter_is_measured_and_painted_through_its_own_renderer()
    {
        // Each template carries both renderers with shapes of different widths, so the wrong choice shows in the spacing.
        var font = new Text3DCharsData
        {
            Name = "Mixed",
            chars = [() => Letter("m", Text3DCharRendererType.Mesh), () => Letter("s", Text3DCharRendererType.SkinnedMesh)],
            missingChar = () => Letter("?", Text3DCharRendererType.Mesh),
        };
        var material = new Material(Shader.Toon);
        var text = game.Add(new Text3DBehaviour { charsParent = Spot(), charsData = font, material = material });
        text.SetText("mms");

        var xs = text.charsParent.Children.Select(letter => letter.LocalPosition.X).ToArray();
        // Neighbouring centres lie half of each width plus 0.1 apart: 0.5 + 0.1 + 0.5 = 1.1, then
        // 0.5 + 0.1 + 1 = 1.6 more, which makes 2.7. Measuring the wrong renderers would give 0,
        // 2.1 and 3.7.
        Near(new(0, 1.1f, 2.7f), new(xs[0], xs[1], xs[2]));
        var letters = text.charsParent.Children.Select(letter => letter.SceneObject.Get<Text3DChar>()).ToList();
        Assert.All(letters, letter => Assert.Same(material, letter.Renderer!.SharedMaterial));
        Assert.All(letters, letter => Assert.NotSame(material, Other(letter).SharedMaterial));

        static Renderer Other(Text3DChar letter) =>
            letter.rendererType == Text3DCharRendererType.SkinnedMesh ? letter.meshRenderer! : letter.skinnedMeshRenderer!;

        // The mesh kind is one unit wide and the skinned kind two; each also holds the other kind's renderer at the other width.
        static Text3DChar Letter(string letter, Text3DCharRendererType kind)
        {
            // Subtracting from 3 swaps the widths 1 and 2, so the two renderers of a letter always
            // differ.
            float own = kind == Text3DCharRendererType.SkinnedMesh ? 2 : 1, other = 3 - own;
            var body = new SceneObject(letter);
            return body.Add(new Text3DChar
            {
                rendererType = kind,
                meshRenderer = body.Add(new MeshRenderer { Mesh = Meshes.Box(new(kind == Text3DCharRendererType.Mesh ? own : other, 1, 1)) }),
                skinnedMeshRenderer = body.Add(new SkinnedMeshRenderer { Mesh = Meshes.Box(new(kind == Text3DCharRendererType.SkinnedMesh ? own : other, 1, 1)) }),
                characters = [letter],
            });
        }
    }
}
