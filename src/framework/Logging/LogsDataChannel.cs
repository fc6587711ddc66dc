using Velmora.Channels;

namespace Velmora.Logger;

/// <summary>The most recent log messages, kept in memory for the feedback mail.</summary>
public sealed class LogsDataChannel : DataAsset, IResettableObject
{
    public int logLimit = 1000;

    LogsData logsData = new();

    public void ResetData() => logsData = new();

    public void ClearLogs() => logsData.logs.Clear();

    public void AddLog(LogData log)
    {
        var logs = logsData.logs;
        if (logs.Count > 0 && logs.Count >= logLimit) logs.RemoveAt(0);
        logs.Add(log);
    }

    /// <summary>With no kinds named, the live record itself; otherwise a filtered copy.</summary>
    public LogsData GetLogs(params LogKind[] kinds) =>
        kinds.Length == 0 ? logsData : new(logsData.logs.FindAll(log => kinds.Contains(log.t)));
}
