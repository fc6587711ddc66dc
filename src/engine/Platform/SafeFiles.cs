namespace Skeinwork.Engine;

/// <summary>Ways of using files that lose nothing when the program dies or the disk fills up.</summary>
public static class SafeFiles
{
    /// <summary>Whatever happens on the way, the file holds its old content or the new one.</summary>
    public static void Replace(this IFiles files, string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".tmp";
        files.Write(draft, bytes);
        files.Move(draft, path);
    }

    /// <summary>Moves an unreadable file to a folder where it can still be looked at, and answers its new path.</summary>
    public static string SetAside(this IFiles files, string path)
    {
        string folder = files.DataFolder + "/unreadable", name = Path.GetFileName(path), place = $"{folder}/{name}";
        files.CreateFolder(folder);
        for (int copy = 2; files.FileExists(place); copy++) place = $"{folder}/{name}.{copy}";
        files.Move(path, place);
        return place;
    }

    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
