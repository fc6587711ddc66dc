namespace Skeinwork.Tests.FrameworkTests;

/// <summary>Writes down events in the order in which they happen.</summary>
sealed class Journal
{
    readonly List<string> entries = [];

    public Action Note(string entry) => () => entries.Add(entry);

    public Action<T> Note<T>(Func<T, string> describe) => argument => entries.Add(describe(argument));

    /// <summary>Everything since the last reading.</summary>
    public string Read()
    {
        string text = string.Join(' ', entries);
        entries.Clear();
        return text;
    }
}
