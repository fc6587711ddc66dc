/*
 * Assembles the pop-up that offers a skin for watching a rewarded card, and returns it with its
 * schedule. When the offer shows, Fill lets the controller pick a skin, which sets the picture and
 * the name. Approval goes to the controller, and the finished card then unlocks the skin and
 * celebrates it.
 */
using Velmora.Analytics;
using Velmora.Offers;
using Velmora.Shop;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The scheduled offer of a skin for a rewarded card. It stays up until it is declined, or the card is watched out.</summary>
static class SkinOffer
{
    public static ScheduledOffer Build(GameAssets assets)
    {
        // Approval leaves the pop-up open, which is why offer.Hide is handed to the rewarded
        // request below.
        var (shop, offer) = (assets.Shop, new OfferPopUp { autoCloseOnApprove = false });
        var dialog = Dialog("A gift!", Rose,
            Group("Picture",
                Sunburst(Honey.WithAlpha(0.7f), 760), Figure(null, 520).Its(out Image picture).Bobbing(8),
                Twinkle(84).At(-270, 180), Twinkle(64, 0.4f).At(275, -160)).Height(450),
            Text("", 76).Its(out Label name),
            Paragraph("This skin is not for sale. Watch a tip, and it is yours to keep."),
            CardButton.Build(assets.Ads, "<icon=Video> Claim", Leaf, offer.OnClickApprove),
            QuietButton("No thanks", offer.OnClickDecline));

        var events = new ShopEventsSender { eventSender = assets.Analytics.Sender };
        var controller = new ShopItemOfferPopupController
        {
            shopItemDataTypes = shop.Categories,
            shopOfferItemsService = shop.Offered,
            lastOfferedShopItemNumber = shop.NextOffer,
            unlockedShopItems = shop.Unlocked,
            rewardedAdRequester = assets.Ads.Rewarded("skin_offer", offer.Hide),
            offerImage = picture,
            offerItemAvailable = shop.OfferAvailable,
            OnShowItemId = { id => name.Text = shop.Find(id)?.Name ?? id, events.OnShopItemOfferedWithId },
        };
        var (card, root) = (controller.rewardedAdRequester, ScheduledOffer.Join(offer, dialog));
        // Added before Celebrate, so that the skin is unlocked by the time the toast calls it the
        // player's.
        card.OnFinished.Add(controller.UnlockLastOfferItem);
        card.OnFinished.Add(Celebrate);
        offer.OnApprove.Add(controller.OnApprove);
        offer.OnShow.Add(Fill);
        return new(root.With(controller, card, events), offer, shop.OfferSchedule);

        void Fill()
        {
            // The controller has to look for a skin before DidFindItem is read. With none found
            // the dialog is switched off, so no empty gift is seen.
            controller.OnShow();
            if (!controller.DidFindItem) dialog.Deactivate();
        }

        void Celebrate()
        {
            Sounds.Reward.Play();
            // Reuses the label that OnShowItemId filled, so it names the skin last offered, or
            // shows its id if no category knows it.
            Toast.Show($"{name.Text} is yours!");
        }
    }
}
