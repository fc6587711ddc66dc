namespace PersistentSO;

/// <summary>The player's data as a whole: the check at start-up, whether saving works, and the wipe.</summary>
public sealed class SavedData
{
    readonly Dictionary<string, Type> valueTypes = [];
    readonly HashSet<string> stuck = [];
    bool checksNewcomers;

    public static SavedData Current => World.Current.Shared<SavedData>();

    /// <summary>True from a write that failed until one succeeds. Meanwhile a value without a file reads as its initial value.</summary>
    public SharedVariable<bool> CannotSave { get; } = new();

    /// <summary>
    /// Becomes true when a saved value, or the preferences, could not be read and had no sound copy to fall back on, so that it
    /// started over from its initial value.
    /// </summary>
    public SharedVariable<bool> StartedOver { get; } = new();

    internal bool IsWiped { get; private set; }

    static IFiles Files => World.Current.Platform.Files;
    static Log Log => World.Current.Log;

    /// <summary>
    /// Call before any value is read. Moves every unreadable value aside and puts its last good copy in its place, or lets it start
    /// over from its initial value when there is none, and finds out whether the folder can be written. Both are logged; nothing is
    /// deleted and nothing is thrown. A sound value that has no copy yet, as a file of an older version has not, is given one. A
    /// variable that is made later has its file checked against its type then.
    /// </summary>
    public void CheckAtStartUp()
    {
        if (World.Current.Preferences.StartedOver) StartedOver.Value = true;
        List<string> sound = [];
        LogFileFailure(() =>
        {
            // Declared values first: they must be checked even if the folder then cannot be listed.
            foreach (var (key, type) in valueTypes) Check(key, type, sound);
            if (!PersistentSOHelper.ExistsAny()) return;
            foreach (string key in PersistentSOHelper.GetAllGuids().Select(id => id.ToHexString()).Except(valueTypes.Keys))
                Check(key, typeof(object), sound);
        });
        LogFileFailure(() => Writing(TryOutFolder));
        if (!CannotSave.Value) LogFileFailure(() => sound.ForEach(KeepFirstCopy));
        checksNewcomers = true;
    }

    /// <summary>Deletes the preferences and every saved value. Nothing is stored again in this run, which is about to end.</summary>
    public void Wipe()
    {
        IsWiped = true;
        World.Current.Preferences.DeleteAll();
        World.Current.Preferences.StopWriting();
        PersistentSOHelper.ClearAll();
    }

    internal void Declare(Guid id, Type valueType)
    {
        string key = id.ToHexString();
        if (valueTypes.TryAdd(key, valueType) && checksNewcomers && !IsStuck(key)) Check(key, valueType);
    }

    /// <summary>The file is unreadable and would not move: it reads as the initial value and must not be overwritten.</summary>
    internal bool IsStuck(string key) => stuck.Contains(key);

    internal void Writing(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            CannotSave.Value = true;
            throw new IOException($"Progress cannot be saved: {Files.DataFolder} is full or cannot be written. {failure.Message}", failure);
        }
        CannotSave.Value = false;
    }

    void Check(string key, Type valueType, List<string>? sound = null)
    {
        // Asked twice, so that a passing fault of the disk does not cost the player a sound value.
        if (FindFault(key, valueType) is null || FindFault(key, valueType) is not { } fault)
        {
            sound?.Add(key);
            return;
        }
        string path = PersistentSOHelper.GetSavePath(key), place;
        try
        {
            place = Files.SetAside(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            stuck.Add(key);
            Log.Error($"A saved value could be neither read nor moved aside, so it is left as it is. {fault} {failure.Message}");
            return;
        }

        if (PutBack(path, valueType))
        {
            Log.Warning($"A saved value could not be read and was moved to {place}. It was put back as it was last saved. {fault}");
            return;
        }
        Log.Warning($"A saved value could not be read and was moved to {place}. It starts over. {fault}");
        StartedOver.Value = true;
    }

    static void KeepFirstCopy(string key)
    {
        string path = PersistentSOHelper.GetSavePath(key), copy = SafeFiles.LastGoodCopyOf(path);
        if (Files.FileExists(path) && !Files.FileExists(copy) && Files.Read(path) is { Length: > 0 } bytes) Files.Replace(copy, bytes);
    }

    static bool PutBack(string path, Type valueType)
    {
        try
        {
            return Files.PutBackLastGoodCopy(path, bytes => PersistentSOHelper.IsSound(bytes, valueType));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error($"The last good copy of a saved value could not be put back. {failure.Message}");
            return false;
        }
    }

    static string? FindFault(string key, Type valueType)
    {
        try
        {
            if (PersistentSOHelper.FileExists(key)) PersistentSOHelper.Read(key, valueType);
            return null;
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFailure())
        {
            return fault.Message;
        }
    }

    static void TryOutFolder()
    {
        string probe = PersistentSOHelper.SaveFolderPath + "/probe.tmp";
        PersistentSOHelper.CreateDirectoryIfNotExist();
        Files.Write(probe, [0]);
        Files.Delete(probe);
    }

    static void LogFileFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error(failure.Message);
        }
    }
}
