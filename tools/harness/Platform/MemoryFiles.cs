namespace Skeinwork.Harness;

/// <summary>A file system in memory that can be told to fail. Hand the same one to a new world to restart on the same data.</summary>
public sealed class MemoryFiles : IFiles
{
    readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    readonly HashSet<string> folders = [];

    public string DataFolder => "/data";

    /// <summary>Every file by path, to look at or to damage without counting as an operation.</summary>
    public IDictionary<string, byte[]> Contents => files;

    /// <summary>How many operations have read or changed something.</summary>
    public int Operations { get; private set; }

    /// <summary>Asked with each operation's number, counted from 1. A write that fails leaves half of its bytes behind.</summary>
    public Predicate<int> Fails { get; set; } = _ => false;

    /// <summary>Reading works, changing anything does not.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Puts a file in place, with its folder, without counting as an operation.</summary>
    public void Put(string path, byte[] bytes)
    {
        AddFolders(Parent(path));
        files[path] = bytes;
    }

    public bool FolderExists(string path) => folders.Contains(path);

    public void CreateFolder(string path)
    {
        if (FolderExists(path)) return;
        Change(path);
        AddFolders(path);
    }

    public void DeleteFolder(string path)
    {
        Change(path);
        folders.RemoveWhere(folder => folder == path || folder.StartsWith(path + "/", StringComparison.Ordinal));
        foreach (string file in files.Keys.Where(file => !FolderExists(Parent(file))).ToList()) files.Remove(file);
    }

    public IReadOnlyList<string> ListFiles(string folder)
    {
        Count(folder);
        RequireFolder(folder);
        return [.. files.Keys.Where(file => Parent(file) == folder)];
    }

    public bool FileExists(string path) => files.ContainsKey(path);

    public long Length(string path) => Existing(path).Length;

    public byte[] Read(string path)
    {
        Count(path);
        return [.. Existing(path)];
    }

    public void Write(string path, ReadOnlySpan<byte> bytes) => Store(path, [], bytes);

    public void Append(string path, ReadOnlySpan<byte> bytes) => Store(path, files.GetValueOrDefault(path, []), bytes);

    public void Move(string from, string to)
    {
        Change(from);
        RequireFolder(Parent(to));
        byte[] bytes = Existing(from);
        files.Remove(from);
        files[to] = bytes;
    }

    public void Delete(string path)
    {
        Change(path);
        files.Remove(path);
    }

    static string Parent(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    void Store(string path, byte[] kept, ReadOnlySpan<byte> bytes)
    {
        RequireFolder(Parent(path));
        if (!ReadOnly) files[path] = [.. kept, .. bytes[..(bytes.Length / 2)]];
        Change(path);
        files[path] = [.. kept, .. bytes];
    }

    void AddFolders(string path)
    {
        for (; path.Length > 0; path = Parent(path)) folders.Add(path);
    }

    byte[] Existing(string path) => files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no file {path}.");

    void RequireFolder(string path)
    {
        if (!FolderExists(path)) throw new DirectoryNotFoundException($"There is no folder {path}.");
    }

    void Change(string path)
    {
        if (ReadOnly) throw new UnauthorizedAccessException($"{path} cannot be changed.");
        Count(path);
    }

    void Count(string path)
    {
        if (Fails(++Operations)) throw new IOException($"Operation {Operations} failed on {path}.");
    }
}
