namespace Velmora.Skeinwork.Boss;

/// <summary>Gives the header of a boss level the play tier's name and icon.</summary>
public sealed class BossTierInGameLevelNumberPanel : Component
{
    public required BossTierSystemGroup bossTierSystemGroup;
    public readonly SceneEvent<string> OnBossTierName = new();
    public readonly SceneEvent<Picture?> OnBossTierIcon = new();

    protected override void AtStart()
    {
        var look = bossTierSystemGroup.PlayBossTierSystem.TierData;
        OnBossTierName.Raise(look.DisplayName.ToUpperInvariant());
        OnBossTierIcon.Raise(look.Icon);
    }
}
