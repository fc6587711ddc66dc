using PersistentSO;
using Velmora.Audio;
using Velmora.Vibrations;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public SettingsAssets Settings => field ??= new();
}

/// <summary>What the player has chosen in the settings popup.</summary>
public sealed class SettingsAssets
{
    public AudioChannel Sound { get; } = new() { guid = SavedIds.Sound, initialValue = new(Active: true, Volume: 0.8f) };
    public HapticChannel Haptics { get; } = new() { guid = SavedIds.Haptics, initialValue = new(Active: true) };

    /// <summary>Shows the creator tools and the debug panel.</summary>
    public PersistentBoolVariable DeveloperMode { get; } = new() { guid = SavedIds.DeveloperMode };
}
