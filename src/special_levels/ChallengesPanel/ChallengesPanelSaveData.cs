using PersistentSO;

namespace Velmora.Challenges;

/// <summary>Where the player was in the challenges panel.</summary>
/// <param name="ItemIndex">The level number of the challenge last tapped, not its position.</param>
/// <param name="ScrollPosition">1 at the top.</param>
public record struct ChallengesPanelSaveData(int TabIndex, int ItemIndex, float ScrollPosition);

public sealed class ChallengesPanelSaveDataPersistentVariable : PersistentVariable<ChallengesPanelSaveData>;
