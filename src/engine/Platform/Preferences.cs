using System.Text.Json;

namespace Skeinwork.Engine;

/// <summary>Integers by key, kept in one file that every change replaces whole.</summary>
public sealed class Preferences
{
    readonly IFiles files;
    readonly Log log;
    readonly Dictionary<string, int> values;
    bool mayWrite = true, unsaved;

    internal Preferences(IFiles files, Log log)
    {
        (this.files, this.log) = (files, log);
        values = Read();
    }

    string FilePath => files.DataFolder + "/preferences.json";

    public int Get(string key, int fallback) => values.GetValueOrDefault(key, fallback);

    /// <summary>When the file cannot be written that is logged, and the value holds for this run.</summary>
    public void Set(string key, int value)
    {
        if (!unsaved && values.TryGetValue(key, out int old) && old == value) return;
        values[key] = value;
        Write();
    }

    public void DeleteAll()
    {
        values.Clear();
        Write();
    }

    /// <summary>For the rest of the run, changes stay in memory.</summary>
    public void StopWriting() => mayWrite = false;

    Dictionary<string, int> Read()
    {
        try
        {
            if (!files.FileExists(FilePath)) return [];
            return JsonSerializer.Deserialize<Dictionary<string, int>>(files.Read(FilePath)) ?? throw new JsonException("It holds null.");
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            SetAside(failure.Message);
            return [];
        }
    }

    void SetAside(string why)
    {
        try
        {
            log.Warning($"The preferences could not be read and were moved to {files.SetAside(FilePath)}. {why}");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            mayWrite = false;
            log.Error($"The preferences could be neither read nor moved aside, so they are left as they are. {failure.Message}");
        }
    }

    void Write()
    {
        if (!mayWrite) return;
        try
        {
            files.CreateFolder(files.DataFolder);
            files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(values));
            unsaved = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            unsaved = true;
            log.Error($"The preferences could not be saved. {failure.Message}");
        }
    }
}
