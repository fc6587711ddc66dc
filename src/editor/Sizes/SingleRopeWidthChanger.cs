namespace Velmora.Skeinwork;

/// <summary>Sets the width of the selected rope alone.</summary>
public sealed class SingleRopeWidthChanger : Component
{
    public required RopeChannel widthRopeChannel;

    public void SetRopeWidth(float width)
    {
        if (widthRopeChannel.Data is { IsAlive: true } rope) rope.RopeWidthScaler.UpdateScale(width);
    }
}
