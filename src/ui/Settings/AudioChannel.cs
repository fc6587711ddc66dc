using PersistentSO;

namespace Velmora.Audio;

public record struct AudioChannelData(bool Active, float Volume)
{
    public bool Active = Active;
    public float Volume = Volume;
}

/// <summary>The saved sound setting. Switching sound off keeps the volume for when it comes back on.</summary>
public sealed class AudioChannel : PersistentVariable<AudioChannelData>
{
    public void SetActive(bool active)
    {
        if (Value.Active != active) Value = Value with { Active = active };
    }
}
