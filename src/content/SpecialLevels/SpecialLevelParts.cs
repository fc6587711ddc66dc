using PersistentSO;
using Velmora.SelectableItems;
using Velmora.SpecialLevels;
using VelmoraCore;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>What the scenes and pages of all special levels are put together from.</summary>
static class SpecialLevelParts
{
    public const float HeadHeight = 280;

    public static ItemGroupRequirementService GroupRequirement(SharedVariable<string> remote, int groupSize) => new()
    {
        initialData = new() { Enabled = true, GroupPerItem = groupSize },
        plainDataProvider = new ItemGroupRequirementServiceRemoteConfigProvider { remoteConfigStringVariable = remote },
    };

    /// <summary>Saves a result, or logs why it cannot. A full disk must not keep the panel and the way out from the player.</summary>
    public static Action Attempting(Action save) => () => World.Current.Log.Guard(save);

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
        var padlock = Figure(Art.Padlock, 60).At(Anchor.TopRight, -24, 6).Hidden();
        item = new() { triggerWhenLocked = true, lockedObjects = [padlock] };
        var tab = Tab(title, color, item.OnClickCallback).Its(out TabLook look);
        item.OnSelected.Add(_ => look.Select());
        item.OnDeselected.Add(_ => look.Deselect());
        return tab.With(item).With(padlock);
    }

    /// <summary>The top of a list's page: its picture, its name and how much of it is done.</summary>
    public static SceneObject ListHead(TierTabPanel panel, Picture? picture, Color color, string titleEnd, string done) => Group("Head",
            Figure(picture, 270).At(Anchor.Left, 190, -6).Bobbing(5),
            Title("", 78, line: color.Line()).Showing(panel.TierName, titleEnd).Sized(570, 100).At(146, 40),
            Tally(panel.TierCurrentCompleteCount, panel.TierTotalCount, done).At(146, -62))
        .Height(HeadHeight).Against(Anchor.Top);

    /// <summary>A bar that reads, for instance, "3 / 12 won".</summary>
    public static SceneObject Tally(SharedVariable<float> count, SharedVariable<float> total, string done)
    {
        var bar = Bar(Honey, out var filling).Sized(550, 64).With(Title("", 40).Showing(count, " / ", total, $" {done}"));
        return bar.With(
            new SceneObjectEvents { Activated = { Fill } }, Binding.On(count.Changed, _ => Fill()), Binding.On(total.Changed, _ => Fill()));

        void Fill() => filling.FillAmount = Maths.Fraction(0, total.Value, count.Value);
    }

    /// <summary>What a page shows in place of a list that is not open yet.</summary>
    public static SceneObject ClosedNotice(Color color, params IEnumerable<SceneObject> demand) =>
        Column(30, [Figure(Art.Padlock, 240).Bobbing(6), Title("Locked", 84, line: color.Line()), .. demand])
            .Wide(110).At(0, -HeadHeight / 2 + 40);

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
