/*
 * Holds a fixed table of recipes for the challenge boards, in three lists of twelve, each built
 * round one kind of difficulty. The first list consists of written figures, while the other two
 * mix those with Patterns, whose ropes are left to a search. Open makes the Patterns of the second
 * list and gives them a low crossing density; the third builds its Patterns directly and keeps the
 * default density. Everything is evaluated once, when the class is first initialized, including
 * the figures that Plait helps to write.
 */
using static Skeinwork.Devkit.Drawing;
using static Skeinwork.Devkit.Slants;
using static Skeinwork.Devkit.Symmetry;

namespace Skeinwork.Devkit;

/// <summary>The challenge boards, by list. All count moves.</summary>
static class ChallengeRecipes
{
    /// <summary>
    /// Position matters within a list: the fourth, eighth and twelfth entries are the golden ones
    /// and the size of board never falls from one entry to the next, so an insertion in the middle
    /// upsets both. Each entry of the second list sets Clamps and LockedPins, and each of the third
    /// sets LockedSlots; an entry without them would not fit its list's theme. The first list sets
    /// no bounds on moves. Figures are plain strings, so the two Plait results are joined by a
    /// space, just as written ropes are. Written figures keep within d5, e6, f7, g8 and h9 for
    /// sizes 1 to 5.
    /// </summary>
    public static readonly Recipe[][] Lists =
    [
        // Twisters: few ropes, and hardly a plain crossing among them.
        [
            new(2, "a1-c2-e1 a2-c1-e2 b3-c4-c5-b6 c3-b4-b5-c6"),
            new(2, "a1-b3-a4-b6 b1-a3-b4-a6 d1-e3-d4-e6 e1-d3-e4-d6"),
            new(2, "a2-b2-c3-d2-e3 a3-b3-c2-d3-e2 a5-b5-c6-d5-e6 a6-b6-c5-d6-e5"),
            new(2, "a1-b2-c1-e1 a2-b1-c2-d3-e2 a3-c3-d2-e3 a5-b5-c6-d5-e6 a6-b6-c5-d6-e5") { Golden = true },
            new(3, "a1-b1-c2-d1-e2-f2 a2-b2-c1-d2-e1-f1 a3-b4-c3-f3 a4-b3-c4-d4-e5-f4 a5-b6-c5-d5-e4-f5 a6-b5-c6-f6"),
            new(3, $"{Plait("a2", 3, 4)} {Plait("d2", 3, 4)}") { Widths = true },
            new(4, "c1-d2-f1-g2 c2-d1-f2-g1 c7-d8-f7-g8 c8-d7-f8-g7 f4-e5-d5-c4-a3 f5-e4-d4-c5-a6 b2-b7") { Seed = 1 },
            new(5, "f3-e4-d4-c3-a2 f4-e3-d3-c4-a5 b1-b6 c7-d6-e6-f7-h8 c6-d7-e7-f6-h5 g9-g4 e1-f2-g2-h1 e2-f1-g1-h2") { Golden = true, Seed = 1 },
            new(5, "a1-b2-d1-e2 a2-b1-d2-e1 c3-d4-e4-f3-h2 c4-d3-e3-f4-h5 g1-g6 f7-e6-d6-c7-a8 f6-e7-d7-c6-a5 b9-b4"),
            new(5, "d1-e2-g1-h2 d2-e1-g2-h1 d8-e9-g8-h9 d9-e8-g9-h8 g3-h4-g6-h7 h3-g4-h6-g7 f4-e5-d5-c4-a3 f5-e4-d4-c5-a6 b2-b7") { Widths = true },
            new(5, "f3-e4-d4-c3-a2 f4-e3-d3-c4-a5 b1-b6 c7-d6-e6-f7-h8 c6-d7-e7-f6-h5 g9-g4 d1-e2-g1-h2 d2-e1-g2-h1 a8-b9-d8-e9 a9-b8-d9-e8"),
            new(5, "a1-b2-d1-e2 a2-b1-d2-e1 g1-h2-g4-h5 h1-g2-h4-g5 d8-e9-g8-h9 d9-e8-g9-h8 a5-b6-a8-b9 b5-a6-b8-a9 c3-d4-e4-f3 c4-d3-e3-f4 c6-d7-e7-f6 c7-d6-e6-f7") { Golden = true, Seed = 2 },
        ],

        // Locksmith: dig out the key, with half of the pins padlocked.
        [
            new(2, Open(HalfTurn, 4)) { Hooks = 1, Clamps = 1, LockedPins = 2 },
            new(2, "b4-c5-d5-e4 b5-c4-d4-e5 a1-c3 c1-e3 b3-d1") { Clamps = 2, LockedPins = 2, MostMoves = 7 },
            new(3, Open(Mirror, 6)) { Hooks = 2, Clamps = 2, LockedPins = 2 },
            new(3, "a1-b2-c2-d1 a2-b1-c1-d2 f7-e6-d6-c7 f6-e7-d7-c6 b3-e5 b6-e2") { Clamps = 2, LockedPins = 4, Golden = true, MostMoves = 9 },
            new(3, Open(HalfTurn, 7)) { Hooks = 2, Clamps = 2, LockedPins = 4 },
            new(4, Open(HalfTurn, 8, Diagonal | Square)) { Hooks = 2, Clamps = 2, LockedPins = 4 },
            new(4, Open(Mirror, 8, Knight)) { Hooks = 2, Clamps = 3, LockedPins = 4 },
            new(4, Open(HalfTurn, 9)) { Hooks = 2, Clamps = 2, LockedPins = 6, Golden = true },
            new(4, Open(Cross, 10)) { Hooks = 2, Clamps = 4, LockedPins = 4 },
            new(5, Open(Mirror, 11)) { Hooks = 4, Clamps = 4, LockedPins = 4 },
            new(5, Open(HalfTurn, 12)) { Hooks = 4, Clamps = 4, LockedPins = 6 },
            new(5, "a1-b2-b3-a4 b1-a2-a3-b4-c5-b6 c3-c4-b5-c6 h9-g8-g7-h6 g9-h8-h7-g6-f5-g4 f7-f6-g5-f4 a7-b8-c8-d7 a8-b7-c7-d8-e9-f8 c9-d9-e8-f9 d1-h3 d3-h1") { Clamps = 2, LockedPins = 6, Golden = true },
        ],

        // Tight Spots: small boards, with next to nowhere to put a pin.
        [
            new(1, new Pattern(None, 4) { Joins = 1 }) { Hooks = 1, Columns = 2, LockedSlots = 2 },
            new(1, "a1-b2-c2-d1 a2-b1-c1-d2 a4-d4 b3-b5 c3-c5") { Columns = 2, LockedSlots = 2, MostMoves = 7, Seed = 2 },
            new(1, "a1-b2-c2-d1 a2-b1-c1-d2 a3-b5 a5-c3 b3-d5 c5-d3") { LockedSlots = 2, MostMoves = 9 },
            new(2, "a1-b2-c2-d1 a2-b1-c1-d2 e6-d5-c5-b6 e5-d6-c6-b5 a3-c4 a5-c3") { Columns = 4, LockedSlots = 4, Golden = true, MostMoves = 10 },
            new(2, new Pattern(Mirror, 7)) { Hooks = 2, Columns = 2, LockedSlots = 4 },
            new(2, new Pattern(HalfTurn, 7) { Joins = 2 }) { Hooks = 2, Columns = 4, LockedSlots = 2 },
            new(2, new Pattern(Mirror, 8)) { Hooks = 2, Columns = 2, LockedSlots = 2 },
            new(2, new Pattern(HalfTurn, 9)) { Hooks = 2, Columns = 2, LockedSlots = 2, Golden = true, Seed = 1 },
            new(3, new Pattern(Cross, 10)) { Hooks = 2, Columns = 4, LockedSlots = 4 },
            new(3, new Pattern(Mirror, 11)) { Hooks = 3, Columns = 2, LockedSlots = 4 },
            new(3, new Pattern(HalfTurn, 12)) { Hooks = 4, Columns = 2, LockedSlots = 4 },
            new(3, new Pattern(Mirror, 13)) { Hooks = 4, Columns = 2, LockedSlots = 2, Golden = true, Seed = 1 },
        ],
    ];

    /// <summary>
    /// Asks for 1.3 crossings per rope, where Dense in BossRecipes asks for 2, which leaves the
    /// figure looser around its clamps and locked pins. The slants default to Any; Diagonal |
    /// Square or Knight narrows the directions that PatternSearch may draw from. With an odd rope
    /// count, such as 7 or 9 under HalfTurn, some rope must be its own image, as pairs alone can't
    /// add up to it.
    /// </summary>
    static Pattern Open(Symmetry symmetry, int ropes, Slants slants = Any) => new(symmetry, ropes, slants) { CrossingsPerRope = 1.3f };
}
