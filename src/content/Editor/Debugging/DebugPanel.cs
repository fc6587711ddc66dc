/*
 * Builds a popup of test controls each time it is opened, and destroys the whole of it on closing.
 * Each row pairs its widgets with the component that does the work, and adds that component to the
 * row so that it lives and dies with the panel. Rows for money and saved switches act on the
 * game's live variables, while the level and boss rows load a scene. Typed numbers pass through
 * one shared row builder, which turns away empty and zero input before a row's own action runs.
 */
using PersistentSO;
using Velmora.ResourceSystem;
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Shortcuts for testing the game. It is built when it is asked for, and goes when it is closed.</summary>
static class DebugPanel
{
    public static void Open(GameAssets assets)
    {
        var wipe = new RestartEverything();
        // Made before the dialog, because the wipe button there needs it to activate.
        var question = Confirmation(
            "Wipe all?", "All progress and settings will be deleted, and the game will close.", "Wipe", wipe.ResetEverything);
        var rows = Column(18,
            ResourceRow("Coins", assets.Economy.Coins),
            ResourceRow("Hearts", assets.Economy.Hearts),
            SkinsRow(assets.Shop),
            Divider(),
            LevelRow(assets),
            BossRow(assets),
            Divider(),
            SavedSwitchRow("Ads enabled", assets.Ads.Hub.AdsEnabledDebug),
            SavedSwitchRow("No-ads bought", assets.Ads.Hub.NoAds),
            Divider());
        var dialog = Dialog("Debug", Plum, rows.Wide(), TextButton("<icon=Trash> Wipe everything", Berry, question.Activate, 620, 116));
        // The popup taken here is the main dialog's. Cancelling the question therefore leaves the
        // panel open, while closing the dialog destroys the question and the wiper with it.
        var root = new SceneObject("Debug panel") { wipe, dialog.Its(out Popup popup), question };
        popup.Closed.Add(root.Destroy);
        root.Place();
        popup.Open();
    }

    static SceneObject ResourceRow(string name, ResourceChannel resource)
    {
        var change = new InputFieldResourceController { resourceToChange = resource };
        var row = NumberRow(name, "Add", digits: 6, change.AddToResource, buttonWidth: 170).Its(out Label caption);
        var reset = SmallButton("Reset", change.ResetResource, 150, Oak).Named($"Reset {name}");
        // The binding below reports only later changes, so the caption needs this first call to
        // show the present amount.
        Show(resource.Value);
        return row.With(reset).With(change, Binding.On(resource.OnChanged, Show));

        // The amount is rounded to a whole number with grouped digits, so 1250 reads as 1,250 in
        // an English culture.
        void Show(float amount) => caption.Text = $"<icon={resource.TypeId}> {amount:N0}";
    }

    static SceneObject SkinsRow(ShopAssets shop)
    {
        var skins = new SkinUnlocker { unlockedShopItems = shop.Unlocked, shopItemSystems = shop.Categories };
        var unlock = SmallButton("Unlock all", Announced(skins.UnlockEverything, "Every skin is unlocked."), 390);
        var reset = SmallButton("Reset", Announced(skins.ResetUnlockData, "The skins are locked again."), 150, Oak).Named("Reset Skins");
        return SwitchRow("Skins", unlock, reset).With(skins);

        // Joined delegates run in order, so the news appears only after the action has returned
        // without throwing.
        static Action Announced(Action action, string news) => action + (() => Toast.Show(news));
    }

    static SceneObject LevelRow(GameAssets assets)
    {
        var opener = new SelectedLevelOpener { loaderChannel = assets.Flow.Loader };
        return NumberRow("Level", "Open", digits: 5, opener.OpenSelectedLevel).With(opener);
    }

    static SceneObject BossRow(GameAssets assets)
    {
        var boss = assets.Boss;
        var opener = SpecialLevelParts.Opener(assets, boss.LevelNumber, SceneList.BossLevel, out var loader).Floating();
        var looper = new BossLevelInputFieldLevelNumberSetter
        {
            bossLevelsService = boss.Core,
            displayLevelNumber = boss.DisplayNumber,
            OnLoopedBossLevelNumber = { loader.LoadSceneWithNumber },
        };
        var row = NumberRow("Boss", "Open", digits: 5, Fight).Its(out InputFieldController input);
        return row.With(looper, new BossLevelOpener { inputFieldController = input }).With(opener);

        // The numbers run on from one tier into the next.
        void Fight(int number)
        {
            // With tiers off the count is 1, and the remainder below is then 0 for any number,
            // which gives tier 1.
            int tiers = boss.TiersEnabled.Value ? BoardAssets.BossTiers : 1;
            // If a tier held 10 bosses and there were 3 tiers, 10 would give 9 / 10 % 3 + 1 = 1,
            // 11 would give tier 2, and 31 would come round to tier 1. The number is at least 1
            // here, since the row drops anything lower. The tier is set before the looper is
            // called, as the looper's event loads the scene.
            boss.PlayTier.Value = (number - 1) / BoardAssets.BossesPerTier % tiers + 1;
            looper.LoopBossLevelNumber(number);
        }
    }

    /// <summary>A field named after the row, and a button named "verb row". Enter presses it too.</summary>
    static SceneObject NumberRow(string name, string verb, int digits, Action<int> use, float buttonWidth = 340)
    {
        var box = NumberField(name, digits).Its(out TextField field).Width(200);
        // The raw text goes to the check, which only explains a refusal, and the parsed number
        // goes to the guarded action. Enter and the button share one submit path.
        var input = new InputFieldController { inputField = field, OnSubmit = { Check }, OnSubmitInt = { Use } };
        field.Submitted.Add(_ => input.SubmitValue());
        return SwitchRow(name, box, SmallButton(verb, input.SubmitValue, buttonWidth).Named($"{verb} {name}")).With(input);

        static void Check(string digits)
        {
            // An empty field and "000" both trim to nothing and are refused, while "007" leaves
            // "7" and passes.
            if (digits.TrimStart('0') == "") Toast.Refuse("First type a number, from 1 up.");
        }

        void Use(int number)
        {
            // The check above cannot stop the submission, so zero has to be held back here as
            // well.
            if (number > 0) use(number);
        }
    }

    static SceneObject SavedSwitchRow(string name, PersistentBoolVariable saved)
    {
        var row = SwitchRow(name, Switch(name)).Its(out Toggle toggle);
        var toggler = new UIToggler { persistentIsOn = saved, toggle = toggle, OnToggleIsChanged = { on => saved.Value = on } };
        // The saved value is shown before the handler is attached, and silently, so that opening
        // the panel does not count as a change. Later clicks go from the toggle to the toggler,
        // whose event writes the saved variable.
        toggle.SetSilently(saved.Value);
        toggle.Changed.Add(toggler.Toggle);
        return row.With(toggler);
    }
}
