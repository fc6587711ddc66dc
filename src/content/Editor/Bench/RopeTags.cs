using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>Sticks a tag on the middle of each chosen rope. None shows while the panels are hidden.</summary>
sealed class RopeTags : Component
{
    static readonly Picture Tick = Tag(p => p.Glyph(Icon.Check, 0, 0, 52, Ink));

    public required Workbench bench;
    public required RopesChannel chosen;

    /// <summary>The tags count the ropes, in place of ticking them.</summary>
    public bool numbered;

    readonly List<SceneObject> tags = [];

    /// <summary>A tool that keeps the rope last clicked in a channel, and tagged, until it is put down.</summary>
    public static SceneObject PickTile(
        Workbench bench, string name, Icon icon, string hint, RopeChannel channel, Action<RopeEntity> picked, Action<bool>? switched = null)
    {
        var tagged = bench.Root.Add(new RopeTags { bench = bench, chosen = new() }).chosen;
        return bench.Tools.RopeTile(name, icon, hint, rope =>
        {
            tagged.SetupData([rope]);
            channel.SetupData(rope);
            picked(rope);
        }).WhenSwitched(on =>
        {
            tagged.ResetData();
            channel.ResetData();
            switched?.Invoke(on);
        });
    }

    protected override void LateInFrame()
    {
        int shown = 0;
        for (int i = 0; i < chosen.Objects.Count && !bench.PanelsHidden.Value; i++)
        {
            if (chosen.Objects[i] is not { IsAlive: true, IsLeaving: false } rope) continue;
            if (shown == tags.Count) tags.Add(SceneObject.Add(NewTag(shown + 1)));
            tags[shown++].Transform.Position = rope.Rope.GetParticlePositionAtPercent(0.5f);
        }
        for (int i = 0; i < tags.Count; i++) tags[i].Active = i < shown;
    }

    static Picture Tag(Action<Painter> mark) => new(100, 100, p =>
    {
        p.Canvas.DrawCircle(0, 0, 48, p.Fill(Ink));
        p.Canvas.DrawCircle(0, 0, 42, p.Fill(Cream));
        mark(p);
    });

    SceneObject NewTag(int number) => new("Rope tag")
    {
        new SpriteRenderer
        {
            Sprite = numbered ? Tag(p => p.Text($"{number}", 0, 0, 58, Ink)) : Tick,
            FitWidth = 0.72f,
            Facing = Facing.Camera,
            DrawLayer = DrawLayer.Top,
            DrawOrder = 1,
        },
    };
}
