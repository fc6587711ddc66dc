using System.Text.Json;

namespace Skeinwork.Engine;

/// <summary>Integers by key, kept in one file that every change replaces whole, with a copy to fall back on.</summary>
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

    /// <summary>
    /// True when the file could not be read and had no sound copy to fall back on, so that every value started over in this run.
    /// </summary>
    public bool StartedOver { get; private set; }

    Dictionary<string, int> Read()
    {
        try
        {
            if (!files.FileExists(FilePath)) return [];
            byte[] bytes = files.Read(FilePath);
            var read = Parse(bytes);
            KeepFirstCopy(bytes);
            return read;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            return SetAside(failure.Message) ? PutBack() ?? StartOver() : [];
        }
    }

    /// <summary>A file of an older version has no copy yet.</summary>
    void KeepFirstCopy(byte[] bytes)
    {
        string copy = SafeFiles.LastGoodCopyOf(FilePath);
        try
        {
            if (!files.FileExists(copy)) files.Replace(copy, bytes);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            log.Error($"The preferences could not be saved. {failure.Message}");
        }
    }

    static Dictionary<string, int> Parse(byte[] bytes) =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(bytes) ?? throw new JsonException("It holds null.");

    static bool IsSound(byte[] bytes)
    {
        try
        {
            Parse(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <returns>Whether the file was moved; if not, it is left alone for good.</returns>
    bool SetAside(string why)
    {
        try
        {
            log.Warning($"The preferences could not be read and were moved to {files.SetAside(FilePath)}. {why}");
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            mayWrite = false;
            log.Error($"The preferences could be neither read nor moved aside, so they are left as they are. {failure.Message}");
            return false;
        }
    }

    Dictionary<string, int>? PutBack()
    {
        try
        {
            if (!files.PutBackLastGoodCopy(FilePath, IsSound)) return null;
            log.Warning("The preferences were put back as they were last saved.");
            return Parse(files.Read(FilePath));
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            log.Error($"The last good copy of the preferences could not be put back. {failure.Message}");
            return null;
        }
    }

    Dictionary<string, int> StartOver()
    {
        StartedOver = true;
        return [];
    }

    void Write()
    {
        if (!mayWrite) return;
        try
        {
            files.CreateFolder(files.DataFolder);
            files.ReplaceKeepingCopy(FilePath, JsonSerializer.SerializeToUtf8Bytes(values));
            unsaved = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            unsaved = true;
            log.Error($"The preferences could not be saved. {failure.Message}");
        }
    }
}
