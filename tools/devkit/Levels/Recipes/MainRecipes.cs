/*
 * Holds the fixed, ordered table of the hundred main levels. Each recipe pairs a size of board
 * with either a written figure or a Pattern whose ropes are left to a search, and its initializer
 * switches on the obstacles, limits and move bounds. The first 43 levels are all written out; from
 * the 44th Patterns are mixed in, and from the 92nd there is nothing else. The code is data only,
 * evaluated once when the class is first initialized, so a change to a level is a change to its
 * entry.
 */
using Skeinwork.Content;
using static Skeinwork.Devkit.Drawing;
using static Skeinwork.Devkit.Slants;
using static Skeinwork.Devkit.Symmetry;

namespace Skeinwork.Devkit;

/// <summary>
/// The main levels, five to a block. A block climbs to its last level, and the next begins easier. Whatever is new comes alone, on a
/// small board. Pinwheels and stars need a multiple of four ropes, the other symmetries an even number unless a rope is its own image.
/// </summary>
static class MainRecipes
{
    /// <summary>
    /// A level's number is its index plus one, and the comments give the number that opens each
    /// block: All[65] is level 66. Adding or removing an entry therefore shifts all later levels
    /// and breaks the blocks of five. From the fourth block on, the last level has a MoveLimit, and
    /// no level has both that and a TimeLimit. FewestMoves may equal MostMoves, as in levels 49 and
    /// 55, which pins the count exactly. A Pinwheel of 12 is three orbits of four ropes; 13 would
    /// make the search draw a fourth, overshoot to 16 and fail.
    /// </summary>
    public static readonly Recipe[] All =
    [
        // 1: carry a pin; the rope on top is the one that moves; weaves come apart from their ends.
        new(1, "d2-a4 a2-d4") { Stacked = true, MostMoves = 1 },
        new(1, "a2-d2 a4-d4 b1-c5") { Stacked = true, MostMoves = 1 },
        new(1, "a1-c5 d1-b5 a2-d2") { Stacked = true, MostMoves = 2 },
        new(1, "a2-d2 a4-d4 b1-b5 c1-c5") { Stacked = true, MostMoves = 3 },
        new(1, "a1-c5 b1-d5 c1-a5 d1-b5") { MostMoves = 4 },

        // 6: twists, a move limit, the scissors. The first hook is drawn flat, so that its two crossings settle well apart.
        new(2, "a3-c4-e3 a4-c3-e4") { MostMoves = 2 },
        new(2, "a2-c3-e2 a3-c2-e3 a4-c5-e4 a5-c4-e5") { MostMoves = 4 },
        new(2, "a5-c6-e5 a6-c5-e6 a1-d3 b3-e1 a2-e2") { MoveLimit = true, MostMoves = 6 },
        new(1, "a4-b5-d4 a5-c4-d5 a3-c1 b1-d3 a2-d2") { MostMoves = 6, Seed = 1 },
        new(2, "a5-c6-e5 a6-c5-e6 a1-e4 a4-e1 b1-b4 d1-d4") { MostMoves = 7 },

        // 11: a golden rope, locked pins.
        new(1, "a1-b2-c2-d1 a2-b1-c1-d2 b3-d5 a5-c3 a4-d4") { Golden = true, MostMoves = 6 },
        new(2, "a1-c2-e1 a2-c1-e2 b3-b6 d3-d6 a4-e4 a5-e5") { MostMoves = 8, Seed = 1 },
        new(1, "b1-d5 c1-a5 a3-d3") { Hooks = 1, LockedPins = 2, MostMoves = 4 },
        new(2, "a4-b4-c5-d4-e4 a5-b5-c4-d5-e5 b1-b6 a2-e2 d1-d3") { LockedPins = 2, MostMoves = 7, Seed = 6 },
        new(3, "a5-b5-c6-d6-e5-f5 a6-b6-c5-d5-e6-f6 b2-b7 a3-f3 c1-c4 e1-e4") { MostMoves = 9 },

        // 16: columns.
        new(2, "a2-e2 a5-e5 b1-b6 c1-c6 d1-d6"),
        new(2, "b1-b2-c3-c4-b5-b6 c1-c2-b3-b4-c5-c6 a2-e2 a5-e5") { MostMoves = 6, Seed = 6 },
        new(2, "a2-c2-d3-e2 a3-c3-d2-e3 a5-c6-e5 a6-c5-e6 b1-b4") { Columns = 4, MostMoves = 6 },
        new(2, "a2-c2-d3-e2 a3-c3-d2-e3 a5-c5-d4-e5 a4-c4-d5-e4 b1-b6") { Columns = 2, MostMoves = 7, Seed = 2 },
        new(3, "a2-d2-e3-f2 a3-d3-e2-f3 b1-b3-c4-b5 c1-c3-b4-c5 a6-c6-d7-f6 a7-c7-d6-f7") { MoveLimit = true, MostMoves = 9 },

        // 21: shared pins, widths.
        new(2, "c2-a5 c2-e5 a3-e3 a4-e4") { MostMoves = 4 },
        new(2, "b5-e5 e5-c1 c1-a5 d2-a2 a2-c6 c6-e2"),
        new(2, "a1-b2-c2-d1 a2-b1-c1-d2 a3-e5 a6-e4 b6-d3") { Widths = true, MostMoves = 6, Seed = 1 },
        new(3, "a2-d2-e1-f2 c1-d1-e2-f1 b1-b4 a3-f4 e3-e7 f6-c6-b5-a6 d5-c5-b6-a5") { Widths = true, MostMoves = 10 },
        new(3, "a1-b1-c2-d1 a2-b2-c1-d2-f2 c7-d7-e6-f7 a6-d6-e7-f6 e1-e3 e3-b5 b5-b7 a4-f4") { Golden = true, MoveLimit = true, MostMoves = 10, Seed = 1 },

        // 26: keys and clamps, locked slots.
        new(2, "a5-c6-e5 a6-c5-e6 a1-d4 b4-e2") { Clamps = 1, MostMoves = 5 },
        new(3, "b1-d2-f1 b2-d1-f2 a3-b5-a7 b3-a5-b7 c5-f5 c3-e7 d3-f7") { Clamps = 2, MostMoves = 9 },
        new(2, "a1-c2-e1 a2-c1-e2 a3-e6 a6-e3 a4-e4") { LockedSlots = 6, MostMoves = 6 },
        new(3, "a1-d1-e2-f1 a2-d2-e1-f2 a4-c5-d5-f4 a5-c4-d4-f5 b3-b6 e3-e6") { LockedSlots = 4, LockedPins = 2 },
        new(3, "a1-d1-e2-f1 a2-d2-e1-f2 f6-c6-b7-a6 f7-c7-b6-a7 a3-e5 e3-a5 d3-d5") { Clamps = 1, MoveLimit = true, MostMoves = 9 },

        // 31: a time limit, near colours.
        new(3, "a2-d2-e3-f2 a3-d3-e2-f3 b1-b4 f5-c5-b6-a5 f6-c6-b5-a6") { TimeLimit = true },
        new(3, "a2-b2-c3-d3-e2-f2 a3-b3-c2-d2-e3-f3 a5-b5-c6-d6-e5-f5 a6-b6-c5-d5-e6-f6 e1-e4 b4-b7") { Golden = true },
        new(2, "a1-d4 a4-d1 a2-e2 a5-c6-e5 a6-c5-e6") { NearColors = true },
        new(3, "a1-b1-c2-d2-e1-f1 a2-b2-c1-d1-e2-f2 a4-b4-c5-d5-e4-f4 a5-b5-c4-d4-e5-f5 e3-e7 c6-f6") { NearColors = true, MostMoves = 11 },
        new(3, "c1-d2-e2-f1 c2-d1-e1-f2 a3-b3-c4-d4-e3-f3 a4-b4-c3-d3-e4-f4 a6-b6-c7-d7-e6-f6 a7-b7-c6-d6-e7-f7 b2-b5") { MoveLimit = true, MostMoves = 11 },

        // 36: the fourth size of board.
        new(2, "a1-c2-e1 a2-c1-e2 c6-a3 c6-c3 c6-e3 a4-e4 a5-e5 e6-d3") { Golden = true, Seed = 1 },
        new(4, "a2-c2-d3-e2-f2 a3-c3-d2-e3-f3 b6-c6-d7-e6-g6 b7-c7-d6-e7-g7 b1-b5 f4-f8 a4-e4 c5-g5") { Columns = 4, MostMoves = 12 },
        new(4, "a1-b1-c2-d2-e1-f1 a2-b2-c1-d1-e2-f2 b7-c7-d8-e8-f7-g7 b8-c8-d7-e7-f8-g8 c3-c6 e3-e6 a4-f4 b5-g5") { LockedPins = 2, TimeLimit = true },
        new(4, "a3-e1 a3-e5 g3-c1 g3-c5 b1-b5 f1-f5 a6-c6-d7-e6-f6 a7-c7-d6-e7-f7 b5-b8") { Widths = true, LockedPins = 2 },
        new(4, "a2-c3-e2-f2 a3-c2-e3-f3 a4-b6-a8 b4-a6-b8 c5-g5 c6-e8 c8-g6 e1-e6 f4-f8") { Clamps = 2, MoveLimit = true, MostMoves = 13 },

        // 41
        new(2, "a2-b3-c2-e2 a3-b2-c3-e3 c1-c4 d1-d4 a5-c6-e5 a6-c5-e6"),
        new(3, "b1-b2-c3-c4-b5-b6 c1-c2-b3-b4-c5-c6 d1-d2-e3-e4-d5-d6 e1-e2-d3-d4-e5-e6 a2-f2 a5-f5"),
        new(4, "b1-b2-c3-c4-b5-b6 c1-c2-b3-b4-c5-c6 e3-e4-f5-f6-e7-e8 f3-f4-e5-e6-f7-f8 a2-e2 c7-g7 d1-d4 d5-d8") { LockedSlots = 4, Golden = true, Seed = 1 },
        new(3, new Pattern(Mirror, 9, Knight | Square)) { Hooks = 3, LockedPins = 2, MoveLimit = true, MostMoves = 13 },
        new(4, "a1-b1-c2-d1-e2 a2-b2-c1-d2-e1 c7-d7-e8-f7-g8 c8-d8-e7-f8-g7 b4-c5-d4-g4 b5-c4-d5-g5 f1-f6 a8-c6 b6-b8 e3-g2") { MoveLimit = true, MostMoves = 15 },

        // 46
        new(2, new Pattern(Mirror, 6) { Joins = 2 }) { Hooks = 2, Columns = 2 },
        new(3, "a2-c3-e2-f2 a3-c2-e3-f3 a6-b6-d7-f6 a7-b7-d6-f7 e1-e5 a4-d5 a5-c4 d4-f4") { Clamps = 1, Widths = true },
        new(4, "a2-b2-d3-f2 a3-b3-d2-f3 b1-b6 f4-g6-f8 g4-f6-g8 a7-b7-c8-d7-e8 a8-b8-c7-d8-e7 a5-e5 c4-c6 d4-d6") { TimeLimit = true, FewestMoves = 11, MostMoves = 14 },
        new(4, "b1-c3-b5-b6 c1-b3-c5-c6 a5-e5 f1-f2-g3-f4-g5 g1-g2-f3-g4-f5 a7-c8-e7 a8-c7-e8 d1-e3 d3-e1 e6-g8 f6-f8") { LockedPins = 2, FewestMoves = 14, MostMoves = 14 },
        new(5, "a1-c2-e1 a2-c1-e2 c3-e4-f3-h3 c4-e3-f4-h4 g1-g6 e5-h5 f6-d7-c6-a6 f7-d6-c7-a7 b4-b9 a5-d5 d8-f9-h8 d9-f8-h9") { Golden = true, MoveLimit = true, FewestMoves = 12, MostMoves = 15, Seed = 1 },

        // 51
        new(3, "e1-f3-e5 f1-e3-f5 b1-c3-b4-b6 c1-b3-c4-c6 a4-e6 d4-d7") { Widths = true, FewestMoves = 5, MostMoves = 8 },
        new(3, "b1-d2-f1 b2-d1-f2 a3-b3-d4-f3 a4-b4-d3-f4 b2-b6 b6-d7-f6 b7-d6-f7 a5-d5") { LockedSlots = 4, FewestMoves = 10, MostMoves = 13, Seed = 6 },
        new(4, "c1-e2-g1 c2-e1-g2 a3-b3-d4-f3 a4-b4-d3-f4 g6-f6-d5-b6 g5-f5-d6-b5 e8-c7-a8 e7-c8-a7 b2-b5 f7-f4") { FewestMoves = 11, MostMoves = 13 },
        new(4, "a1-c2-e1 a2-c1-e2 g1-f3-g5 f1-g3-f5 g8-e7-c8 g7-e8-c7 a8-b6-a4 b8-a6-b4 c3-c5 b3-e6 c6-e4") { Clamps = 2, TimeLimit = true, MostMoves = 12 },
        new(5, "b1-b2-c4-b6 c1-c2-b4-c6 e7-e6-d4-e2 d7-d6-e4-d2 a2-d2 f6-c6 g1-h3-g5 h1-g3-h5 a8-c9-e8 a9-c8-e9 f7-h9 h7-f9") { LockedPins = 4, MoveLimit = true, FewestMoves = 14, MostMoves = 14, Seed = 2 },

        // 56
        new(2, "a1-c2-e1 a2-c1-e2 a5-c6-e5 a6-c5-e6 b3-d4 a4-e3") { Golden = true, TimeLimit = true, FewestMoves = 5, MostMoves = 8 },
        new(4, new Pattern(Cross, 8)) { Winds = 4, Columns = 4 },
        new(4, "a1-c2-d1 a2-b1-c2-e2 e2-e7 a7-b8-c7-e7 a8-c7-d8 c3-g3 c3-c6 c6-g6 a5-f5 f1-f4") { MoveLimit = true, MostMoves = 14 },
        new(5, new Pattern(Mirror, 11)) { Hooks = 4, Widths = true, LockedSlots = 6, FewestMoves = 10, MostMoves = 14, Seed = 4 },
        new(5, new Pattern(HalfTurn, 12)) { Hooks = 4, Clamps = 2, MoveLimit = true, FewestMoves = 15, MostMoves = 18 },

        // 61
        new(4, "a1-c3-e1 a3-c1-e3 c6-e8-g6 c8-e6-g8 c4-f1 b8-e5 b5-f6") { Columns = 4, MostMoves = 14 },
        new(4, "b1-d2-f1 b2-d1-f2 b7-d8-f7 b8-d7-f8 a3-e6 g3-c6 a5-c3 g5-e3") { Widths = true, MostMoves = 14, Seed = 2 },
        new(4, new Pattern(Mirror, 11, Knight | Square)) { Hooks = 4, LockedPins = 4, Golden = true, FewestMoves = 15, MostMoves = 18, Seed = 4 },
        new(5, new Pattern(Pinwheel, 12, Diagonal | Square)) { Hooks = 4, TimeLimit = true, FewestMoves = 12, MostMoves = 16, Seed = 1 },
        new(5, "a1-c2-e1 a2-c1-e2 f1-g3-g4-f6 h1-f2-f5-h6 a3-b3-c4-d3-e4 a4-b4-c3-d4-e3 a6-c7-e6 a7-c6-e7 d8-f9-h8 d9-f8-h9 a8-c9 a9-c8") { MoveLimit = true, FewestMoves = 12, MostMoves = 15 },

        // 66
        new(3, new Pattern(Mirror, 7, Knight | Square)) { Hooks = 2, Clamps = 2, Golden = true, FewestMoves = 7, MostMoves = 11 },
        new(4, "a1-b1-c2-d1-e2-f2 a2-b2-c1-d2-e1-f1 f2-f3-g4-f5-g6-g7 g2-g3-f4-g5-f6 g8-f8-e7-d8-c7-b7 g7-f7-e8-d7-c8-b8 b7-b6-a5-b4-a3-a2 a7-a6-b5-a4-b3") { FewestMoves = 10, MostMoves = 11 },
        new(4, new Pattern(Mirror, 11)) { Hooks = 4, Columns = 4, MoveLimit = true, FewestMoves = 14, MostMoves = 18 },
        new(5, new Pattern(Cross, 12)) { Hooks = 4, LockedPins = 4, FewestMoves = 14, MostMoves = 18, Seed = 2 },
        new(5, new Pattern(Mirror, 13)) { Hooks = 4, Clamps = 2, LockedSlots = 4, MoveLimit = true, FewestMoves = 14, MostMoves = 18, Seed = 1 },

        // 71
        new(3, new Pattern(Mirror, 7) { Joins = 2 }) { Hooks = 2, Golden = true, Seed = 3 },
        new(5, "b1-c2-c3-b4 c1-b2-b3-c4-d5-c6 d3-d4-c5-d6 h9-g8-g7-h6 g9-h8-h7-g6-f5-g4 f7-f6-g5-f4 e1-f2-g2-h1 e2-f1-g1-h2") { LockedSlots = 4, TimeLimit = true, FewestMoves = 10 },
        new(5, new Pattern(Pond, 12) { Joins = 4 }) { Hooks = 2, Widths = true, FewestMoves = 16, MostMoves = 18 },
        new(4, new Pattern(HalfTurn, 12, Knight) { CrossingsPerRope = 2 }) { Hooks = 2, LockedPins = 2, MoveLimit = true, Seed = 4 },
        new(5, "a1-b2-b3-a4 b1-a2-a3-b4-c5-b6 c3-c4-b5-c6 c1-d2-e2-f1 c2-d1-e1-f2-g3-h2 e3-f3-g2-h3 h9-g8-g7-h6 g9-h8-h7-g6-f5-g4 f7-f6-g5-f4 f9-e8-d8-c9 f8-e9-d9-c8-b7-a8 d7-c7-b8-a7") { Columns = 4, MoveLimit = true, FewestMoves = 15, Seed = 3 },

        // 76
        new(2, new Pattern(HalfTurn, 6)) { Hooks = 3, LockedPins = 2, Widths = true },
        new(4, new Pattern(Mirror, 9, Knight | Square)) { Hooks = 2, Clamps = 2, FewestMoves = 13, MostMoves = 16 },
        new(5, new Pattern(HalfTurn, 12, Square)) { Hooks = 6, Golden = true, FewestMoves = 17 },
        new(5, new Pattern(Mirror, 13)) { Hooks = 2, Winds = 2, TimeLimit = true, FewestMoves = 19, MostMoves = 20, Seed = 1 },
        new(5, "a1-b2-c2-d1 a2-b1-c1-d2-e3-f2 c3-d3-e2-f3-g4-h3 e4-f4-g3-h4 c4-b5-b6-c7 b4-c5-c6-b7-a8-b9 a6-a7-b8-a9 c9-d8-e8-f9 c8-d9-e9-f8-g7-h8 e7-f7-g8-h7 e5-f6-g6-h5 e6-f5-g5-h6") { MoveLimit = true, FewestMoves = 16, MostMoves = 21 },

        // 81
        new(4, "a1-c3-e1 a3-c1-e3 a6-c8-e6 a8-c6-e8 c4-f1 c5-f8 f1-g2-g3-f4 g1-f2-f3-g4 f5-g6-g7-f8 g5-f6-f7-g8") { Columns = 4, Golden = true, FewestMoves = 11, MostMoves = 14, Seed = 2 },
        new(4, "a1-b2-c2-d1 a2-b1-c1-d2 f1-g2-g3-f4 g1-f2-f3-g4 f5-g6-g7-f8 g5-f6-f7-g8 b3-b8 d3-d8 a5-e5 a7-e7") { LockedSlots = 6, MoveLimit = true, FewestMoves = 10, MostMoves = 16 },
        new(5, new Pattern(Mirror, 12, Knight)) { Hooks = 5, Clamps = 2, Widths = true, FewestMoves = 18, MostMoves = 21, Seed = 7 },
        new(5, "a1-b2-b3-a4 b1-a2-a3-b4 g1-h2-h3-g4 h1-g2-g3-h4 a6-b7-b8-a9 b6-a7-a8-b9 g6-h7-h8-g9 h6-g7-g8-h9 d6-f3 a5-d6 c7-d3 c7-f6 c4-f7") { LockedPins = 3, TimeLimit = true, FewestMoves = 15, MostMoves = 18, Seed = 4 },
        new(5, new Pattern(Cross, 14)) { Hooks = 6, Widths = true, MoveLimit = true, FewestMoves = 14 },

        // 86
        new(3, new Pattern(Mirror, 7)) { Hooks = 2, LockedPins = 2, TimeLimit = true, FewestMoves = 10 },
        new(4, "a1-b2-a4-b5 b1-a2-b4-a5 g8-f7-g5-f4 f8-g7-f5-g4 c1-e3 e3-c5 c5-e7 e1-c3 c3-e5 e5-c7 c8-e6") { Columns = 4, FewestMoves = 10, MostMoves = 18, Seed = 1 },
        new(4, new Pattern(Mirror, 12, Knight | Square)) { Hooks = 4, Clamps = 2, Golden = true, MoveLimit = true, FewestMoves = 15, MostMoves = 17 },
        new(5, new Pattern(Mirror, 13)) { Hooks = 6, Widths = true, FewestMoves = 14, MostMoves = 17, Seed = 3 },
        new(5, new Pattern(Pond, 14)) { Hooks = 6, LockedPins = 4, MoveLimit = true, FewestMoves = 16, MostMoves = 19, Seed = 6 },

        // 91
        new(3, "a1-b2-b3-a4 b1-a2-a3-b4 e4-f5-f6-e7 f4-e5-e6-f7 c4-f1 b6-e3 e1-f3 d2-d6") { Clamps = 2, Columns = 2, FewestMoves = 7, MostMoves = 12, Seed = 1 },
        new(4, new Pattern(HalfTurn, 10, Diagonal)) { Hooks = 4, TimeLimit = true },
        new(5, new Pattern(HalfTurn, 12) { Joins = 4 }) { Hooks = 2, Winds = 2, LockedSlots = 6, Golden = true, FewestMoves = 17 },
        new(4, new Pattern(Mirror, 13)) { Hooks = 4, LockedPins = 2, MoveLimit = true, FewestMoves = 18, MostMoves = 20 },
        new(5, new Pattern(Cross, 14, Knight | Square)) { Hooks = 6, Clamps = 2, MoveLimit = true },

        // 96
        new(4, new Pattern(Cross, 8) { Joins = 2 }) { Hooks = 2, Golden = true, Columns = 4 },
        new(4, new Pattern(Pond, 11, Diagonal | Square)) { Hooks = 4, Widths = true, LockedPins = 2, TimeLimit = true },
        new(5, new Pattern(Mirror, 13, Square | Diagonal)) { Hooks = 4, Clamps = 2, FewestMoves = 20, MostMoves = 21 },
        new(5, new Pattern(Mirror, 14) { Joins = 2 }) { Hooks = 4, Columns = 4, MoveLimit = true },
        new(5, new Pattern(Mirror, 15)) { Hooks = 6, Clamps = 2, LockedPins = 2, Golden = true, MoveLimit = true },
    ];
}
