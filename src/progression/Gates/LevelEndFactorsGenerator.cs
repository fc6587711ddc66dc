/*
 * Spawns gates numbered from 1, or adopts those already below this object, and forwards their hits
 * as its own events. Generate clears, spawns and hooks; AtStart hooks again, which has an effect
 * only if nothing is hooked yet, as with gates placed by hand. The subscribedToFactors flag keeps
 * a gate from being hooked twice. Unhook walks the factors list, so it must run before that list
 * is emptied.
 */
using VelmoraCore.Extensions;

namespace Velmora.LevelEnd;

/// <summary>Lays out a row of gates with rising multipliers and reports which one the player reaches.</summary>
public sealed class LevelEndFactorsGenerator : Component
{
    public required Template<LevelEndFactor> factorTemplate;

    /// <summary>Used in turn. With none, each gate keeps its template's.</summary>
    public List<Material> materials = [];

    public Vector3 spacing = new(0, 2, 2), startOffset;
    public ValueReference<int> factorCount = 0;
    public ValueReference<float> factorIncreaseAmount = 1f;
    public bool generateOnCreation = true, disableAllTriggersOnFirstTrigger;
    public readonly SceneEvent<int> OnPlayerTriggered = new();
    public readonly SceneEvent OnFirstFactorTriggered = new(), OnLastFactorTriggered = new();

    bool playerTriggered, subscribedToFactors;
    /// <summary>
    /// Filled by Generate, or by the first read of Factors that finds gates in the scene. While it
    /// is empty, each read searches again.
    /// </summary>
    List<LevelEndFactor> factors = [];

    /// <summary>Those generated, or else those placed by hand.</summary>
    public IReadOnlyList<LevelEndFactor> Factors => factors.Count > 0 ? factors : factors = SceneObject.FindAllBelow<LevelEndFactor>();

    protected override void AtCreation()
    {
        if (generateOnCreation) Generate();
    }

    protected override void AtStart() => Hook();
    protected override void AtDestruction() => Unhook();

    public void Generate()
    {
        Clear();
        for (int i = 0; i < factorCount.Value; i++)
        {
            // One step of spacing comes before the first gate: with the default spacing and no
            // offset, gates 1 and 2 stand at (0, 2, 2) and (0, 4, 4).
            var gate = factorTemplate.Spawn(Transform);
            (gate.Transform.LocalPosition, gate.Transform.LocalRotation) = (startOffset + spacing * (i + 1), Quaternion.Identity);
            gate.UpdateFactor(i + 1, factorIncreaseAmount.Value);
            if (materials.Count > 0) gate.UpdateMaterial(materials.AtWrapped(i));
            factors.Add(gate);
        }
        Hook();
    }

    /// <summary>
    /// Takes away the children of this transform, hand-placed gates included, so those last only if
    /// generateOnCreation is off and Generate is not called.
    /// </summary>
    public void Clear()
    {
        Unhook();
        factors.Clear();
        // At once, or gates on their way out would be taken for ones placed by hand.
        Transform.ClearChildren(immediate: true);
    }

    void Hook()
    {
        if (subscribedToFactors) return;
        foreach (var gate in Factors) gate.OnPlayerTriggered.Add(OnGateHit);
        // Stays false when no gate was found, so that a later Hook looks again.
        subscribedToFactors = factors.Count > 0;
    }

    void Unhook()
    {
        foreach (var gate in factors) gate.OnPlayerTriggered.Unsubscribe(OnGateHit);
        subscribedToFactors = false;
    }

    void OnGateHit(int factor)
    {
        if (disableAllTriggersOnFirstTrigger)
        {
            if (playerTriggered) return;
            foreach (var gate in factors) gate.ToggleTrigger(false);
        }

        playerTriggered = true;
        // Chosen before any event is raised, because a listener that clears the gates would leave
        // nothing to index. A lone gate counts as the first, not the last.
        var end = factor == factors[0].Factor ? OnFirstFactorTriggered : factor == factors[^1].Factor ? OnLastFactorTriggered : null;
        OnPlayerTriggered.Raise(factor);
        end?.Raise();
    }
}
