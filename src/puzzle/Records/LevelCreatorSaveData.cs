namespace Velmora.Skeinwork;

/// <summary>A whole level as plain data. The fields' names and order are those of the JSON that players exchange.</summary>
public sealed class LevelCreatorSaveData
{
    public List<PinData> pinsData = [];
    public List<RopeData> ropesData = [];
    public List<ColumnData> columnsData = [];
    public List<ClampData> clampsData = [];
    public List<KeyData> keysData = [];
    public List<LockSlotData> lockSlotsData = [];
    public List<GoldenRopeData> goldenRopesData = [];
    public List<RopeWidthData> ropeWidthsData = [];
    public bool useNearColors;
    public bool useCustomNearColors;
    public List<Color> customNearColors = [];
    public bool HasMoveCount;
    public int MoveCount;
    public bool HasTimeLimit;

    /// <summary>In whole seconds.</summary>
    public int TimeLimit;

    /// <summary>The board's size step.</summary>
    public int MapId = 1;
}
