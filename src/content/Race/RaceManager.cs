using Velmora.RaceSystem;

namespace Skeinwork.Content;

/// <summary>The race's back end, which lasts for the whole run and scores a point for each main level won.</summary>
static class RaceManager
{
    public static SceneObject Build(GameAssets assets)
    {
        var (flow, race) = (assets.Flow, assets.Race);
        var backend = new RaceServiceLocalBackendBehaviour { backendDatabase = race.Database, dataBackendUsers = race.BackendUsers };
        return new("Race back end") { backend, Binding.On(flow.GameState.OnWin, Score) };

        void Score()
        {
            if (flow.LevelType.Value == flow.NormalLevelType.Value) backend.AddPlayerPoint();
        }
    }
}
