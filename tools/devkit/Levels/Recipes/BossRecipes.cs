/*
 * Holds a fixed table of recipes for boss boards, in three tiers of ten. A recipe starts with a
 * number for the size of board and then gives either a figure written out slot by slot or a
 * Pattern, which leaves the ropes to be searched for; the initializer adds the obstacles and the
 * bounds on moves. Dense builds every Pattern here, so one edit there changes all the searched
 * bosses at once. The table is filled when the class is first initialized and runs no other logic.
 */
using static Skeinwork.Devkit.Slants;
using static Skeinwork.Devkit.Symmetry;

namespace Skeinwork.Devkit;

/// <summary>The boss boards, by tier: larger and more closely woven than the levels around them. All count moves.</summary>
static class BossRecipes
{
    /// <summary>
    /// In a written figure a space parts the ropes and a hyphen the slots along one rope. In
    /// a1-b2-c2-d1 a2-b1-c1-d2 the ropes swap rows between a and b and again between c and d, so
    /// the same two cross twice. Ropes that name the same end slot, as e1-e5 and e5-e9 do, share a
    /// pin. Figures stay within f7 at size 3, g8 at size 4 and h9 at size 5. The last tier is all
    /// Dense at size 5 with a time limit, its rope counts rising from 16 to 20; where both move
    /// bounds are set, FewestMoves does not exceed MostMoves.
    /// </summary>
    public static readonly Recipe[][] Tiers =
    [
        [
            new(3, "a2-b2-c3-d3-e2-f2 a3-b3-c2-d2-e3-f3 a4-b4-c5-d5-e4-f4 a5-b5-c4-d4-e5-f5 b1-b6") { MostMoves = 7 },
            new(3, "b2-b3-c4-c5-b6-b7 c2-c3-b4-b5-c6-c7 a3-d3 a6-d6 e2-e3-f4-f5-e6-e7 f2-f3-e4-e5-f6-f7") { LockedPins = 2, MostMoves = 9 },
            new(3, "a2-b2-c3-d3-e2-f2 a3-b3-c2-d2-e3-f3 b1-b5 e1-e5 a6-b6-c7-d7-e6-f6 a7-b7-c6-d6-e7-f7") { Golden = true, MostMoves = 9 },
            new(3, Dense(Mirror, 8, Knight | Square)) { Hooks = 3, Columns = 2, MostMoves = 11 },
            new(3, "a1-b2-c2-d1 a2-b1-c1-d2 c4-d5-e5-f4 c5-d4-e4-f5 a6-b7-c7-d6 a7-b6-c6-d7") { Golden = true, FewestMoves = 6, MostMoves = 9 },
            new(3, Dense(Mirror, 7)) { Hooks = 3, Clamps = 2, MostMoves = 11 },
            new(4, "f1-g2-g3-f4 g1-f2-f3-g4 f5-g6-g7-f8 g5-f6-f7-g8 a7-b8-c8-d7 a8-b7-c7-d8 b1-d5 d1-b5 a2-e2 a4-e4") { Widths = true, FewestMoves = 11, MostMoves = 13, Seed = 7 },
            new(4, "a1-b2-b3-a4 b1-a2-a3-b4 f1-g2-g3-f4 g1-f2-f3-g4 a7-b8-c8-d7 a8-b7-c7-d8 c2-e6 c6-e2 d2-f6 b5-g5") { Golden = true, FewestMoves = 10, MostMoves = 15, Seed = 6 },
            new(5, "a2-c3-d3-f2 a3-c2-d2-f3 a7-c8-d8-f7 a8-c7-d7-f8 g1-h2-h3-g4 h1-g2-g3-h4 g6-h7-h8-g9 h6-g7-g8-h9 e1-e5 e5-e9 b5-f4 b5-f6") { FewestMoves = 13, MostMoves = 16 },
            new(5, "a1-b2-c2-d1 a2-b1-c1-d2 g1-h2-h3-g4 h1-g2-g3-h4 e8-f9-g9-h8 e9-f8-g8-h9 a6-b7-b8-a9 b6-a7-a8-b9 a4-f4 e5-b5 e3-c7 b3-d7") { LockedPins = 4, FewestMoves = 13, MostMoves = 14 },
        ],
        [
            new(5, "a2-b2-c3-d3-e2-f2 a3-b3-c2-d2-e3-f3 a4-b4-c5-d5-e4-f4 a5-b5-c4-d4-e5-f5 b1-b6 e1-e6 c7-d7-e8-f8-g7-h7 c8-d8-e7-f7-g8-h8 d6-d9 g6-g9 g1-h3-g5 h1-g3-h5") { FewestMoves = 15, MostMoves = 18 },
            new(5, "f2-d3-c2-a2 f3-d2-c3-a3 a7-c8-d7-f7 a8-c7-d8-f8 g1-h3-g5 h1-g3-h5 g6-h7-h8-g9 h6-g7-g8-h9 b1-b6 e9-e4 a5-f5 c6-f6") { Golden = true, FewestMoves = 15, MostMoves = 17 },
            new(5, "f2-d3-c2-a2 f3-d2-c3-a3 c7-e8-f7-h7 c8-e7-f8-h8 a6-b7-b8-a9 b6-a7-a8-b9 h4-g3-g2-h1 g4-h3-h2-g1 b1-b5 g9-g5 c4-e6 c6-e4 f6-h6") { Clamps = 2, FewestMoves = 15, MostMoves = 16 },
            new(5, Dense(Pond, 13)) { Hooks = 4, LockedPins = 4, Seed = 5 },
            new(5, Dense(Cross, 14, Knight)) { Hooks = 4, Widths = true, Golden = true },
            new(5, Dense(Cross, 14) with { Joins = 4 }) { Hooks = 4 },
            new(5, "a1-b2-b3-a4 b1-a2-a3-b4 d1-e2-f2-g1 d2-e1-f1-g2 h3-g4-g5-h6 g3-h4-h5-g6 a8-b9-c9-d8 a9-b8-c8-d9 e8-f9-g9-h8 e9-f8-g8-h9 a6-f6 b7-d3 c3-e7 c7-e3") { LockedSlots = 4, FewestMoves = 15, MostMoves = 19, Seed = 2 },
            new(5, Dense(Mirror, 14, Knight | Square)) { Hooks = 4, Columns = 4, Golden = true, FewestMoves = 18, MostMoves = 22 },
            new(5, "a1-b2-b3-a4 b1-a2-a3-b4 h1-g2-g3-h4 g1-h2-h3-g4 d1-d4 e1-e4 c2-f2 c3-f3 c5-f9 f5-c9 a6-b7-b8-a9 b6-a7-a8-b9 h6-g7-g8-h9 g6-h7-h8-g9") { Clamps = 1, MostMoves = 22, Seed = 5 },
            new(5, Dense(Pinwheel, 16)) { Hooks = 4, LockedPins = 4 },
        ],
        [
            new(5, Dense(Cross, 16)) { Hooks = 4, TimeLimit = true },
            new(5, Dense(Mirror, 16)) { Hooks = 6, Golden = true, TimeLimit = true },
            new(5, Dense(Mirror, 16, Knight)) { Hooks = 4, Clamps = 2, TimeLimit = true },
            new(5, Dense(Star, 16)) { Hooks = 8, TimeLimit = true },
            new(5, Dense(Mirror, 17)) { Hooks = 4, Widths = true, Golden = true, TimeLimit = true },
            new(5, Dense(Cross, 18) with { Joins = 4 }) { Hooks = 4, TimeLimit = true },
            new(5, Dense(HalfTurn, 18, Diagonal | Square)) { Hooks = 6, LockedPins = 4, TimeLimit = true },
            new(5, Dense(Mirror, 19)) { Hooks = 6, Golden = true, TimeLimit = true },
            new(5, Dense(HalfTurn, 20)) { Hooks = 6, Clamps = 1, TimeLimit = true },
            new(5, Dense(Cross, 20)) { Hooks = 8, Golden = true, TimeLimit = true },
        ],
    ];

    /// <summary>
    /// Sets the crossing density on top of what the caller chooses; leaving out the slants allows
    /// Any. A caller can add to the result using with, as the entries with Joins = 4 do, and the
    /// density of 2 is carried over. The rope count has to be a sum of whole orbits, or
    /// PatternSearch ends with infinite flaws: 13 or 17 ropes need at least one orbit with an odd
    /// number of ropes, while 16 can be made of pairs or fours.
    /// </summary>
    static Pattern Dense(Symmetry symmetry, int ropes, Slants slants = Any) => new(symmetry, ropes, slants) { CrossingsPerRope = 2 };
}
