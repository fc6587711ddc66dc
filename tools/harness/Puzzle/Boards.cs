namespace Skeinwork.Harness;

/// <summary>Boards for tests and tools. The smallest grid is 4 wide: its rows begin at slots 0, 4, 8, 12 and 16.</summary>
public static class Boards
{
    /// <summary>One of these boards by its name, for tests that take it as data.</summary>
    public static BoardSketch Named(string name) => (BoardSketch)typeof(Boards).GetProperty(name)!.GetValue(null)!;

    /// <summary>An X. Moving the pin in slot 4 to slot 17 or 18 clears it.</summary>
    public static BoardSketch TwoCrossedRopes => new BoardSketch().Rope(7, 12).Rope(4, 15);

    /// <summary><see cref="TwoCrossedRopes"/>, and along the top a golden rope that comes free by itself.</summary>
    public static BoardSketch GoldenAndCrossed => TwoCrossedRopes.Rope(0, 3, golden: true);

    /// <summary>Three rungs under one upright. Moving the pin in slot 17 to slot 2 frees all four at once.</summary>
    public static BoardSketch Ladder => new BoardSketch().Rope(4, 7).Rope(8, 11).Rope(12, 15).Rope(1, 17);

    /// <summary>
    /// A rope along the second row under one from slot 5, where its pin stands. Moving the pin in slot 7 to slot 1 takes the lower rope
    /// round that pin, and it stays under the upper rope there, which holds it: no catch. Moving it to slot 9 only presses it on the pin.
    /// </summary>
    public static BoardSketch UnderAnEnd => new BoardSketch().Rope(4, 7).Rope(5, 14);

    /// <summary>
    /// A rope carried back over an upright, so that they hook. Moving the upright's top pin, in slot 1, down to slot 10 beside the hook
    /// brings the first rope along, bent round that pin: it came with the pin's rope, and that is no catch.
    /// </summary>
    public static BoardSketch HookedOnUpright => new BoardSketch().Rope(4, 7).Rope(1, 17).Move(4, 6);

    /// <summary>
    /// Moving the pin in slot 9 to slot 18 lays the first rope over the end of the last one and bends it right round the last one's pin,
    /// in slot 14; moving it to slot 12 bends it round that pin too, and it crosses the pin's rope only further off. Both are snags.
    /// </summary>
    public static BoardSketch AcrossAnEnd => new BoardSketch().Rope(9, 19).Rope(16, 6).Rope(8, 14);

    /// <summary>
    /// A rope that doubles back through a clamp on a grid 7 wide, so that moving <see cref="HairpinPin"/> down strains it.
    /// </summary>
    public static BoardSketch Hairpin => new BoardSketch(map: 4).Rope(14, 19).Clamp(0.7f).Move(19, HairpinPin);

    public const int HairpinPin = 32;

    /// <summary>Every feature at once, on the second size of grid.</summary>
    public static BoardSketch Sampler => new BoardSketch(map: 2)
        .Column(4)
        .Rope(3, 28).Clamp(0.5f)
        .Rope(5, 9)
        .Rope(10, 14, golden: true, key: true)
        .Rope(20, 24, width: 1.5f)
        .Rope(0, 22)
        .Rope(25, 8, width: 0.7f)
        .Rope(1, 26).Rope(1, 15)
        .Lock(25).Lock(29);

    /// <summary>The largest grid, under a weave of twenty ropes.</summary>
    public static BoardSketch TwentyRopes
    {
        get
        {
            var sketch = new BoardSketch(map: 5);
            (int From, int To)[] ropes =
            [
                (0, 27), (3, 24), (1, 34), (8, 12), (4, 31), (7, 28), (6, 37), (11, 15), (32, 59), (35, 56),
                (40, 44), (33, 66), (36, 63), (39, 60), (38, 69), (51, 55), (16, 49), (18, 53), (21, 50), (57, 46),
            ];
            foreach (var (from, to) in ropes) sketch.Rope(from, to);
            return sketch;
        }
    }
}
