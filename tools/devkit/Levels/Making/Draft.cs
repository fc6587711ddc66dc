using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>One go at turning a figure into a record: twisted, furnished and woven as the recipe asks, but not yet at rest.</summary>
sealed class Draft(Recipe recipe, SlotGrid grid, List<Vector2[]> figure, Random random)
{
    const int Shuffles = 300;
    const float ClampRoom = 0.75f, ClampPull = 0.65f, PropRoom = 0.62f, Thick = 1.55f, Thin = 0.7f;

    readonly List<Vector2[]> lines = [.. figure];
    readonly Symmetry symmetry = Symmetry.Of(figure);
    readonly LevelCreatorSaveData record = new()
    {
        MapId = grid.Map,
        useNearColors = recipe.NearColors,
        useCustomNearColors = recipe.Shades.Count > 0,
        customNearColors = [.. recipe.Shades],
    };

    readonly HashSet<int> lockedPins = [], clamped = [], props = [];

    IEnumerable<int> Ropes => Enumerable.Range(0, lines.Count);
    int[] Pins => [.. Ropes.SelectMany(PinsOf).Distinct()];

    /// <summary>The hooks that the recipe asks for and the figure had no pair of ropes side by side for.</summary>
    public int HooksGivenUp { get; private set; }

    /// <summary>The winds that the figure had no pair for, twisted out of single crossings, which pull tight.</summary>
    public int WindsTwisted { get; private set; }

    /// <summary>Null when this go came to nothing.</summary>
    public LevelCreatorSaveData? Make()
    {
        // Hooks and winds are drawn from pairs of ropes side by side. A hook twisted out of a single crossing pulls tight into what
        // looks like a knot, whose undoing cannot be seen, so where the figure has no pair to spare the crossing is left plain. A wind
        // is twisted there all the same, as winding is what the recipe asks the board for.
        HooksGivenUp = recipe.Hooks - Pairer.Draw(lines, symmetry, recipe.Hooks, Pairer.Hook, random);
        WindsTwisted = recipe.Winds - Pairer.Draw(lines, symmetry, recipe.Winds, Pairer.Wind, random);
        bool made = Twister.Wind(lines, symmetry, WindsTwisted, random) && CanAllMerge();
        if (!made) return null;
        if (!recipe.Stacked) SpreadColors();
        made = AddClamps() && LockPins() && AddRopes() && MarkRopes()
            && AddProps(recipe.Columns, slot => record.columnsData.Add(new() { Position = grid[slot].AtHeight(0) }))
            && AddProps(recipe.LockedSlots, slot => record.lockSlotsData.Add(new() { Index = slot }));
        return made ? record : null;
    }

    int[] PinsOf(int rope) => [grid.SlotAt(lines[rope][0]), grid.SlotAt(lines[rope][^1])];

    List<int> RopesOn(int slot) => [.. Ropes.Where(rope => PinsOf(rope).Contains(slot))];

    bool IsSingle(int rope) => PinsOf(rope).All(slot => RopesOn(slot).Count == 1);

    // A hook changes which pins a rope joins, and ropes joined in a ring can never merge.
    bool CanAllMerge()
    {
        var chains = new Groups(grid.Count);
        return Ropes.Select(PinsOf).All(pins => chains.Join(pins[0], pins[1]));
    }

    // Colours are dealt in the ropes' order, and come round again when there are more ropes. Like colours should not cross.
    void SpreadColors()
    {
        int colors = recipe.NearColors ? Yarns.NearSets[0].Count : Yarns.Colors.Count;
        var crossings = Crossing.FindAll(lines);
        int[] places = Enumerable.Range(0, Shuffles).Select(_ => random.Shuffled(Ropes)).MinBy(place => crossings.Sum(at =>
            Math.Abs(place[at.A] % colors - place[at.B] % colors) switch { 0 => 5, 1 when recipe.NearColors => 1, _ => 0 }))!;
        foreach (var (rope, line) in lines.ToList().Index()) lines[places[rope]] = line;
    }

    // A clamp stands between four slots and square to them, where no pin can wedge a rope against its legs.
    bool AddClamps()
    {
        var crossings = Crossing.FindAll(lines);
        foreach (var gap in random.Shuffled(grid.Gaps).SelectMany(gap => symmetry.Maps.Select(map => symmetry.Apply(map, gap))))
        {
            if (clamped.Count == recipe.Clamps) break;
            if (Ropes.Where(rope => Flat.Distance(gap, lines[rope]) < ClampRoom).ToList() is not [var held]) continue;
            var line = lines[held];
            int link = Enumerable.Range(1, line.Length - 1).MinBy(i => Flat.Distance(gap, line[i - 1], line[i]));
            if (Flat.Distance(gap, line) > ClampPull || line.Any(point => Vector2.Distance(point, gap) < 0.9f)) continue;
            if (crossings.Exists(crossing => Vector2.Distance(crossing.At, gap) < 0.9f) || !clamped.Add(held)) continue;

            var heading = Vector2.Abs(line[link] - line[link - 1]);
            lines[held] = [.. line[..link], gap, .. line[link..]];
            var turn = Rotations.About(Vector3.UnitY, heading.X > heading.Y + 0.01f ? 90 : 0);
            record.clampsData.Add(new() { Position = gap.AtHeight(0), Rotation = turn });
        }
        return clamped.Count == recipe.Clamps;
    }

    // Every rope keeps one pin that moves.
    bool LockPins()
    {
        foreach (int slot in InPattern(Pins, recipe.LockedPins))
        {
            if (lockedPins.Count < recipe.LockedPins && RopesOn(slot) is [var rope] && !PinsOf(rope).Any(lockedPins.Contains))
                lockedPins.Add(slot);
        }
        record.pinsData = [.. Pins
            .Select(slot => new PinData { Position = grid[slot].AtHeight(0), IsLocked = lockedPins.Contains(slot) })];
        return lockedPins.Count == recipe.LockedPins;
    }

    bool AddRopes()
    {
        var crossings = Crossing.FindAll(lines);
        crossings.RemoveAll(crossing => grid.SlotAt(crossing.At) is var slot and >= 0 && RopesOn(slot).Count > 1);
        if (crossings.Exists(crossing => crossing.A == crossing.B)) return false;
        var weaver = new Weaver(lines, crossings);
        if ((recipe.Stacked ? weaver.Stack() : weaver.Weave(end => !lockedPins.Contains(grid.SlotAt(end)), random)) is not { } tops)
            return false;
        foreach (int rope in Ropes)
        {
            if (weaver.Lay(rope, tops) is not { } points) return false;
            record.ropesData.Add(new() { Particles = points.ConvertAll(point => new RopeParticleData { position = point }) });
        }
        return true;
    }

    bool MarkRopes()
    {
        var plain = Ropes.Where(rope => IsSingle(rope) && !clamped.Contains(rope)).ToList();
        if (plain.Count < (recipe.Clamps > 0 ? 1 : 0) + (recipe.Golden ? 1 : 0)) return false;

        // A golden rope is dealt no colour, so it comes as late as it can, where it shifts the fewest others.
        if (recipe.Golden) record.goldenRopesData.Add(new() { RopeIndex = plain[^1] });
        if (recipe.Clamps > 0) record.keysData.Add(new() { RopeIndex = random.Pick(recipe.Golden ? plain[..^1] : plain) });
        if (!recipe.Widths) return true;

        int[] ropes = [.. InPattern(Pins, grid.Count).SelectMany(RopesOn).Distinct()];
        int third = (ropes.Length + 1) / 3;
        record.ropeWidthsData.AddRange(ropes[..third].Select(rope => new RopeWidthData { RopeIndex = rope, Scale = Thick }));
        record.ropeWidthsData.AddRange(ropes[^third..].Select(rope => new RopeWidthData { RopeIndex = rope, Scale = Thin }));
        return true;
    }

    bool AddProps(int count, Action<int> add)
    {
        var open = grid.Slots.Except(props).Where(slot => lines.All(line => Flat.Distance(grid[slot], line) > PropRoom));
        int[] slots = [.. InPattern([.. open], count).Take(count)];
        props.UnionWith(slots);
        Array.ForEach(slots, add);
        return slots.Length == count;
    }

    /// <summary>The slots in a random order, but such that the first so many are as symmetrical as they can be.</summary>
    IEnumerable<int> InPattern(int[] slots, int count)
    {
        List<int> first = [];
        foreach (int[] orbit in random.Shuffled(slots).Select(slot => symmetry.Orbit(grid, slot)))
            if (first.Count + orbit.Length <= count && orbit.All(slots.Contains) && !first.Contains(orbit[0])) first.AddRange(orbit);
        return first.Union(random.Shuffled(slots));
    }
}
