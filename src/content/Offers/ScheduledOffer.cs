using Velmora.Offers;

namespace Skeinwork.Content;

/// <summary>An offer that comes between levels.</summary>
/// <param name="Root">Active, with the <paramref name="PopUp"/> on it and whatever that shows below it.</param>
/// <param name="Schedule">Made by <see cref="OfferAssets.Schedule"/>.</param>
sealed record ScheduledOffer(SceneObject Root, BaseOfferPopUp PopUp, OfferPopUpLevelSettingsDataService Schedule)
{
    /// <summary>An object on which the offer opens and closes the dialog, and the dialog's cross declines the offer.</summary>
    public static SceneObject Join(OfferPopUp offer, SceneObject dialog)
    {
        var popup = dialog.Get<Popup>();
        offer.OnShow.Add(popup.Open);
        offer.OnHide.Add(popup.Close);
        popup.Dismissed.Add(offer.OnClickClose);
        return new($"{dialog.Name} offer") { offer, dialog };
    }
}
