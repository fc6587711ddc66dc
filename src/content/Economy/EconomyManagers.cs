/*
 * Builds the scene objects that keep the economy running: one for data setup and spending reports,
 * one for refilling hearts, and one top-up popup for each kind of goods. Each popup opens when its
 * event in EconomyAssets is raised, so any scene can ask for it without holding a reference. It
 * closes again once the flow reports that the screen is covered.
 */
using Velmora.DataServices;
using Velmora.ResourceSystem;

namespace Skeinwork.Content;

/// <summary>The part of the economy that lasts all run: the refill, the reports of spending and the top-up popups.</summary>
static class EconomyManagers
{
    public static IEnumerable<SceneObject> Build(GameAssets assets)
    {
        var economy = assets.Economy;
        return
        [
            new("Economy")
            {
                new DataServicesSetup { dataServices = [economy.LevelCoins.earCoinService], getOnCreation = true },
                new[] { economy.Coins, economy.Hearts }
                    .Select(resource => new OmbrelTransactionEventsIntegration { levelSystem = assets.Flow.Levels, resource = resource }),
            },
            HeartRefill(economy),
            OnRequest(economy.OfferCoins, TopUpPopups.Coins(assets), assets.Flow),
            OnRequest(economy.OfferHearts, TopUpPopups.Hearts(assets), assets.Flow),
            OnRequest(economy.OfferCuts, TopUpPopups.Cuts(assets), assets.Flow),
        ];
    }

    /// <summary>
    /// The sync and the generator share one refill service and one heart channel, so both work from
    /// the same maximum. The countdown added here is the very instance that the heart counters
    /// listen to, and it shares LastHeartTime with the generator.
    /// </summary>
    static SceneObject HeartRefill(EconomyAssets economy) => new("Heart refill")
    {
        new ResourceGeneratorServiceMaxInitialValueSync
        {
            resourceGeneratorService = economy.HeartRefill,
            resourceChannel = economy.Hearts,
        },
        economy.HeartCountdown,
        new ResourceGenerator
        {
            resourceChannel = economy.Hearts,
            lastGeneratedTime = economy.LastHeartTime,
            resourceGeneratorDataService = economy.HeartRefill,
            countdown = economy.HeartCountdown,
        },
    };

    /// <summary>The popup outlives the scene that asked for it, so a load has to close it.</summary>
    static SceneObject OnRequest(SharedEvent request, SceneObject dialog, FlowAssets flow) => new("Top-up")
    {
        dialog.Its(out Popup popup),
        Binding.On(request.Raised, popup.Open),
        Binding.On(flow.IsCovered.Changed, covered => { if (covered) popup.Close(); }),
    };
}
