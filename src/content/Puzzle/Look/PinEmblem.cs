namespace Skeinwork.Content;

/// <summary>Prints on a pin's cap the emblem of whatever colour the cap has.</summary>
public sealed class PinEmblem : Component
{
    const float PaleAbove = 0.73f;

    public required Renderer cap;

    Color? printedFor;

    protected override void LateInFrame() => Print();

    public void Print()
    {
        var color = cap.ShownColor(MaterialNames.Color);
        if (color == printedFor) return;

        printedFor = color;
        bool pale = 0.3f * color.r + 0.59f * color.g + 0.11f * color.b > PaleAbove;
        cap.Overrides.Set(MaterialNames.DecalMap, BoardTextures.Emblem(Yarns.EmblemOf(color), dark: pale));
    }
}
