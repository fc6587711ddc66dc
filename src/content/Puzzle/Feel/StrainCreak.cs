namespace Skeinwork.Content;

/// <summary>A rope creaks once as it nears its limit, and not again until it has relaxed.</summary>
sealed class StrainCreak : Component
{
    const float CreaksAt = 0.35f;

    public required RopeRenderer renderer;

    bool relaxed;

    protected override void LateInFrame()
    {
        relaxed |= renderer.Strain == 0;
        if (!relaxed || renderer.Strain < CreaksAt) return;
        relaxed = false;
        Sounds.Strain.Play();
    }
}
