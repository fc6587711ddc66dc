namespace Skeinwork.Content;

/// <summary>A way to leave a level, and the words on its button.</summary>
public sealed record WayOut(string Caption, Action Go)
{
    /// <summary>What it costs, for its buttons to show. Taking that is up to <see cref="Go"/>.</summary>
    public string? Price { get; init; }

    /// <summary>Whether <see cref="Go"/> takes the <see cref="Price"/> now. Unset, it always does.</summary>
    public SharedVariable<bool>? Charging { get; init; }

    public string PricedCaption => Price is null ? Caption : $"{Caption} {Price}";
}
