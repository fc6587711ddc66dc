using PersistentSO;

namespace Velmora.HomeMenu;

/// <summary>Whether a badge shows, and what it says.</summary>
public sealed record AlertChannelData()
{
    public bool Active;
    public string Text = "";

    public AlertChannelData(bool active, string text) : this() => (Active, Text) = (active, text);
}

/// <summary>The saved state of a badge. A feature assigns a new record, and every badge on the channel follows.</summary>
public sealed class AlertChannel : PersistentVariable<AlertChannelData>
{
    public AlertChannel() => initialValue = new();
}
