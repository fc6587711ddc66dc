using Skeinwork.Content;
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

    /// <summary>Changes the saved values through a game without a window.</summary>
    public void Change(Action<GameAssets> change)
    {
        using var game = TestGame.Start(prepare: change, machine: ToMachine());
        var files = game.Machine.Files;
        foreach (var (path, bytes) in files.Contents) File.WriteAllBytes(Path + path[files.DataFolder.Length..], bytes);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
