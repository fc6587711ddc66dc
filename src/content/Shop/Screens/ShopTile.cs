/*
 * Builds one skin's tile in code and wires it to the shop item behind it. ForCoins and Offered
 * each give a template that makes a tile and returns its item, and AtCreation then writes the
 * skin's name and price into the labels. A tap on the face goes to Choose, which selects an
 * unlocked skin or answers for a locked one. The buy button goes through a spender instead, which
 * ends in HandOver or Refuse.
 */
using Velmora.ResourceSystem;
using Velmora.SelectableItems;
using Velmora.Shop;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>A skin's tile in the shop: its picture, its name, and a tag that says how to get it or that it is worn.</summary>
sealed class ShopTile : Component
{
    public static readonly Vector2 Size = new(284, 352);

    readonly SelectableItem state = new();
    readonly ShopItem item;
    readonly Label title;
    readonly SceneObject picture, face;

    /// <summary>Shown while the skin is locked.</summary>
    readonly SceneObject lockTag;

    /// <summary>
    /// Null when the tile was built without coins. AtCreation and Choose take that as the mark of a
    /// skin that has no price.
    /// </summary>
    readonly Label? price;

    /// <param name="coins">What it is bought with; none for a skin that comes as an offer.</param>
    ShopTile(ResourceChannel? coins)
    {
        picture = Figure(null, 256).Height(192).At(Anchor.Top, 0, -110).Its(out Image icon);
        // Must come before the call to PriceButton, whose spender takes this same costVariable
        // object as its amount.
        item = new() { selectableItem = state, iconImage = icon, costVariable = new() };
        lockTag = coins is null ? Tag("<icon=Gift> Gift", Rose) : PriceButton(coins, out price);
        SceneObject frame = Panel(Surfaces.Outline(Leaf, 34, 10)), worn = Tag("<icon=Check> In use", Leaf), idle = Tag("Use", Oat);
        // Two switches are layered here: the lock shows either lockTag or this group, and inside
        // the group selection shows either worn or idle.
        var owned = Group("Owned", idle, worn);
        (state.lockedObjects, state.unlockedObjects) = ([lockTag], [owned]);
        (state.selectedObjects, state.deselectedObjects) = ([frame, worn], [idle]);

        var name = Text("", 36).Its(out title).Sized(256, 46).At(Anchor.Top, 0, -229);
        face = Pressable("Skin", Choose, Panel(Surfaces.Slab(Chalk)), frame, picture, name, owned, lockTag).Fill();
        _ = new SceneObject(nameof(ShopTile)) { this, item, state, item.costVariable, face }.Sized(Size.X, Size.Y);
    }

    public static ShopItemType ForCoins(ResourceChannel coins) => new() { ShopItemTemplate = () => new ShopTile(coins).item };

    public static ShopItemType Offered() => new() { ShopItemTemplate = () => new ShopTile(coins: null).item };

    protected override void AtCreation()
    {
        face.Name = title.Text = item.GameData?.Name ?? item.Data.Id;
        // Rounds up, so a cost of 149.2 reads 150 and the label never promises less than the skin
        // costs.
        if (price is not null) (lockTag.Name, price.Text) = ($"Buy {title.Text}", $"<icon=coin> {MathF.Ceiling(item.Data.Cost):0}");
    }

    static SceneObject AsTag(SceneObject tag) => tag.Sized(236, 72).At(Anchor.Bottom, 0, 60);

    static SceneObject Tag(string text, Color color) => AsTag(Panel(Surfaces.Flat(color.Mix(Chalk, 0.5f)), Text(text, 38).Fill(8)));

    static void Nudge(SceneObject part, float swell)
    {
        // Ends a punch that is still running, so that quick taps don't start from a half-swollen
        // scale.
        part.Transform.CompleteTweens();
        part.Transform.TweenPunch(new(swell), 0.4f, 6, 0.6f).On(TweenClock.Real);
    }

    SceneObject PriceButton(ResourceChannel coins, out Label cost)
    {
        var caption = Title("", 44, line: Honey.Line()).Inset(left: 14, right: 14, bottom: 8).Its(out cost);
        var spender = new ResourceSpendBehaviour
        {
            resourceChannel = coins,
            spendAmount = item.costVariable,
            info = new("buy_skin"),
            OnSpendSuccessful = { HandOver },
            OnSpendFailed = { () => Refuse("Not enough coins") },
        };
        // The Oat slab stays put, and the Honey one over it is switched on and off as the coins
        // suffice or not.
        SceneObject dear = Panel(Surfaces.Slab(Oat, 26)), affordable = Panel(Surfaces.Slab(Honey, 26));
        spender.OnCanSpend.Add(affordable.Activate);
        spender.OnCanNotSpend.Add(affordable.Deactivate);
        return AsTag(Pressable("Buy", spender.TrySpendCanvasPosition, dear, affordable, caption).With(spender));
    }

    void Choose()
    {
        if (!state.IsLocked) state.OnClickCallback();
        else if (price is null) Refuse("It comes as a gift between levels");
        else Nudge(lockTag, 0.15f);
    }

    void HandOver()
    {
        // Unlock first: Choose passes a click on to state only when it is unlocked, and this
        // direct call has to keep to the same order.
        item.SetLock(false);
        state.OnClickCallback();
        Sounds.Reward.Play();
        Nudge(picture, 0.2f);
    }

    void Refuse(string reason)
    {
        Toast.Refuse(reason);
        Nudge(lockTag, -0.15f);
    }
}
