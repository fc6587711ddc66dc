/*
 * Checks RecordJson against small sample types that combine an inherited field, structs, lists, an
 * enum and a renamed key. Writing is compared with exact text, then read back and written again to
 * show that nothing is lost. Reading is tried with missing, older and unknown keys, and with text
 * that must be refused for a reason naming the trouble spot.
 */
using System.Globalization;

namespace Skeinwork.Tests.EngineTests;

public sealed class RecordJsonTests
{
    /// <summary>
    /// Its Position is inherited by Piece and comes first in the expected text, so base members are
    /// written before derived ones.
    /// </summary>
    public class Placed
    {
        public Vector3 Position;
    }

    public sealed class Piece : Placed
    {
        public Quaternion Rotation = Quaternion.Identity;
        public List<Color> colors = [];
        public List<Label> labels = [];
        public List<Placed> parts = [];
        /// <summary>
        /// Reading accepts either older key, but writing uses only the present name, Scale.
        /// </summary>
        [OlderKeys("WidthScale", "Width")] public float Scale;
        /// <summary>
        /// The initial value is not zero, so a read that skipped the initializers would show up as
        /// 0 when the key is missing.
        /// </summary>
        public int MapId = 1;

        public Piece() { }
        public Piece(Piece other) => Position = other.Position;

        /// <summary>
        /// Computed from Position and absent from the expected text, while the settable properties
        /// of Label do appear there.
        /// </summary>
        public float Height => Position.Y;
    }

    public record struct Label(string Text, DayOfWeek Day);

    [Fact]
    public void Writes_members_in_declared_order_whatever_the_culture()
    {
        // Under this culture -2.5 would print as "−2,5" with a different minus sign, which is not
        // JSON, so any formatting that follows the culture fails the comparison.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        var piece = new Piece { Position = new(1, -2.5f, 0.1f), colors = [new(1, 0.5f, 0)] };
        // The default Label has a null Text, which is expected to be written as an empty string.
        piece.labels = [default, new("é\"", DayOfWeek.Monday)];

        string text = RecordJson.Write(piece);

        Assert.Equal(
            """{"Position":{"x":1.0,"y":-2.5,"z":0.1},"Rotation":{"x":0.0,"y":0.0,"z":0.0,"w":1.0},"colors":""" +
            """[{"r":1.0,"g":0.5,"b":0.0,"a":1.0}],"labels":[{"Text":"","Day":0},{"Text":"é\"","Day":1}],""" +
            "\"parts\":[],\"Scale\":0.0,\"MapId\":1}",
            text);
        Assert.Equal(text, RecordJson.Write(RecordJson.Read<Piece>(RecordJson.Write(piece, indented: true))));
        Assert.Equal("{\n  \"x\": 1.0,\n  \"y\": 2.0\n}", RecordJson.Write(new Vector2(1, 2), indented: true));
    }

    /// <summary>
    /// A whole number written as 3.0 is accepted for an int. Keys differing only in case do not
    /// match, so the last case keeps the defaults 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("""{"Scale":2}""", 2, 1)]
    [InlineData("""{"Width":2,"MapId":3.0}""", 2, 3)]
    [InlineData("""{"WidthScale":2e0,"unknown":[{}]}""", 2, 1)]
    [InlineData("""{"scale":2,"mapid":4}""", 0, 1)]
    public void Reads_exact_and_older_keys_and_leaves_the_rest_at_their_defaults(string text, float scale, int map)
    {
        var piece = RecordJson.Read<Piece>(text);
        Assert.Equal((scale, map), (piece.Scale, piece.MapId));
    }

    [Theory]
    [InlineData("", "JSON")]
    [InlineData("null", "null")]
    [InlineData("[]", "Piece")]
    [InlineData("""{"Scale":"big"}""", "Scale")]
    [InlineData("""{"Scale":1e99}""", "Scale")]
    [InlineData("""{"MapId":1.5}""", "MapId")]
    [InlineData("""{"MapId":3000000000}""", "MapId")]
    [InlineData("""{"colors":null}""", "colors")]
    [InlineData("""{"parts":[null]}""", "parts")]
    [InlineData("""{"labels":[{"Text":"\ud800"}]}""", "Text")]
    public void Refuses_unsound_text_and_says_where(string text, string mentioned)
    {
        Assert.False(RecordJson.TryRead<Piece>(text, out _, out string? reason));
        Assert.Contains(mentioned, reason);
    }

    [Fact]
    public void Reals_come_back_exactly()
    {
        // Chosen to expose rounding: at seven significant digits 123,456,792 would return as
        // 123,456,800, and float.Epsilon is the smallest positive float.
        List<float> reals = [1 / 3f, 9_999_999, 16_777_216, 123_456_792, float.MaxValue, float.Epsilon];
        Assert.Equal(reals, RecordJson.Copy(reals));
    }
}
