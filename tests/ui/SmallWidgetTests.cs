/*
 * Checks small components that pass a choice on to a neighbour: colours, sprites, clips, pitch,
 * lens, toggles and actions. A typical test wires one chooser to one receiver, triggers it by
 * index or by time, and reads the receiver. Indexes beyond the list and values beyond the range
 * are used on purpose, to fix what happens at the edges. Several tests also check that a shared
 * material or setting changes only when it should.
 */
using Game.Scripts.Utils.ScriptableAction;
using Velmora.Cameras;
using Velmora.ColorUtils;
using Velmora.SelectableItems;
using Velmora.Sounds;
using Velmora.UI;
using Velmora.Wolvane;

namespace Skeinwork.Tests.UiTests;

public sealed class SmallWidgetTests : KitTest
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void A_picked_colour_reaches_the_particles_and_can_be_announced_again()
    {
        var sparks = game.Add(new ParticleEffect());
        var updater = game.Add(new ParticleStartColorUpdater { particleSystem = sparks });
        var picker = game.Add(new ColorListSelectorComponent { data = new() { colors = [Red, Blue] } });
        // The choice is made before anyone listens, so the particles can get it only from the
        // later repeat. Order 4 of two colours gives the second, Blue.
        picker.SelectColorByOrder(4);
        picker.OnColorSelected.Add(updater.UpdateStartColor);
        picker.TriggerEventsWithLastSelectedColor();
        Assert.Equal(Blue, sparks.StartColor);
    }

    /// <summary>
    /// Neither setter is given a target; each must find the component on its own scene object. The
    /// indexes start at 0.
    /// </summary>
    [Fact]
    public void Setters_find_the_sprite_or_shape_beside_them()
    {
        var (sprite, disc, picture) = (game.Add(new SpriteRenderer()), game.Add(new DiscShape()), new Picture(1, 1, _ => { }));
        var setter = sprite.SceneObject.Add(new SpriteRendererSetter { colors = [Red, Blue], sprites = [picture] });
        setter.SetColorWithIndex(1);
        setter.SetSpriteWithIndex(0);
        disc.SceneObject.Add(new ShapesColorSetter { colors = [Red, Blue] }).SetColorWithIndex(0);
        Assert.Equal((Blue, picture, Red), (sprite.Color, sprite.Sprite, disc.Color));
    }

    [Fact]
    public void Only_a_shared_recolouring_reaches_other_users_of_a_material()
    {
        var material = new Material(Shader.Toon);
        var renderer = game.Add(new MeshRenderer { SharedMaterial = material });
        var setter = game.Add(new MeshRendererColorSetter { renderer = renderer });
        setter.UpdateSharedMaterialColor(Red);
        // The property block overrides the material on this renderer alone, so the material stays
        // Red while the renderer shows Blue. setter.Color follows the latest call of either kind.
        setter.UpdateMaterialPropertyBlockColor(Blue);
        Assert.Equal((Red, Blue, Blue), (material.Color, renderer.ShownColor(MaterialNames.Color), setter.Color));
    }

    /// <summary>
    /// After 1.5 seconds the offset has passed one whole tile and wrapped: 1.5 becomes 0.5 and -1.5
    /// becomes -0.5, so the sign is kept. The tolerance allows for time advancing in whole frames.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_texture_scrolls_either_way_and_starts_over_on_a_material_of_its_own(float speed)
    {
        var shared = new Material(Shader.Toon);
        var renderer = game.Add(new MeshRenderer { SharedMaterial = shared });
        game.Add(new MaterialOffsetAnimator { renderer = renderer, speed = speed });
        game.Run(1.5f);
        Assert.Equal(speed / 2, renderer.OwnMaterial.MainSlot.Offset.X, 0.05);
        Assert.Equal(Vector2.Zero, shared.MainSlot.Offset);
    }

    [Fact]
    public void A_camera_keeps_the_lens_of_another()
    {
        var (leader, follower) = (game.Add(new Camera()), game.Add(new Camera()));
        game.Add(new CameraFovSync { selfCamera = follower, referenceCamera = leader });
        leader.FieldOfView = 25;
        game.RunFrames();
        // The leader is compared as well, to show that the copy runs one way only.
        Assert.Equal((25, 25), (leader.FieldOfView, follower.FieldOfView));
    }

    [Fact]
    public void Clips_are_chosen_round_and_round_and_the_pitch_stays_in_its_range()
    {
        var source = game.Add(new AudioSource());
        var chooser = game.Add(new AudioClipChooser { _clips = [new("low", () => [0]), new("high", () => [0])] });
        chooser.OnChooseClip.Add(source.PlayClip);
        // Index 3 of two clips gives "high", as 3 % 2 = 1.
        chooser.TriggerChooseByIndexEvent(3);
        Assert.Equal("high", Assert.Single(game.Machine.SoundsPlayed).Name);

        var scaler = game.Add(new AudioSourcePitchScaler { audioSource = source });
        // Each step is limited at once: the rise stops at 1.3, and 1.3 - 0.1 = 1.2. A limit
        // applied only at the end would give 1.3, from 1 + 5 - 0.1. The lower end is 1, so 0.5 is
        // raised to it.
        scaler.IncreasePitch(5);
        scaler.DecreasePitch(0.1f);
        Assert.Equal(1.2, source.pitch, 0.001);
        scaler.SetPitch(0.5f);
        Assert.Equal(1, source.pitch);
    }

    /// <summary>
    /// With a custom state the object stays active and only the events alternate, beginning with
    /// "off" because the state starts as true. Without one, the object's own activity flips and
    /// neither event is raised.
    /// </summary>
    [Theory]
    [InlineData(true, "off True on True")]
    [InlineData(false, "False True")]
    public void A_toggle_flips_either_its_own_state_or_its_object(bool custom, string expected)
    {
        var toggle = game.Add(new ToggleSceneObject
        {
            hasCustomToggleState = custom,
            initialToggleState = true,
            OnToggleOn = { journal.Note("on") },
            OnToggleOff = { journal.Note("off") },
        });
        for (int flip = 0; flip < 2; flip++)
        {
            toggle.Toggle();
            journal.Note($"{toggle.SceneObject.Active}")();
        }

        Assert.Equal(expected, journal.Read());
    }

    [Theory]
    [InlineData(true, "yes")]
    [InlineData(false, "no")]
    public void A_chosen_option_sets_off_the_action_that_a_saved_flag_decides(bool flag, string expected)
    {
        var yes = new ScriptableAction { action = { journal.Note("yes") } };
        var fork = new ConditionalScriptableAction
        {
            condition = new() { guid = SomeId, Value = flag },
            trueAction = { yes.Invoke },
            falseAction = { journal.Note("no") },
        };
        var options = new ToggleOptionTypeGroup { optionTypes = [new() { optionName = "a" }, new() { optionName = "b" }] };
        game.Add(new ToggleOptionTypeListener { toggleOptionType = options.optionTypes[1], OnToggled = { fork.Invoke } });
        // Two toggles go once round the two options, so the listened-to "b" is chosen exactly once
        // and the action runs once.
        options.ToggleCurrentOptionType(switchToNext: true);
        options.ToggleCurrentOptionType(switchToNext: true);
        Assert.Equal(expected, journal.Read());
    }

    [Fact]
    public void Shared_press_settings_take_the_place_of_an_elements_own()
    {
        var tile = new SceneObject("Tile") { new Image() }.Sized(200, 200);
        Show(tile.With(new AnimatedRaycastTarget
        {
            animationTarget = tile.Rect,
            animationSettingsType = AnimationSettingsType.Global,
            settingsData = new() { downSettings = new(0.5f, 0.1f) },
        }));
        game.PointerDown(tile.Rect.ScreenCentre);
        // Outlasts the shared 0.1-second press. A final scale of 0.5 can come only from the shared
        // settings, as the element itself is given none.
        game.Run(0.2f);
        Near(new(0.5f), tile.Transform.LocalScale);
    }
}
