using Velmora.Cameras;

namespace Skeinwork.Content;

/// <summary>What every level is played in front of. It is loaded anew, alone, just before each level's own scene.</summary>
static class MainScene
{
    public static IEnumerable<SceneObject> Build(GameAssets assets) =>
    [
        new("Camera")
        {
            BoardCamera.Create(),
            new RigBrain(),
            new HorizontalLensCamera { m_fieldOfView = BoardCamera.HorizontalFieldOfView },
        },
    ];
}
