/*
 * Tests a level number against a range with both ends included, then against a step counted from
 * its start.
 */
namespace VelmoraCore;

/// <summary>Every n-th level of a range.</summary>
public class LevelNumberSettingsData
{
    public (int Start, int End) levelStartEnd;
    public int interval = 1;

    public bool IsLevelNumberInInterval(int number)
    {
        // The smallest step is 1, which also keeps the remainder below from dividing by zero.
        interval = Math.Max(interval, 1);
        var (start, end) = levelStartEnd;
        // A range of 3 to 10 with interval 3 matches 3, 6 and 9.
        return number >= start && number <= Math.Min(end, int.MaxValue - 1) && ((long)number - start) % interval == 0;
    }
}
