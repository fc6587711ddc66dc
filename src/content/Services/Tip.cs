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
        new(Art.Gift(Berry, Honey), "Come back soon", "The calendar at home has a present for you every day.", Always),
    ];

    /// <summary>The tips about what the player has met by the time the main progression stands at this level.</summary>
    public static IReadOnlyList<Tip> Met(LevelSystem levels) => [.. All.Where(tip => tip.Lesson < levels.CurrentLevelNumber)];
}
