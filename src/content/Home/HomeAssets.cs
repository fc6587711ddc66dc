namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public HomeAssets Home => field ??= new();
}

/// <summary>Ways to steer the home menu while it is up.</summary>
public sealed class HomeAssets
{
    /// <summary>Chooses the tab with this title.</summary>
    public SharedEvent<string> OpenPage { get; } = new();

    public SharedEvent OpenCalendar { get; } = new();
}
