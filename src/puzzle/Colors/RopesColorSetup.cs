/*
 * Gives the ropes that are not golden their colours at start, after a change of the near-colour
 * settings and, if asked, when a rope joins the channel. Setup picks the palette: the shuffled
 * full list, or a near set, either drawn or custom. Both ways end in Deal, which walks the ropes
 * in channel order. Repeatable results rest on the level number as seed.
 */
using Velmora.ColorUtils;
using Velmora.Randomness;
using Velmora.Utils;
using VelmoraCore;
using VelmoraCore.Extensions;

namespace Velmora.Skeinwork;

/// <summary>Deals the colours out to the ropes, the same way each time a level is played. Ropes joined by pins share one.</summary>
public sealed class RopesColorSetup : Component
{
    public bool useLevelNumberSeed = true;
    public required LevelSystem levelSystem;
    public required ColorListData colorListData;
    public required NearColorsListData nearColorsData;
    public required RopesChannel ropesChannel;
    public bool updateOnChannelDataChanged;
    public required SharedVariable<bool> useNearColors, useCustomNearColors;
    public required SharedList<Color> customNearColorList;

    public override int ExecutionOrder => 100;

    public void Setup(bool forceRandom)
    {
        if (useNearColors.Value) SetupNearColors(forceRandom);
        else SetupRandomColors(forceRandom);
    }

    public void SetupRandomColors(bool forceRandom) => Deal(ListExtensions.Shuffle(colorListData.Colors.ToList(), Generator(forceRandom)));

    /// <summary>A level that asks for its own colours and lists none gets the drawn set.</summary>
    public void SetupNearColors(bool forceRandom)
    {
        var drawn = nearColorsData.GetRandomColorData(Generator(forceRandom));
        Deal(useCustomNearColors.Value && customNearColorList.Count > 0 ? [.. customNearColorList] : drawn);
    }

    public void SetUseNearColors(bool active) => Switch(useNearColors, active, forceRandom: false);
    public void SetUseNearColorsForceRandom(bool active) => Switch(useNearColors, active, forceRandom: true);
    /// <summary>
    /// Shows only while useNearColors is on; otherwise the full list is dealt again in a new random
    /// order.
    /// </summary>
    public void SetUseCustomNearColorsForceRandom(bool active) => Switch(useCustomNearColors, active, forceRandom: true);

    protected override void AtEnable() => WhileEnabled(ropesChannel.OnAdded, _ =>
    {
        if (updateOnChannelDataChanged) Setup(forceRandom: false);
    });

    protected override void AtStart() => Setup(forceRandom: false);

    void Switch(SharedVariable<bool> setting, bool active, bool forceRandom)
    {
        setting.Value = active;
        Setup(forceRandom);
    }

    SubtractiveRandom Generator(bool forceRandom) => useLevelNumberSeed && !forceRandom ? new(levelSystem.CurrentLevelNumber) : new();

    void Deal(List<Color> palette)
    {
        // Maps the first rope met of each joined group to the colour that the whole group takes.
        OrderedDictionary<RopeEntity, Color> leaders = [];
        foreach (var (index, rope) in ropesChannel.NotGoldenRopes.Index())
        {
            var leader = rope.RopeConnection.GetConnectedRopeFrom(leaders.Keys);
            // The index counts followers too, so they use up places in the palette: if ropes 0 and
            // 1 are joined, they share colour 0 and rope 2 gets colour 2. Past the end it wraps
            // round, and the palette must not be empty.
            if (leader is null) leaders[rope] = palette[index % palette.Count];
            rope.RopeColorizer.UpdateColor(leaders[leader ?? rope]);
        }
    }
}
