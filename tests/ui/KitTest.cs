/*
 * Gives each test its own world and journal, since xUnit builds a new instance per test and
 * disposes it afterwards, so no state carries over between them.
 */
namespace Skeinwork.Tests.UiTests;

/// <summary>A world, a journal and a canvas for each test.</summary>
public abstract class KitTest : IDisposable
{
    protected readonly TestWorld game;
    private protected readonly Journal journal = new();

    protected KitTest(TestMachine? machine = null) => game = new(machine);

    protected static PersistentSO.Guid SomeId => new("0123456789ABCDEF0123456789ABCDEF");

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Returns the content rather than the canvas, so a caller can go on to its Rect or components.
    /// </summary>
    protected SceneObject Show(SceneObject content)
    {
        game.Add(new SceneObject("Canvas") { new UiCanvas(), content });
        return content;
    }

    protected Transform Spot(Vector3 position = default) => game.Add(new SceneObject("Spot", position)).Transform;

    /// <summary>
    /// Compares by distance, which absorbs the rounding left by tweens and trigonometry.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, but found {actual}.");
}
