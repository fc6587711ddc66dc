using Skeinwork.Content;

namespace Skeinwork.Harness;

public sealed partial class TestGame
{
    /// <summary>Opens a settings popup over whatever scene is showing.</summary>
    public void OpenSettings()
    {
        World.Run(() => SettingsPopup.Build(Assets).Place().Activate());
        Run(0.5f);
    }
}
