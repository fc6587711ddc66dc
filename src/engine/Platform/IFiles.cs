namespace Skeinwork.Engine;

/// <summary>The file system. A failure is an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFiles
{
    /// <summary>Where this player's data lives. It may not exist yet.</summary>
    string DataFolder { get; }

    bool FolderExists(string path);

    /// <summary>With any missing parents.</summary>
    void CreateFolder(string path);

    /// <summary>With everything in it.</summary>
    void DeleteFolder(string path);

    /// <summary>The paths of the files directly in the folder.</summary>
    IReadOnlyList<string> ListFiles(string folder);

    bool FileExists(string path);
    long Length(string path);
    byte[] Read(string path);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Creates the file if need be. The bytes may take a while to reach the disk.</summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Replaces whatever is at the destination, in one step.</summary>
    void Move(string from, string to);

    /// <summary>A file that is not there is no failure.</summary>
    void Delete(string path);
}
