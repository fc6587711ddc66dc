using Velmora;
using Velmora.ApplicationHandling;
using Velmora.Inputs;
using Velmora.Logger;
using VelmoraCore;

namespace Skeinwork.Content;

/// <summary>The objects that load scenes, keep progress and read the pointer for the whole run.</summary>
static class FlowManagers
{
    public static IEnumerable<SceneObject> Build(FlowAssets flow)
    {
        var loader = new Loader
        {
            levelSystem = flow.Levels,
            loaderChannel = flow.Loader,
            homeScene = SceneList.Home,
            loadStartDelay = Tuning.LoadStartDelay,
        };
        return
        [
            new("Log capture") { new LogsDataController { logsDataChannel = flow.Logs } },
            Pointer(flow),
            new("Loader") { loader },
            LevelSaver(flow), // After the loader, which it looks for as it is enabled.
            LoadingScreen.Build(flow, loader),
            new("First level") { new LevelSystemLoader { _levelSystem = flow.Levels } },
            new("Escape") { new EscapeKey { isCovered = flow.IsCovered } },
        ];
    }

    static SceneObject Pointer(FlowAssets flow)
    {
        var joystick = new ScreenSpaceJoystick { minThreshold = 0 }; // A slow drag must turn a clamp in the editor too.
        return new("Pointer") { joystick, new InputProviderSsJoystick { joystick = joystick, playerInputData = flow.Input } };
    }

    static SceneObject LevelSaver(FlowAssets flow)
    {
        var saver = new LevelSaverOnQuit
        {
            gameStateEvents = flow.GameState,
            loaderChannel = flow.Loader,
            levelSystem = flow.Levels,
            normalLevelType = flow.NormalLevelType,
            currentLevelType = flow.LevelType,
        };
        var quit = new ApplicationQuitListenerManager { OnApplicationExitEvent = { saver.ApplicationQuitCallback } };
        return new("Level saver") { saver, quit };
    }
}
