using PersistentSO;
using Velmora.SelectableItems;
using Velmora.Skeinwork;
using Velmora.SpecialLevels;
using VelmoraCore;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>What the scenes and pages of all special levels are put together from.</summary>
static class SpecialLevelParts
{
    /// <summary>An object whose loader saves a level's number and opens the scene that plays it.</summary>
    public static SceneObject Opener(GameAssets assets, PersistentIntVariable number, string scene, out SpecialLevelLoader loader)
    {
        var sceneLoader = new SceneLoaderByReference { loaderChannel = assets.Flow.Loader, sceneReference = scene };
        loader = new() { specialLevelNumber = number, sceneLoader = sceneLoader };
        return new("Opener") { sceneLoader, loader };
    }

    /// <summary>The tab of one list, as an entry of a radio group. While locked it wears a padlock, and still opens its page.</summary>
    public static SceneObject ListTab(string title, Color color, out SelectableItem item)
    {
        var padlock = Figure(Art.Padlock, 60).At(Anchor.TopRight, -22, -10).Hidden();
        item = new() { triggerWhenLocked = true, lockedObjects = [padlock] };
        var tab = Tab(title, color, item.OnClickCallback).Its(out TabLook look);
        item.OnSelected.Add(_ => look.Select());
        item.OnDeselected.Add(_ => look.Deselect());
        return tab.With(item).With(padlock);
    }

    /// <summary>The row at the foot of a list whose later levels are still hidden.</summary>
    public static SceneObject HiddenLevelsNotice<TRow, TEntry>(GroupRequirementController<TRow, TEntry> requirement, string demand)
    {
        var count = requirement.CurrentTierCurrentCompletedCount;
        var notice = Row(20,
                Figure(Art.Padlock, 72),
                Text(demand, 40, Cream).Aligned(TextAlign.Left).Fill(8),
                Title("", 50).Showing(count, " / ", requirement.CurrentTierRequiredCompleteCount))
            .Padded(new(32, 0, 40)).Faced(Surfaces.Flat(Shadow.WithAlpha(0.4f), 34)).Wide().Height(124).Hidden();
        requirement.OnRequirementActive.Add(notice.Activate);
        requirement.OnRequirementInactive.Add(notice.Deactivate);
        return notice;
    }

    /// <summary>Terms that follow what the listener announces, apart from the reward.</summary>
    public static LevelTerms TermsFrom(SpecialLevelSettingsListener listener)
    {
        var terms = new LevelTerms();
        listener.OnGetRWMinMoveCount.Add(moves => terms.FewMoves.Value = moves);
        listener.OnGetRWMaxMoveCount.Add(moves => terms.ManyMoves.Value = moves);
        listener.OnGetGoldenRopeReward.Add(coins => terms.GoldenReward.Value = coins);
        return terms;
    }
}
