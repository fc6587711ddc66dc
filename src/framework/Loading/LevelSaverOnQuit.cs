using Velmora.GameStates;
using VelmoraCore;

namespace Velmora;

/// <summary>Keeps a win when the player goes home or quits without pressing Next.</summary>
public sealed class LevelSaverOnQuit : Component
{
    public required GameStateEvents gameStateEvents;
    public required LoaderChannel loaderChannel;
    public required LevelSystem levelSystem;
    public required SharedConstant<string> normalLevelType;
    public required SharedVariable<string> currentLevelType;

    bool isGameWin;

    protected override void AtEnable()
    {
        WhileEnabled(gameStateEvents.OnPlay, () => NoteResult(won: false));
        WhileEnabled(gameStateEvents.OnWin, () => NoteResult(won: true));
        WhileEnabled(levelSystem.onLevelLoaded, _ => isGameWin = false);

        // Next stores the new number at once; quitting before that level has loaded must not count the win again.
        WhileEnabled(levelSystem.onLoadNextLevelStarted, () => isGameWin = false);
        if (loaderChannel.IsLoaderInitialized) WhileEnabled(loaderChannel.OnLoadingHomeStarted, KeepWin);
    }

    public void ApplicationQuitCallback() => KeepWin();

    void NoteResult(bool won) { if (currentLevelType.Value == normalLevelType.Value) isGameWin = won; }

    void KeepWin()
    {
        if (isGameWin) levelSystem.SaveNextLevel();
        isGameWin = false;
    }
}
