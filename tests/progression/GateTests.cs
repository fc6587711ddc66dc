/*
 * Tests a generator that builds a row of gates from a template and passes their hits on as events.
 * Adding it to the world is enough to make the gates, and Generate makes them anew. The journal
 * records the events in order.
 */
using Velmora.LevelEnd;

namespace Skeinwork.Tests.ProgressionTests;

public sealed class GateTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Journal journal = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Gates_are_spaced_labelled_and_dressed_in_turn()
    {
        Material red = new(Shader.Unlit), blue = new(Shader.Unlit);
        var gates = world.Add(new LevelEndFactorsGenerator
        {
            factorTemplate = Gate,
            materials = [red, blue],
            factorCount = 3,
            factorIncreaseAmount = 0.5f,
        });
        Assert.Equal([new(0, 2, 2), new(0, 4, 4), new(0, 6, 6)], gates.Factors.Select(gate => gate.Transform.LocalPosition));
        // Factors start at 1 and grow by 0.5. Formatting the expected numbers here keeps their
        // decimal separator that of the current culture.
        Assert.Equal([$"x{1:0.0}", $"x{1.5}", $"x{2:0.0}"], gates.Factors.Select(gate => gate.texts[0].Text));
        // Two materials for three gates, so the third wraps round to red.
        Assert.Equal([red, blue, red], gates.Factors.Select(gate => gate.renderer.SharedMaterial));
    }

    [Theory]
    [InlineData(false, "3 last 2 1 first")]
    [InlineData(true, "3 last")]
    public void Hits_are_reported_once_each_also_after_generating_anew_without_materials(bool onlyFirst, string reports)
    {
        var gates = world.Add(new LevelEndFactorsGenerator
        {
            factorTemplate = Gate,
            factorCount = 3,
            disableAllTriggersOnFirstTrigger = onlyFirst,
            OnPlayerTriggered = { journal.Note<int>(factor => $"{factor}") },
            OnFirstFactorTriggered = { journal.Note("first") },
            OnLastFactorTriggered = { journal.Note("last") },
        });
        gates.Generate();
        world.RunFrames();

        // Going backwards puts "last" before "first". The hits are called directly, not through a
        // collision, so with onlyFirst the later reports must be held back even though disabled
        // triggers play no part here.
        foreach (var gate in gates.Factors.Reverse()) gate.PlayerTriggered();
        Assert.Equal(reports, journal.Read());
        Assert.All(gates.Factors, gate => Assert.Equal(!onlyFirst, gate.trigger.Enabled));
    }

    static LevelEndFactor Gate()
    {
        var gate = new LevelEndFactor { texts = [new()], renderer = new MeshRenderer(), trigger = new CollisionBox() };
        _ = new SceneObject("Gate") { gate, gate.renderer, gate.trigger };
        return gate;
    }
}
