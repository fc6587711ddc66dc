/*
 * Builds the standings of a race as a column of lanes, in a Large size for cards and a Small one
 * without names. Track makes the column and hands a controller the Lane template together with the
 * container that its bars go into. Lane builds the widgets empty and hooks Dress to the bar's
 * OnInitialized, so face, name, colours and points wait for a racer's data. Dress finds the look
 * through RunnerOf and, for a rival, lets PassUnder settle a tie with the player.
 */
using Velmora.RaceSystem;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>A lane for each racer, with the leader at the top.</summary>
static class RaceTrack
{
    /// <summary>
    /// A record compares by value, which is what the tests against Player in Lane rely on.
    /// </summary>
    sealed record Runner(string Name, Icon Face, Color Color);

    static readonly Runner Player = new("You", Icon.Star, Honey);

    /// <summary>
    /// RunnerOf picks from this list by position, so reordering it or changing its length gives the
    /// same rival id another name and face.
    /// </summary>
    static readonly Runner[] Rivals =
    [
        new("Mittens", Icon.Cat, Rose), new("Purl", Icon.Frog, Leaf), new("Bobbin", Icon.Dog, Sky), new("Tassel", Icon.Fish, Coral),
        new("Thimble", Icon.Crow, Cobalt), new("Tweed", Icon.Horse, Oak), new("Mohair", Icon.Hippo, Jade),
    ];

    /// <summary>With names, for a card.</summary>
    /// <param name="onTheLine">For a race yet to be joined, which starts everyone from nothing whatever the racers hold now.</param>
    public static SceneObject Large(RaceAssets race, bool onTheLine = false) =>
        Track(race, 10, () => Lane(tokenSize: 76, named: true, onTheLine))
            .Padded(new(24, 16, 24, 16)).Faced(Surfaces.Tray()).Wide().Height(520);

    public static SceneObject Small(RaceAssets race) =>
        Track(race, 0, () => Lane(tokenSize: 52, named: false, onTheLine: false)).Wide().Height(280);

    static SceneObject Track(RaceAssets race, float spacing, Template<RacerProgressBar> lane)
    {
        var track = Group("Race track").With(new LineLayout { Vertical = true, Reversed = true, Spacing = spacing });
        return track.With(
            new RaceProgressBarController { raceSystem = race.System, progressBarTemplate = lane, progressBarContainer = track.Transform });
    }

    /// <summary>
    /// Runs once for each lane, so the captured widgets and the local Dress belong to that lane
    /// alone.
    /// </summary>
    static RacerProgressBar Lane(float tokenSize, bool named, bool onTheLine)
    {
        var token = Figure(null, tokenSize).Its(out Image face);
        var trail = new Image();
        var road = Panel(Surfaces.Hollow(Oak.Mix(Oat, 0.3f), Cream, Surfaces.Round), Group("Trail").With(trail).Fill(3), token)
            .Wide(tokenSize / 2).Height(tokenSize * 0.4f);
        var name = OneLine("", 42).Aligned(TextAlign.Left).Sized(172, 56).Its(out Label caption);
        var points = OneLine("", tokenSize * 0.62f).Sized(tokenSize * 0.9f, tokenSize).Its(out Label score);
        // Dress still fills in a hidden name; the points show in both sizes.
        name.Active = named;

        var slider = new Slider { Track = road.Rect, Handle = token.Rect, Filling = trail, Interactable = false };
        var bar = new RacerProgressBar { progressSlider = slider };
        bar.OnInitialized.Add(Dress);
        Row(4, name, Group("Road", road).With(slider), points).Fill().Named("Lane").With(bar);
        return bar;

        void Dress(RacerData racer)
        {
            var runner = RunnerOf(racer.Id);
            int shown = onTheLine ? 0 : racer.Completion;
            // Must come before PassUnder, which compares slider values: with everyone at 0, each
            // rival ties with the player.
            if (onTheLine) slider.Value = 0;
            (face.Picture, trail.Picture) = (Token(runner), Surfaces.Gloss(runner.Color));
            (caption.Text, score.Text) = (runner.Name, $"{shown}");
            caption.Color = score.Color = runner == Player ? Berry : Walnut;
            if (runner != Player) PassUnder(bar);
        }
    }

    /// <summary>
    /// The lanes come in from the bottom, the player first of those with as many points. The player's standing counts them as
    /// sharing a place, so an equal rival goes in below the player rather than above.
    /// </summary>
    static void PassUnder(RacerProgressBar rival)
    {
        // The bar must already hang in the container here, or there is no parent to search.
        var lanes = rival.Transform.Parent!.Children;
        // A child without a bar yields null, which the pattern skips. No match, because the player
        // has other points or is not in yet, leaves the rival where it came in.
        var player = lanes.Select(lane => lane.SceneObject.Find<RacerProgressBar>())
            .FirstOrDefault(lane => lane is { RacerId: RacerData.PlayerId } && lane.progressSlider.Value == rival.progressSlider.Value);
        // With the player at index 2 and the rival at 3, the rival takes 2 and pushes the player
        // to 3, one place higher in the reversed column.
        if (player is not null) rival.Transform.ChildIndex = player.Transform.ChildIndex;
    }

    /// <summary>
    /// Once the prefix is gone, number 9 gives 9 % 7 = 2, Bobbin; numbers seven apart share a
    /// runner. An id that leaves no whole number counts as the player.
    /// </summary>
    static Runner RunnerOf(string id) =>
        uint.TryParse(id.Replace(NpcRacerData.IdPrefix, ""), out uint number) ? Rivals[number % Rivals.Length] : Player;

    static Picture Token(Runner runner) => new(100, 100, p =>
    {
        p.Slab(Painter.Box(0, -4, 88, 88), 44, runner.Color, depth: 8);
        p.Sticker(runner.Face, 0, -6, 52, Cream, runner.Color.Line());
    })
    { Bleed = 14, Likeness = runner };
}
