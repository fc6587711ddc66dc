/*
 * Builds the managers that outlive every change of scene: Managers lists them, and Build marks
 * each one to be kept.
 */
using Velmora.DataServices;
using VelmoraCore.Utils;

namespace Skeinwork.Content;

/// <summary>Loaded once. Everything in it lasts for the whole run.</summary>
static class StartScene
{
    /// <summary>
    /// Select marks the managers only as the result is read, so read it once; a second pass would
    /// add the mark again.
    /// </summary>
    public static IEnumerable<SceneObject> Build(GameAssets assets) =>
        Managers(assets).Select(manager => manager.With(new DontDestroyOnLoadObject()));

    static IEnumerable<SceneObject> Managers(GameAssets assets) =>
    [
        .. ServiceManagers.Build(assets),
        .. SettingsManagers.Build(assets.Settings, assets.Flow),
        .. EconomyManagers.Build(assets),
        new("Shop") { new DataServicesSetup { dataServices = [.. assets.Shop.Services], getOnCreation = true } },
        new("Paid win") { new PaidWinKeeper { paidLevel = assets.Hud.PaidLevel, levels = assets.Flow.Levels } },
        .. FlowManagers.Build(assets.Flow),
        RaceManager.Build(assets),
    ];
}
