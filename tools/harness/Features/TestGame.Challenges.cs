using Skeinwork.Content;
using Velmora.Challenges;
using Velmora.Skeinwork;

namespace Skeinwork.Harness;

public sealed partial class TestGame
{
    /// <summary>Gives every challenge two moves on a board that <see cref="WinEasyChallenge"/> clears in one.</summary>
    public static void EasyChallenges(GameAssets assets)
    {
        foreach (var list in assets.Challenges.Lists)
        {
            list.LevelsService.levels = [new LevelCreatorData { saveData = Boards.TwoCrossedRopes.Record(moveLimit: 1) }];
            list.LevelsService.InitialData.Levels.ForEach(row => row.MoveCount = 2);
        }
    }

    /// <summary>Saves the states of a list's first challenges. Lists count from 1.</summary>
    public static void SaveChallenges(GameAssets assets, int list, params IEnumerable<ChallengeItemState> states) =>
        assets.Challenges.Lists[list - 1].SaveData.Value = [.. states.Select((state, i) => new ChallengeLevelSaveData(i + 1, state))];

    /// <summary>Goes home and chooses the page, turning down whatever is offered on the way.</summary>
    public void OpenChallenges()
    {
        OpenHome();
        DeclineOffers();
        Press("Challenges");
        Run(0.4f);
    }

    /// <summary>A row of the list that is open.</summary>
    public ChallengeItem Challenge(int number) => Get<ChallengeItemsController>().Items.Single(item => item.ItemData.LevelNumber == number);

    /// <summary>Clicks whichever button the row has, scrolling to it first if it is out of view.</summary>
    public void PressChallenge(int number)
    {
        var (row, view) = (Challenge(number).SceneObject, Get<ChallengeTabPanel>().ScrollRect);
        if (!view.Rect.ContainsScreenPoint(row.Rect.ScreenCentre)) World.Run(() => view.Reveal(row.Transform));
        RunFrames(2);
        Click((row.FindBelow<Button>() ?? throw new HarnessException($"Challenge {number} has no button.")).Rect.ScreenCentre);
        Run(0.1f);
    }

    public void WinEasyChallenge() => WinEasyBoard("Challenge won!");

    public void LoseEasyChallenge()
    {
        Drag(fromSlot: 4, toSlot: 0);
        Drag(fromSlot: 0, toSlot: 4);
        GiveUp();
        Reach("Try again", patience: 5);
    }
}
