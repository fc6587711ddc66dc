/*
 * Builds a challenge as five slabs in one group, one for each state, and lets a listener for each
 * slab show it or hide it. The caller supplies the values as shared variables and the two presses
 * as actions, so a list row and a suggestion can use the same slabs with different sources. Texts
 * are bound to the variables and follow them without a rebuild.
 */
using Velmora.Challenges;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>One challenge as a slab for each of its states. The rows of a list and its suggestion are both made of these.</summary>
sealed class ChallengeFaces
{
    public const float Height = 148;

    const float ButtonWidth = 300, DiscSize = 112;

    /// <summary>
    /// Discs that do not depend on the list: the dull one for a challenge whose level is not
    /// reached, the gilt one for a win. The other three states use the disc of the list's look.
    /// </summary>
    static readonly Picture Dull = PathArt.Button(Slate), Gilt = PathArt.Button(Honey);

    public required ChallengeLook Look { get; init; }
    public required SharedVariable<int> Number { get; init; }
    public required SharedVariable<int> RequiredLevel { get; init; }
    public required SharedVariable<int> MovesLeft { get; init; }
    public required SharedVariable<float> UnlockCost { get; init; }
    public required SharedVariable<float> PlayCost { get; init; }
    public required SharedVariable<float> Reward { get; init; }
    public required Action Unlock { get; init; }
    /// <summary>
    /// Serves three slabs, Play, Retry and Replay, so it must work for a challenge that is new,
    /// lost or already won.
    /// </summary>
    public required Action Play { get; init; }

    /// <param name="item">Whose state to follow; a suggestion is told later.</param>
    public SceneObject Build(ChallengeItem? item)
    {
        (ChallengeItemState State, SceneObject Face)[] faces =
        [
            (ChallengeItemState.Inactive, Face(Oat, Disc(Dull), Headline("").Showing("Reach level ", RequiredLevel), Prize(),
                Sticker(Icon.Lock, 76, Slate))),
            (ChallengeItemState.Locked, Face(Cream, Disc(Look.Disc).With(Mark(Figure(Art.Padlock, 58))),
                Headline("Unlock to play"), Prize(), Priced("Unlock", "coin", UnlockCost, Honey, Unlock))),
            (ChallengeItemState.Unlocked, Face(Cream, Disc(Look.Disc), Headline("Ready to play"), Prize(),
                Priced("Play", "heart", PlayCost, Leaf, Play))),
            (ChallengeItemState.Failed, Face(Cream, Disc(Look.Disc), Headline("Not won yet", Berry), Prize(),
                Priced("Retry", "heart", PlayCost, Leaf, Play))),
            (ChallengeItemState.Best, Face(Honey.Mix(Cream, 0.6f), Disc(Gilt).With(Mark(Sticker(Icon.Check, 60, Leaf))),
                Headline("Won!", Leaf.Dark()), Note().Showing("Moves left: ", MovesLeft, "   <icon=coin> ", Reward),
                Priced("Replay", "heart", PlayCost, Sky, Play))),
        ];
        // With a null item the listeners are made without a source, and whoever builds a
        // suggestion must give them one before they can follow a state. A state missing from faces
        // would show nothing, because every slab starts hidden.
        return Group("Challenge", faces.Select(each => each.Face)).Height(Height).With(faces.Select(each => new ChallengeItemStateListener
        {
            challengeItem = item,
            listenedState = each.State,
            OnStateMatch = { each.Face.Activate },
            OnStateNotMatch = { each.Face.Deactivate },
        }));
    }

    /// <summary>
    /// Keeps 300 for the action in every state, though the lock sticker is only 76 wide, so
    /// headline and note do not shift when the slab changes.
    /// </summary>
    static SceneObject Face(Color ground, SceneObject disc, SceneObject headline, SceneObject note, SceneObject action) =>
        ListRow(ground, disc, Column(0, headline, note).Wide(), Group("Action", action).Width(ButtonWidth)).Height(Height).Hidden();

    static SceneObject Headline(string text, Color? color = null) => Line(text, 48, color ?? Ink);
    static SceneObject Note() => Line("", 36, Walnut);
    static SceneObject Mark(SceneObject mark) => mark.At(Anchor.BottomRight, -14, 22);

    /// <summary>
    /// The height follows from the text size: a headline of 48 takes 57.6 and a note of 36 takes
    /// 43.2, together 100.8, which fits the slab's 148. Larger text has to keep within that.
    /// </summary>
    static SceneObject Line(string text, float size, Color color) =>
        OneLine(text, size, color).Aligned(TextAlign.Left).Wide().Height(size * 1.2f);

    /// <summary>
    /// The button is made with the bare verb, and its caption is then bound to the verb, the icon
    /// and the price, so a price that changes later shows at once. The icon is only a picture in
    /// the text; what is paid is decided by the action.
    /// </summary>
    static SceneObject Priced(string verb, string icon, SharedVariable<float> price, Color color, Action press)
    {
        var button = TextButton(verb, color, press, ButtonWidth, 104).Its(out Label caption);
        caption.SceneObject.Showing($"{verb} <icon={icon}>", price);
        return button;
    }

    SceneObject Prize() => Note().Showing("Prize <icon=coin> ", Reward);
    /// <summary>
    /// Makes a new disc at each call, since every slab needs its own, with the number bound on top.
    /// The padlock and the check mark are added by the slabs that want them.
    /// </summary>
    SceneObject Disc(Picture disc) => Figure(disc, DiscSize).With(Title("", 50).Showing(Number).At(0, 4));
}
