namespace Skeinwork.Content;

/// <summary>The numbers that a designer would turn. Each feature adds its own in a file such as <c>Flow/Tuning.Flow.cs</c>.</summary>
public static partial class Tuning;
