namespace Skeinwork.Engine;

/// <summary>Cuts off the children at the edge of the rectangle, for the eye and for the pointer.</summary>
public sealed class Clipping : UiComponent;
