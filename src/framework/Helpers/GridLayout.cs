namespace Velmora.Utils;

/// <summary>Marks an object as a grid. It has no behaviour.</summary>
public sealed class GridLayout : Component;
