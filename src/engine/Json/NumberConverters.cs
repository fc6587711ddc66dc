using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skeinwork.Engine;

/// <summary>Spells a whole real as 1.0, and refuses a number too large for a real instead of reading it as infinity.</summary>
sealed class RealConverter : JsonConverter<float>
{
    const float LargestExactAsDecimal = 9_999_999;

    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TryGetSingle(out float value) && float.IsFinite(value) ? value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (float.IsInteger(value) && Math.Abs(value) <= LargestExactAsDecimal) writer.WriteNumberValue((decimal)value + 0.0m);
        else writer.WriteNumberValue(value);
    }
}

/// <summary>Accepts every JSON spelling of a whole number, such as 5.0 and 1e3.</summary>
sealed class WholeNumberConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TryGetDouble(out double value) && value == (int)value ? (int)value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
