using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>A data folder on the real disk, removed when it is done with.</summary>
sealed class DataFolder : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skeinwork");

    public string Path => folder.FullName;

    /// <summary>A test machine that holds a copy of the files, to start a game on and see what they say.</summary>
    public TestMachine ToMachine()
    {
        var machine = new TestMachine();
        foreach (var file in folder.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            machine.Files.Put(machine.Files.DataFolder + file.FullName[Path.Length..], File.ReadAllBytes(file.FullName));
        }
        return machine;
    }

    public void Dispose() => folder.Delete(recursive: true);
}
