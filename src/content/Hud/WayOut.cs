namespace Skeinwork.Content;

/// <summary>A way to leave a level, and the words on its button.</summary>
public sealed record WayOut(string Caption, Action Go);
