namespace Skeinwork.Devkit;

/// <summary>A few related screens of the tour. Deriving from this is all that it takes to be on it.</summary>
public abstract class Chapter
{
    /// <summary>The class's name in lower case, without "Chapter". Its pictures' names begin with it.</summary>
    public string Name => GetType().Name.Replace(nameof(Chapter), "").ToLowerInvariant();

    public static List<Chapter> All() =>
    [
        .. from type in typeof(Chapter).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract
           orderby type.Name
           select (Chapter)Activator.CreateInstance(type)!,
    ];

    /// <summary>Plays its way to each screen, and has the tour snap it.</summary>
    public abstract void Walk(Tour tour);
}
