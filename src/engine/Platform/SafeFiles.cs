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

    /// <summary>Where the copy that <see cref="ReplaceKeepingCopy"/> keeps of a file lies.</summary>
    public static string LastGoodCopyOf(string path) => path + ".last-good";

    /// <summary>
    /// Replaces the file as <see cref="Replace"/> does, with the same bytes kept beside it as its last good copy. The copy is written
    /// first: should the file itself fail, it keeps its old content, and the copy is never older than the file.
    /// </summary>
    public static void ReplaceKeepingCopy(this IFiles files, string path, ReadOnlySpan<byte> bytes)
    {
        files.Replace(LastGoodCopyOf(path), bytes);
        files.Replace(path, bytes);
    }

    /// <summary>
    /// For a file that was just set aside: puts its last good copy in its place, if there is one and it passes the check. A copy that
    /// fails it is set aside too.
    /// </summary>
    /// <returns>Whether the file is back.</returns>
    public static bool PutBackLastGoodCopy(this IFiles files, string path, Predicate<byte[]> isSound)
    {
        string copy = LastGoodCopyOf(path);
        if (!files.FileExists(copy)) return false;
        byte[] bytes = files.Read(copy);
        if (!isSound(bytes))
        {
            files.SetAside(copy);
            return false;
        }
        files.Replace(path, bytes);
        return true;
    }

    /// <summary>Deletes the file and its last good copy.</summary>
    public static void DeleteWithCopy(this IFiles files, string path)
    {
        files.Delete(path);
        files.Delete(LastGoodCopyOf(path));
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
