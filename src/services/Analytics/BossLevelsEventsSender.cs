/*
 * Builds event names from the boss type name, the current boss number and a suffix, and hands them
 * to the VelmoraEventSender. The name, number and counters are read at each call, so callers must
 * report an outcome before they advance the number or reset the counters.
 */
using PersistentSO;

namespace Velmora.Analytics;

/// <summary>The analytics events of a boss, each named after the boss's number.</summary>
public sealed class BossLevelsEventsSender : Component
{
    public required VelmoraEventSender eventSender;
    public string bossLevelTypeName = "boss_level";
    public required PersistentIntVariable currentBossLevelNumber;
    public required SharedVariable<int> totalMoveCount, playTime;

    public int CurrentBossLevelNumber => currentBossLevelNumber.Value;
    /// <summary>
    /// Type name "boss_level" and number 3 give "boss_level_3", so a win is sent as
    /// "boss_level_3_completed".
    /// </summary>
    public string LevelTypeNumberPrefix => $"{bossLevelTypeName}_{CurrentBossLevelNumber}";

    public void SetBossLevelTypeName(string name) => bossLevelTypeName = name;

    public void OnBossLevelOffered() => Send("_offered");
    public void OnBossLevelOfferApproved() => Send("_offer_approved");
    public void OnBossLevelStarted() => Send("_started");
    public void OnBossLevelFail() => Send("_fail");
    public void OnBossLevelSkipped() => Send("_skipped");

    /// <summary>
    /// A win sends three events; the other outcomes send one, without move count or play time.
    /// </summary>
    public void OnBossLevelWin()
    {
        Send("_completed");
        SendMoveCountEvent();
        SendPlayTimeEvent();
    }

    public void SendMoveCountEvent() => eventSender.SendEvent(LevelTypeNumberPrefix + "_move_count", "move_count", totalMoveCount.Value);
    public void SendPlayTimeEvent() => eventSender.SendEvent(LevelTypeNumberPrefix + "_play_time", "play_time", playTime.Value);

    void Send(string what) => eventSender.SendEvent(LevelTypeNumberPrefix + what);
}
