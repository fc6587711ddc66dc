/*
 * Tells whoever picks the boards' colours which meeting ropes look alike. Print goes through the
 * boards once, writing a line for each as it judges it, and keeps two verdicts: the colours in
 * their present order and in the best order found. From those verdicts the local Sum then writes
 * the totals for boards of plain colours.
 */
using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>Prints, board by board and in all, how far apart the colours of ropes that meet lie, and the look-alikes among them.</summary>
static class ColorReport
{
    // The names go with the yarns in their order.
    static readonly Dictionary<Color, string> Names = Yarns.Colors
        .Zip(["red", "sky blue", "blue", "teal", "pink", "purple", "chalk", "orange", "green", "lilac", "navy", "brown", "mint", "magenta"])
        .Append((Palette.Gold, "gold")).ToDictionary();

    public static void Print(List<(BoardPlan Plan, LevelCreatorSaveData Record)> boards, TextWriter output)
    {
        var verdicts = boards.ConvertAll(board =>
        {
            var contrast = new ColorContrast(board.Record, board.Plan.Level);
            var (order, verdict) = (contrast.InPlace, contrast.Judge(contrast.InPlace));
            var colors = contrast.Colors(order);
            // The query is lazy, so these texts are built only when the line below joins them,
            // which is when the verdict counts a clash.
            var clashes = contrast.Meetings.Where(pair => ColorDifference.Between(colors[pair.A], colors[pair.B]) < ColorContrast.LookAlike)
                .Select(pair => $"{Name(colors[pair.A])} {pair.A} and {Name(colors[pair.B])} {pair.B} "
                    + $"{ColorDifference.Between(colors[pair.A], colors[pair.B]):0.0}");
            // A board of near colours is not searched for a better order: its own verdict stands
            // in for the best.
            var best = board.Record.useNearColors ? verdict : contrast.Judge(ColorOrder.Best(contrast));
            string near = board.Record.useNearColors ? ", near colours" : "";
            string better = best.IsBetterThan(verdict) ? $" (in the best order {best.Clashes}, least {best.Least:0.0})" : "";
            output.WriteLine($"{board.Plan.Name} at level {board.Plan.Level}{near}: {board.Record.ropesData.Count} ropes, "
                + $"{contrast.Meetings.Count} meetings, {verdict.Clashes} look-alike, least {verdict.Least:0.0}{better}"
                + (verdict.Clashes > 0 ? $": {string.Join(", ", clashes)}" : ""));
            return (board.Record.useNearColors, verdict, best);
        });

        var plain = verdicts.Where(board => !board.useNearColors).ToList();
        output.WriteLine($"{plain.Count} boards of plain colours, look-alike under {ColorContrast.LookAlike}:");
        Sum("as they are", plain.ConvertAll(board => board.verdict));
        Sum("in the best order", plain.ConvertAll(board => board.best));

        void Sum(string how, List<ColorContrast.Verdict> each)
        {
            // Sorted upwards, so the first is the worst. Values that are not finite are dropped
            // here, though their boards still count in the sums below.
            var least = each.Select(verdict => verdict.Least).Where(float.IsFinite).Order().ToList();
            output.WriteLine($"  {how}: {each.Sum(verdict => verdict.Clashes)} look-alike meetings, on {each.Count(verdict => verdict.Clashes > 0)}"
                + $" boards; least distance {Quantile(0):0.0} at worst, {Quantile(0.1f):0.0} at the tenth percentile, {Quantile(0.5f):0.0} at the median");

            // The index is cut down to a whole number: of 14 values, the tenth percentile is index
            // 1 (1.3) and the median index 6 (6.5).
            float Quantile(float share) => least.Count == 0 ? float.NaN : least[(int)(share * (least.Count - 1))];
        }
    }

    /// <summary>
    /// A colour without a name is written in hex, each channel scaled from 0..1 to 0..255, so 0.5
    /// becomes 80.
    /// </summary>
    static string Name(Color color) => Names.GetValueOrDefault(color) ?? $"#{(int)MathF.Round(color.r * 255):X2}"
        + $"{(int)MathF.Round(color.g * 255):X2}{(int)MathF.Round(color.b * 255):X2}";
}
