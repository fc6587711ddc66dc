using VelmoraCore;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>What the game has to say in place of an advertiser.</summary>
/// <param name="Lesson">The main level that teaches what the tip speaks of; the tip waits until the player has got past it.</param>
public sealed record Tip(Picture Picture, string Heading, string Text, int Lesson)
{
    /// <summary>For a tip about something that needs no lesson.</summary>
    const int Always = 0;

    public static readonly IReadOnlyList<Tip> All =
    [
        new(Art.YarnBall(Tomato), "Top first", "The rope that lies on top of the others is the easiest to free.", Lessons.TopFirst),
        new(Art.Hand, "No need to drag", "Click a pin, then click a slot that is lit. The pin flies straight there by itself.", Always),
        new(Art.Key, "Follow the key", "A clamp opens when a rope that carries a key comes free.", Lessons.Keys),
        new(Art.YarnBall(Gold), "Go for gold", "Every golden rope that you free has a reward wound into it.", Lessons.Golden),
        new(Art.Sticker(Icon.Scissors, Coral), "A quick snip", "When a knot will not give, the scissors take one rope out of it.", Lessons.Scissors),
        new(Art.Sticker(Icon.Restart, Sky), "Over and back", "Move a pin back across a rope that its rope lies over: that crossing is gone.", Lessons.Rings),
        new(Art.Sticker(Icon.ArrowDown, Plum), "Held down", "Carry a pin out from under a rope, and that rope comes along with it.", Lessons.Hooks),
        new(Art.Padlock, "The other end", "A locked pin stays put, so work from the other end of its rope.", Lessons.LockedPins),
        new(Art.Sticker(Icon.Steps, Leaf), "Count your moves", "With only so many moves, find the rope on top before each one.", Lessons.MoveLimit),
        new(Art.Sticker(Icon.Ban, Walnut), "Slot taken", "A thimble fills its slot: no pin goes in, and no rope passes through it.", Lessons.Thimbles),
        new(Art.Sticker(Icon.Link, Plum), "Tied together", "Ropes tied to one pin move together, and come free together.", Lessons.SharedPins),
        new(Art.Sticker(Icon.Stopwatch, Coral), "Look first", "A level's clock starts with your first move, so take a good look before it.", Lessons.TimeLimit),
        new(Art.Gift(Berry, Honey), "Come back soon", "The calendar at home has a present for you every day.", Always),
    ];

    /// <summary>The tips about what the player has met by the time the main progression stands at this level.</summary>
    public static IReadOnlyList<Tip> Met(LevelSystem levels) => [.. All.Where(tip => tip.Lesson < levels.CurrentLevelNumber)];

    /// <summary>
    /// Turns through the tips that the player has met, keeping to those that speak of something on the board ahead when there are
    /// any.
    /// </summary>
    /// <param name="ahead">The lessons about what the board ahead has.</param>
    /// <param name="turn">Counts the tips shown, so that the next call shows another.</param>
    public static Tip Next(IReadOnlyList<Tip> met, IReadOnlySet<int> ahead, ref int turn)
    {
        var fitting = met.Where(tip => ahead.Contains(tip.Lesson)).ToList();
        IReadOnlyList<Tip> from = fitting.Count > 0 ? fitting : met;
        return from[turn++ % from.Count];
    }
}
