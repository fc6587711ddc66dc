/*
 * Builds a challenge list in memory on top of TestWorld, so that a test can choose the main level,
 * the number of rows, the saved states and the remote texts, and then read back what the list's
 * services make of them. The constructor joins those services to one challenge number and to
 * Flow's level system. A test assigns States first and then calls Sync or ListItems, because both
 * work from the saved entries.
 */
using PersistentSO;
using Skeinwork.Content;
using Velmora.Challenges;
using Velmora.ResourceSystem;
using Velmora.SelectableItems;
using VelmoraCore;
using VelmoraCore.Utils;

namespace Skeinwork.Tests.SpecialLevelsTests;

/// <summary>A challenge list without its screens: due from level 10 on, every fifth level, in groups of four.</summary>
sealed class ChallengeRig : TestWorld
{
    int ids;

    public ChallengeRig(int level = 100, int rows = 12)
    {
        Flow.Levels.CurrentLevelNumber = level;
        // The save data, the levels service and the loader in ListItems hold this same variable.
        // With separate ones, a challenge number set by a test would reach one of them and not the
        // others.
        Number = new() { guid = NewId(), initialValue = 1 };
        List = new()
        {
            ChallengeType = new() { Id = new("knots"), DisplayName = "Knots", Scene = "Knots" },
            SaveData = new() { guid = NewId(), currentChallengeLevelNumber = Number },
            LevelsService = new()
            {
                initialData = new() { Levels = [.. Enumerable.Range(1, rows).Select(Row)] },
                plainDataProvider = new ChallengeLevelsRemoteConfigProvider { remoteConfigStringVariable = RemoteLevels },
                levels = [new() { saveData = new() { MapId = 1 } }, new() { saveData = new() { MapId = 2 } }],
                CurrentChallengeLevelNumber = Number,
            },
            SettingsService = new()
            {
                initialData = new() { FirstLevel = 10, Interval = 5 },
                plainDataProvider = new ChallengeLevelSettingsRemoteConfigProvider { remoteConfigStringVariable = RemoteSchedule },
                levelSystem = Flow.Levels,
            },
            GroupRequirementService = new()
            {
                initialData = new() { Enabled = true, GroupPerItem = 4 },
                plainDataProvider = new ItemGroupRequirementServiceRemoteConfigProvider { remoteConfigStringVariable = new("") },
            },
        };
    }

    public FlowAssets Flow { get; } = new();
    public SharedVariable<string> RemoteLevels { get; } = new("");
    public SharedVariable<string> RemoteSchedule { get; } = new("");
    public PersistentIntVariable Number { get; }
    public ChallengeLevelSystem List { get; }

    /// <summary>The saved states, a letter for each: Inactive, Locked, Unlocked, Failed or Best.</summary>
    public string States
    {
        // One letter is enough because the five state names begin differently.
        get => string.Concat(List.SaveData.Value.Select(entry => $"{entry.State}"[0]));
        // The letter's position in ILUFB is cast to the enum, so the string has to keep the enum's
        // order. Entries are numbered from 1: "BF" saves challenge 1 as Best and challenge 2 as
        // Failed, and an empty text saves no entries.
        set => List.SaveData.SetValue(value.Select((letter, i) =>
            new ChallengeLevelSaveData(i + 1, (ChallengeItemState)"ILUFB".IndexOf(letter))));
    }

    /// <summary>
    /// Counting up gives each asset of a rig an id of its own, written as 32 hex digits.
    /// </summary>
    public PersistentSO.Guid NewId() => new($"{++ids:X32}");

    public void Sync() => Add(new ChallengeLevelsSaveDataServiceSync { challengeLevelSystem = List });

    /// <summary>The list's items, with no group held back and nothing to pay.</summary>
    public ChallengeItemsController ListItems()
    {
        // The items made below share this purse for both coins and hearts.
        var purse = new ResourceChannel { guid = NewId(), TypeId = "coin" };
        var group = Add(new SelectableItemsController { autoSetup = false, hasDefaultSelected = false });
        var scene = new SceneLoaderByReference { loaderChannel = Flow.Loader, sceneReference = List.ChallengeType.Scene };
        var groups = new ChallengeItemGroupRequirementController { challengeLevelSystem = List, maxGroupCountToApplyRequirement = 0 };
        var items = Add(new ChallengeItemsController
        {
            itemsParent = group.Transform,
            specialLevelLoader = new SpecialLevelLoader { specialLevelNumber = Number, sceneLoader = scene },
            selectableItemsController = group,
            itemGroupRequirement = Add(groups),
            itemTemplate = Item,
            challengeLevelSystem = List,
        });
        items.SetupItems();
        return items;

        ChallengeItem Item()
        {
            ResourceSpendBehaviour coins = new() { resourceChannel = purse }, hearts = new() { resourceChannel = purse };
            var item = new ChallengeItem { SelectableItem = new(), unlockCoinSpendBehaviour = coins, playHeartSpendBehaviour = hearts };
            // The spend itself changes no state; this link turns a successful payment into an
            // unlocked item.
            coins.OnSpendSuccessful.Add(item.Unlock);
            return new SceneObject("Item") { item.SelectableItem, coins, hearts }.Add(item);
        }
    }

    static ChallengeLevelData Row(int number) => new() { LevelNumber = number, MoveCount = 10 * number };
}
