using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>What the game has to say in place of an advertiser.</summary>
sealed record Tip(Picture Picture, string Heading, string Text)
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new(Art.YarnBall(Tomato), "Top first", "The rope that lies on top of the others is the easiest to free."),
        new(Art.Hand, "No need to drag", "Click a pin, then click a slot that is lit. The pin flies there by itself."),
        new(Art.Key, "Follow the key", "A clamp opens when a rope that carries a key comes free."),
        new(Art.YarnBall(Gold), "Go for gold", "Every golden rope that you free has a reward wound into it."),
        new(Art.Sticker(Icon.Scissors, Coral), "A quick snip", "When a knot will not give, the scissors take one rope out of it."),
        new(Art.Sticker(Icon.Restart, Sky), "Round and round", "Twisted ropes? Carry one pin around the other rope's end."),
        new(Art.Padlock, "The other end", "A locked pin stays put, so work from the other end of its rope."),
        new(Art.Gift(Berry, Honey), "Come back soon", "The calendar at home has a present for you every day."),
    ];
}
