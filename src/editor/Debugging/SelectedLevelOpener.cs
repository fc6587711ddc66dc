using VelmoraCore;

namespace Velmora.Skeinwork;

/// <summary>Goes to any level by its number.</summary>
public sealed class SelectedLevelOpener : Component
{
    public required LoaderChannel loaderChannel;

    public void OpenSelectedLevel(int levelNumber) => loaderChannel.LoadLevel(levelNumber, delayed: true);
}
