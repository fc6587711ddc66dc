using Skeinwork.Desktop;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Saves pictures of the worlds that one chapter plays, drawn as the game's window would draw them.</summary>
public sealed class Tour(FrameRenderer renderer, Vector2 size, string pathPrefix)
{
    TestWorld? watched;

    /// <summary>Gives the world the tour's screen, and makes it the one to snap.</summary>
    public T Watch<T>(T world) where T : TestWorld
    {
        watched = world;
        world.World.ScreenSize = size;
        renderer.Attach(world.World);
        world.RunFrames();
        return world;
    }

    /// <summary>Saves what the watched world shows, now or after it has run for so many seconds.</summary>
    public void Snap(string name, float after = 0)
    {
        watched?.Run(after);
        var world = watched?.World ?? throw new InvalidOperationException("The tour has no world to snap: watch one first.");
        string path = $"{pathPrefix}-{name}.png";
        var picture = renderer.Capture(world);
        File.WriteAllBytes(path, picture.ToPng());
        picture.Destroy();
        Console.WriteLine(path);
    }
}
