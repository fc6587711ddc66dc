namespace Skeinwork.Content;

/// <summary>One tab of the editor's drawer. Its content is inactive while another is open.</summary>
public sealed record EditorPage(string Title, Icon Icon, SceneObject Content)
{
    /// <summary>The content is 1000 wide. The taller it is, the smaller the board above it.</summary>
    public float Height { get; init; } = 460;

    /// <summary>Shown over the page while no tool is in hand.</summary>
    public string Hint { get; init; } = "";

    /// <summary>It changes or reads the level, and so is shut while the level is being played.</summary>
    public bool EditsLevel { get; init; }
}
