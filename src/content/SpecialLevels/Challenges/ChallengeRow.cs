/*
 * Makes the two forms of a challenge on the page from the same ChallengeFaces layout. A list row
 * owns its prices: its buttons try to spend, and only the success events unlock or play the
 * challenge. The suggestion owns none and passes its taps on to the target item. Both show their
 * item's own members, so the layout needs no knowledge of which form it is in.
 */
using Velmora.Challenges;
using Velmora.ResourceSystem;
using Velmora.SelectableItems;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>One challenge on the page: as a row of its list, and as the suggestion above the list.</summary>
static class ChallengeRow
{
    public const float SuggestionHeight = 250;

    /// <summary>
    /// A row is built before it stands for a particular challenge, which is why its heart price
    /// begins at 0.
    /// </summary>
    public static ChallengeItem InList(GameAssets assets, ChallengeLook look)
    {
        var ring = Panel(Surfaces.Outline(Color.White, 40, 7)).Fill(-7).Hidden();
        var item = new ChallengeItem
        {
            SelectableItem = new SelectableItem { selectedObjects = [ring] },
            playHeartSpendBehaviour = assets.Challenges.HeartPrice(0f),
            unlockCoinSpendBehaviour = new ResourceSpendBehaviour
            {
                resourceChannel = assets.Economy.Coins,
                info = new("unlock_challenge"),
                OnSpendFailed = { Sounds.Refuse.Play, assets.Economy.OfferCoins.Raise },
            },
        };
        // Delegates run in the order they are joined, so a press on either button first counts as
        // a tap on the row and selects it, and then tries the spend.
        Action tap = item.SelectableItem.OnClickCallback;
        var row = new ChallengeFaces
        {
            Look = look,
            Number = item.ItemNumber,
            RequiredLevel = item.RequiredLevel,
            MovesLeft = item.BestMovesLeft,
            UnlockCost = item.UnlockCost,
            PlayCost = item.PlayCost,
            Reward = item.Reward,
            Unlock = tap + item.TryUnlock,
            Play = tap + item.TryPlay,
        }.Build(item);
        row.With(ring, NewMark(item)).With(item, item.SelectableItem, item.unlockCoinSpendBehaviour, item.playHeartSpendBehaviour);
        // Hooked up only now because the jolt needs the finished row. Once the coins are spent,
        // the item unlocks first, then come the sound and the jolt.
        item.unlockCoinSpendBehaviour.OnSpendSuccessful.Add((Action)item.Unlock + Sounds.Reward.Play + (() => Jolt(row)));
        item.playHeartSpendBehaviour.OnSpendSuccessful.Add(item.Play);
        return item;
    }

    /// <summary>Hidden until it has a challenge to stand for.</summary>
    public static SceneObject Suggested(ChallengeLook look, ChallengeSuggestedItem item)
    {
        var faces = new ChallengeFaces
        {
            Look = look,
            Number = item.ItemNumber,
            RequiredLevel = item.RequiredLevel,
            MovesLeft = item.BestMovesLeft,
            UnlockCost = item.UnlockCost,
            PlayCost = item.PlayCost,
            Reward = item.Reward,
            Unlock = item.TryUnlockTargetItem,
            Play = item.TryPlayTargetItem,
        }.Build(item: null);
        var caption = Title("", 46, line: Honey.Line()).Showing("Up next: ", item.TierName, " ", item.ItemNumber);
        // The slab starts hidden, and the suggested item sits on this same object.
        return Panel(Surfaces.Slab(Honey, 46), caption.At(Anchor.Top, 0, -38), faces.Wide(16).Against(Anchor.Bottom, 0, 30))
            .Height(SuggestionHeight).With(item).Named("Suggestion").Hidden();
    }

    static SceneObject NewMark(ChallengeItem item)
    {
        var mark = Badge("NEW").Height(56).At(Anchor.TopLeft, 52, -8).Turned(10).Pulsing(0.05f);
        var fade = new CanvasGroup();
        // At the start the mark is simply set to the value, without animation. When the challenge
        // stops being new, the group fades for 0.4 seconds and the mark is deactivated only
        // afterwards, since doing so at once would cut the fade short.
        return Group("New mark", mark).With(fade, new BoolVariableListener
        {
            variable = item.IsNew,
            OnValueOnStart = { isNew => mark.Active = isNew },
            OnChangeFalse = { () => fade.TweenAlpha(0, 0.4f).WhenEnded(mark.Deactivate) },
        });
    }

    static void Jolt(SceneObject row) => row.Transform.TweenPunch(new(0.05f), 0.35f, vibrato: 6);
}
