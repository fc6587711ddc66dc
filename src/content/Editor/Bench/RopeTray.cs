/*
 * Lays a cloth strip with two off-grid slots in front of the board and gives those slots to an
 * add-rope field as the holders for new ropes. When the field wants a rope it calls the template
 * method here, which builds a rope and one pin over each slot. A change of map moves the field to
 * the new front edge, and a change of play or panel state decides whether the strip shows.
 */
using Velmora.Skeinwork;
using Velmora.Utils;

namespace Skeinwork.Content;

/// <summary>A strip of felt in front of the board, with two spare slots in which new ropes appear.</summary>
public sealed class RopeTray
{
    /// <summary>What it adds to the board's depth.</summary>
    public const float Depth = 1.75f;

    const float SlotOffset = BoardFrame.SlotSpacing;

    readonly Workbench bench;
    readonly SceneObject tray = new("Tray");

    public RopeTray(Workbench bench)
    {
        this.bench = bench;
        // The order matters: building a slot reads the bench, and the field takes its holders from
        // the finished slots.
        Slots = [Slot(-SlotOffset), Slot(SlotOffset)];
        Field = new()
        {
            ropeWithPinsTemplate = RopeWithPins,
            ropeHolders = [.. Slots.Select(slot => slot.DropTargetHolder)],
        };
        bench.Root.Add(new SceneObject("Rope field")
        {
            Field,
            tray.With(Cloth()),
            new MapProfileDataListener
            {
                mapProfileData = bench.Board.Puzzle.Map,
                triggerOnCreation = true,
                OnMapNumberChanged = { MoveInFront },
            },
            Binding.On(bench.IsPlaying.Changed, _ => ShowIfNeeded()),
            Binding.On(bench.PanelsHidden.Changed, _ => ShowIfNeeded()),
        });
    }

    public AddRopeField Field { get; }
    public IReadOnlyList<PinSlotEntity> Slots { get; }
    public bool IsShown => tray.Active;

    static IEnumerable<SceneObject> Cloth()
    {
        var strip = new RoundedOutline(new(2 * SlotOffset + 1.5f, 1.25f), 0.55f);
        Visual[] layers =
        [
            strip.Grown(0.08f).Shape(Palette.Shadow.WithAlpha(0.5f), thickness: 0.5f, softness: 0.25f),
            new MeshRenderer { Mesh = strip.Fill(Color.White, Color.White), SharedMaterial = BoardMaterials.Current.Felt },
            new MeshRenderer { Mesh = strip.Grown(-0.17f).Band(0.1f, 0.25f), SharedMaterial = BoardMaterials.Current.Seam },
            strip.Grown(0.02f).Shape(Palette.Ink, thickness: 0.05f),
        ];
        // The layers stack from the bottom up in list order: index 0, the shadow, draws one above
        // the board frame and the outline, index 3, four above it.
        foreach (var (index, layer) in layers.Index())
        {
            (layer.DrawLayer, layer.DrawOrder) = (DrawLayer.Ground, BoardFrame.DrawOrder + 1 + index);
            yield return new("Cloth") { layer };
        }
    }

    PinSlotEntity Slot(float x)
    {
        var slot = SlotTemplate.Build(bench.Board, onGrid: false);
        slot.SceneObject.Get<ObjectSelectorChannelObject>().autoAddWhenEnabled = false; // It takes no lock and no column.
        tray.Add(slot.SceneObject).Transform.LocalPosition = Vector3.UnitX * x;
        return slot;
    }

    /// <summary>The pins leave for the nearest slots as they register, and the rope then ties itself to them.</summary>
    SceneObject RopeWithPins()
    {
        var rope = RopeTemplate.Build(bench.Board).SceneObject;
        // The pins start at the same local positions as the slots, one to the left and one to the
        // right, so each has its own slot nearest.
        foreach (var slot in Slots)
            rope.Add(PinTemplate.Build(bench.Board).SceneObject).Transform.LocalPosition = slot.Transform.LocalPosition;
        return rope;
    }

    void MoveInFront(int map)
    {
        var (columns, rows) = BoardSize.OfMap(map);
        // Half the board's outer depth plus half of the tray's, with a gap of 0.3 counted in. An
        // outer depth of 8 gives -(8 + 1.75 + 0.3) / 2 = -5.025.
        Field.Transform.Position = -Vector3.UnitZ * (BoardFrame.OuterSize(columns, rows).Y + Depth + 0.3f) / 2;
    }

    /// <summary>
    /// A full field keeps the strip in view even in play or with the panels hidden. Otherwise it
    /// shows only while neither holds. Only the tray is switched, so the field and its listeners
    /// stay active.
    /// </summary>
    void ShowIfNeeded() => tray.Active = Field.isFieldFull || !(bench.IsPlaying.Value || bench.PanelsHidden.Value);
}
