/*
 * Rebuilds the whole line on each change: the property setters and the SetText methods store a
 * value through Change, and UpdateText then replaces the letters under charsParent, lays them out
 * along x and raises both events. Writing a public field directly skips this, so UpdateText must
 * be called afterwards. Setting several properties rebuilds once for each, even where the value is
 * the same.
 */
namespace Velmora.TextUtils;

public enum Text3DAlignment { Left, Center, Right }

/// <summary>A line of solid letters in the scene.</summary>
public sealed class Text3DBehaviour : Component
{
    /// <summary>Holds nothing but the letters: every update clears it.</summary>
    public required Transform charsParent;

    public required Text3DCharsData charsData;
    public required Material material;
    public string text = "";
    public Text3DAlignment alignment;
    public float size = 10;
    public bool isMonospace;
    public float monospaceCharWidth;
    public float spacing = 10;
    public readonly SceneEvent OnTextUpdated = new();
    public readonly SceneEvent<List<Text3DChar>> OnTextUpdatedChars = new();

    List<Text3DChar> chars = [];

    public string Text { get => text; set => Change(ref text, value); }
    public float Size { get => size; set => Change(ref size, value); }
    public float Spacing { get => spacing; set => Change(ref spacing, value); }
    public Text3DAlignment Alignment { get => alignment; set => Change(ref alignment, value); }
    public Material Material { get => material; set => Change(ref material, value); }
    public float CharScale => size / 10;
    public float CharSpacing => spacing / 100;

    protected override void AtStart()
    {
        // Letters that a setter has built before the start are kept if there are enough of them.
        if (chars.Count < text.Length) UpdateText();
    }

    public void SetText(string value) => Text = value;
    public void SetTextInt(int value) => Text = $"{value}";
    public void SetTextFloat(float value) => Text = $"{value:F1}";
    public void SetTextIntAbbreviated(int value) => Text = value.ToAbbreviatedString();
    public void SetTextFloatAbbreviated(float value) => Text = value.ToAbbreviatedString();

    public void UpdateText()
    {
        foreach (var old in charsParent.Children)
        {
            // The frame is drawn before it is destroyed, and would show both texts.
            old.SceneObject.Deactivate();
            old.SceneObject.Destroy();
        }

        chars = charsData.GetChars(text).ConvertAll(template => template.Spawn(charsParent));
        // The first letter adds no width, since x is its own position and the sum covers the steps
        // after it.
        float width = CharScale * chars.Skip(1).Sum(letter => (isMonospace ? monospaceCharWidth : letter.Width) + CharSpacing);
        // The order of the enum matters, as Left, Center and Right count as 0, 1 and 2: a width of
        // 40 starts at 0, -20 or -40.
        float x = -width * (int)alignment / 2;
        for (int i = 0; i < chars.Count; i++)
        {
            if (i > 0) x += (chars[i - 1].Offset + chars[i].Offset + CharSpacing) * CharScale;
            chars[i].UpdateChar(new(x, 0, 0), new(CharScale), material);
        }

        OnTextUpdated.Raise();
        // Hands out a copy, so a subscriber that alters the list leaves chars intact. The letters
        // in it last until the next update destroys them.
        OnTextUpdatedChars.Raise([.. chars]);
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        UpdateText();
    }
}
