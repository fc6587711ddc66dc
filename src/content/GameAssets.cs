namespace Skeinwork.Content;

/// <summary>
/// Every data asset of one world, reached through <see cref="World.Shared{T}"/> and handed down to the scenes. Each feature keeps
/// its own in a small class, and declares the property for it in that class's file (see <see cref="FlowAssets"/>). A feature's
/// assets are made on first use, so one may build on another's without anyone keeping an order.
/// </summary>
public sealed partial class GameAssets;
