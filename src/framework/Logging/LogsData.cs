namespace Velmora.Logger;

/// <summary>One captured message. The short names are its JSON keys: type, message and stack trace.</summary>
public sealed class LogData(LogKind t, string msg, string st)
{
    public LogKind t = t;
    public string msg = msg, st = st;
}

/// <summary>Captured messages, oldest first.</summary>
public sealed class LogsData(List<LogData> logs)
{
    public List<LogData> logs = logs;

    public LogsData() : this([]) { }
}
