namespace Velmora.DataServices;

/// <summary>What providers, writers and posters have in common when they ask a back end.</summary>
static class BackendRequests
{
    public static DataBackend Serving(this DataBackend? backend, string key) =>
        backend ?? throw new InvalidOperationException($"\"{key}\" was requested before any back end listed the asset among its users.");

    /// <summary>An answer of another type, such as a "not found" text, counts as none.</summary>
    public static async Task<T?> Expecting<T>(this Task<object?> request) => await request is T answer ? answer : default;
}
