/*
 * Carries out file operations directly on the disk, letting the exceptions of System.IO reach the
 * caller. Paths are used as given; DataFolder is not put in front of them.
 */
namespace Skeinwork.Desktop;

/// <summary>The real file system.</summary>
public sealed class DiskFiles(string dataFolder) : IFiles
{
    /// <summary>
    /// Made absolute once, so a later change of the current directory does not move it.
    /// </summary>
    public string DataFolder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));

    public bool FolderExists(string path) => Directory.Exists(path);
    public void CreateFolder(string path) => Directory.CreateDirectory(path);
    public void DeleteFolder(string path) => Directory.Delete(path, recursive: true);
    public IReadOnlyList<string> ListFiles(string folder) => Directory.GetFiles(folder);
    public bool FileExists(string path) => File.Exists(path);
    public long Length(string path) => new FileInfo(path).Length;
    public byte[] Read(string path) => File.ReadAllBytes(path);
    public void Append(string path, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(path, bytes);
    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// Empties an existing file first, and lets others read it meanwhile.
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(bytes);
        // Asks the system to empty its own buffers too; without it, a power cut just after the
        // return could lose the bytes.
        file.Flush(flushToDisk: true);
    }

    public void Delete(string path)
    {
        // File.Delete minds a missing folder, though not a missing file.
        if (File.Exists(path)) File.Delete(path);
    }
}
