namespace Skeinwork.Engine;

/// <summary>Numbers, colours, vectors and textures by name. A value that was never set reads as zero.</summary>
public class MaterialProperties
{
    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, TextureSlot> slots = [];

    public void Set(string name, float number) => values[name] = new(number, 0, 0, 0);
    public void Set(string name, Color color) => values[name] = new(color.r, color.g, color.b, color.a);
    public void Set(string name, Vector4 vector) => values[name] = vector;
    public void Set(string name, Texture? texture) => Slot(name).Texture = texture;
    public void Unset(string name) => values.Remove(name);

    public bool Has(string name) => values.ContainsKey(name);
    public float Number(string name) => Vector(name).X;
    public Vector4 Vector(string name) => values.GetValueOrDefault(name);

    public Color ColorOf(string name)
    {
        var value = Vector(name);
        return new(value.X, value.Y, value.Z, value.W);
    }

    /// <summary>The named slot, made empty on first use.</summary>
    public TextureSlot Slot(string name) => FindSlot(name) ?? (slots[name] = new());

    public TextureSlot? FindSlot(string name) => slots.GetValueOrDefault(name);

    /// <summary>Adds every value and texture, for a material that is painted afresh in each frame.</summary>
    public void AddLook(ref LookHash look)
    {
        foreach (var (name, value) in values)
        {
            look.Add(name);
            look.Add(new Vector2(value.X, value.Y));
            look.Add(new Vector2(value.Z, value.W));
        }
        foreach (var (name, slot) in slots)
        {
            look.Add(name);
            look.AddIdentity(slot.Texture);
            look.Add(slot.Tiling);
            look.Add(slot.Offset);
        }
    }

    protected void CopyTo(MaterialProperties other)
    {
        foreach (var (name, value) in values) other.values[name] = value;
        foreach (var (name, slot) in slots)
            other.slots[name] = new() { Texture = slot.Texture, Tiling = slot.Tiling, Offset = slot.Offset };
    }
}
