/*
 * Writes each analytics entry as one line of JSON at the end of a file. Add checks the player's
 * switch, stamps the time and guards against file failures, while Append makes room and writes.
 * LocalAnalytics builds the entries.
 */
using System.Text;
using System.Text.Json.Nodes;
using PersistentSO;

namespace Skeinwork.LocalServices;

/// <summary>Analytics as JSON lines in the data folder. A full file becomes the previous one, so two files is all it ever takes.</summary>
public sealed class EventJournal : DataAsset
{
    public const string FileName = "analytics.jsonl", PreviousFileName = "analytics.previous.jsonl";

    /// <summary>The player's switch.</summary>
    public required PersistentBoolVariable recording;

    public int maxFileBytes = 256 * 1024;

    bool failing;

    public string FilePath => $"{Files.DataFolder}/{FileName}";

    static IFiles Files => World.Platform.Files;

    public void Add(JsonObject entry)
    {
        if (!recording.Value) return;
        // Changes the caller's object and throws if it already has a "time", so each call needs a
        // fresh entry.
        entry.Insert(0, "time", World.Platform.Clock.GetUtcNow().UtcDateTime);
        try
        {
            Append(Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n"));
            failing = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // Warns once per run of failures; the next success arms the warning again.
            if (!failing) World.Log.Warning($"Analytics events cannot be recorded. {failure.Message}");
            failing = true;
        }
    }

    void Append(byte[] line)
    {
        Files.CreateFolder(Files.DataFolder);
        // At the default limit of 262144 bytes, a file of 262100 takes a line of 44 but is moved
        // aside for one of 45.
        if (Files.FileExists(FilePath) && Files.Length(FilePath) + line.Length > maxFileBytes)
        {
            Files.Move(FilePath, $"{Files.DataFolder}/{PreviousFileName}");
        }
        Files.Append(FilePath, line);
    }
}
