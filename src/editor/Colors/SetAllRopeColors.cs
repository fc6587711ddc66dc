namespace Velmora.Skeinwork;

/// <summary>While it is on, the ropes take turns between a darker shade of the active colour and the colour itself.</summary>
public sealed class SetAllRopeColors : Component
{
    /// <summary>Taken off the colour's value, which runs from 0 to 1.</summary>
    public float darkenAmount = 10;

    public required RopesChannel ropesChannel;
    public required SharedVariable<Color> activeColor;
    public readonly SceneEvent OnColorSetActivated = new(), OnColorSetDeactivated = new();

    public bool isActive { get; private set; }

    public void SetColors()
    {
        var (hue, saturation, value) = activeColor.Value.ToHsv();
        var darker = Color.FromHsv(hue, saturation, value - darkenAmount);
        foreach (var (index, rope) in ropesChannel.Objects.Index())
            rope.RopeColorizer.UpdateColor(index % 2 == 0 ? darker : activeColor.Value);
    }

    public void SetColorsIfActive()
    {
        if (isActive) SetColors();
    }

    public void SetDarkenAmount(float amount)
    {
        darkenAmount = amount;
        SetColorsIfActive();
    }

    /// <summary>Despite its name, switches the colouring on.</summary>
    public void Deactivate()
    {
        isActive = true;
        SetColors();
        OnColorSetActivated.Raise();
    }

    /// <summary>Despite its name, switches the colouring off. The ropes stay as they are.</summary>
    public void Activate()
    {
        isActive = false;
        OnColorSetDeactivated.Raise();
    }

    public void FlipFlopActivation()
    {
        if (isActive) Activate();
        else Deactivate();
    }

    protected override void AtEnable() => WhileEnabled(activeColor.Changed, _ => SetColorsIfActive());
}
