/*
 * Starts a fresh record at creation, then, while enabled, turns each entry the world logs into a
 * LogData for the channel.
 */
namespace Velmora.Logger;

/// <summary>Copies everything that is logged into a <see cref="LogsDataChannel"/>.</summary>
public sealed class LogsDataController : Component
{
    public required LogsDataChannel logsDataChannel;

    public override int ExecutionOrder => -100000;

    /// <summary>
    /// Replaces whatever record the asset still holds.
    /// </summary>
    protected override void AtCreation() => logsDataChannel.ResetData();
    protected override void AtEnable() => WhileEnabled(World.Log.Logged, Capture);

    void Capture(LogEntry entry) => logsDataChannel.AddLog(new(entry.Kind, entry.Text, entry.StackTrace));
}
