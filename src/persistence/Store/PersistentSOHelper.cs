using System.Text.Json;

namespace PersistentSO;

/// <summary>The store behind the persistent variables: one small file per value, with no cache. Every failure reaches the caller.</summary>
public static class PersistentSOHelper
{
    const string Extension = ".dat";

    public static string SaveFolderPath => Files.DataFolder + "/PersistentSO";

    static IFiles Files => World.Current.Platform.Files;

    public static string GetSavePath(string key) => $"{SaveFolderPath}/{key}{Extension}";
    public static bool FileExists(string key) => Files.FileExists(GetSavePath(key));
    public static bool ExistsAny() => Files.FolderExists(SaveFolderPath);

    public static void CreateDirectoryIfNotExist()
    {
        if (!SavedData.Current.IsWiped && !ExistsAny()) Files.CreateFolder(SaveFolderPath);
    }

    /// <summary>Files that are not saved values, such as the draft of an interrupted write, are passed over.</summary>
    public static List<Guid> GetAllGuids()
    {
        CreateDirectoryIfNotExist();
        List<Guid> ids = [];
        foreach (string path in ExistsAny() ? Files.ListFiles(SaveFolderPath) : [])
        {
            if (Path.GetExtension(path) == Extension && Guid.TryParse(Path.GetFileNameWithoutExtension(path), out var id)) ids.Add(id);
        }
        return ids;
    }

    /// <summary>If this fails, or the program dies on the way, the file keeps its old value. A copy is kept to fall back on.</summary>
    public static T Save<T>(string key, T value)
    {
        Write(key, value!, typeof(T));
        return value;
    }

    /// <summary>The initial value stands in for an empty file, and is stored when there is no file yet.</summary>
    public static T Load<T>(string key, T initialValue) => (T)Load(key, initialValue!, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static object Load(string key, object initialValue, Type valueType)
    {
        var saved = SavedData.Current;
        if (!FileExists(key) && !saved.CannotSave.Value) Write(key, initialValue, valueType);

        object? stored = FileExists(key) && !saved.IsStuck(key) ? Read(key, valueType) : null;
        return stored ?? FromJson(ToJson(initialValue, valueType), valueType);
    }

    /// <summary>Takes the last good copy along.</summary>
    public static void Clear(string key) => Files.DeleteWithCopy(GetSavePath(key));

    public static void ClearAll()
    {
        if (ExistsAny()) Files.DeleteFolder(SaveFolderPath);
    }

    /// <summary>None for an empty file.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or holds another type.</exception>
    internal static object? Read(string key, Type valueType)
    {
        byte[] bytes = Files.Read(GetSavePath(key));
        try
        {
            return bytes is [] ? null : Decode(bytes, valueType);
        }
        catch (Exception damage) when (damage is InvalidDataException or JsonException)
        {
            throw new InvalidDataException($"{GetSavePath(key)} is damaged. {damage.Message}", damage);
        }
    }

    /// <summary>Whether the bytes hold a value of the type. Empty ones do not: only a file can stand for its initial value.</summary>
    internal static bool IsSound(byte[] bytes, Type valueType)
    {
        if (bytes is []) return false;
        try
        {
            Decode(bytes, valueType);
            return true;
        }
        catch (Exception damage) when (damage is InvalidDataException or JsonException)
        {
            return false;
        }
    }

    static object Decode(byte[] bytes, Type valueType) => FromJson(SavedValueFormat.Decode(bytes), valueType);

    static void Write(string key, object value, Type valueType)
    {
        var saved = SavedData.Current;
        if (saved.IsWiped) return;
        if (saved.IsStuck(key)) throw new IOException($"{GetSavePath(key)} could not be read or moved aside, so it is not overwritten.");

        byte[] bytes = SavedValueFormat.Encode(ToJson(value, valueType));
        saved.Writing(() =>
        {
            CreateDirectoryIfNotExist();
            Files.ReplaceKeepingCopy(GetSavePath(key), bytes);
        });
    }

    static Type WrapperOf(Type valueType) => typeof(VariableWrapper<>).MakeGenericType(valueType);

    static string ToJson(object value, Type valueType) => RecordJson.Write(Activator.CreateInstance(WrapperOf(valueType), [value]));

    static object FromJson(string json, Type valueType) => ((IVariableWrapper)RecordJson.Read(json, WrapperOf(valueType))).Untyped;
}
