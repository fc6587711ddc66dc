/*
 * Simulates a race against drawn opponents from saved records, the settings and the local clock.
 * GetRaceStatus drives the cycle: it moves the opponents, marks a race that is over as finished,
 * and on a later read draws new racers and offers the next race if the day's limit allows.
 * PostNewRaceAccepted starts the clock, and AddPlayerPoint moves the player on. Since reading the
 * status also writes, the number of reads matters.
 */
using VelmoraCore.Extensions;

namespace Velmora.RaceSystem;

/// <summary>Simulates the race. Nothing runs between reads: where everyone stands follows from the clock.</summary>
public sealed class RaceServiceLocalBackend(RaceServiceLocalBackendDatabase database)
{
    public RaceServiceLocalBackendDatabase Database => database;

    static DateTime Now => World.Current.Platform.Clock.GetLocalNow().DateTime;

    /// <summary>The end of a race is answered once. The read after that clears the track for the next one.</summary>
    public async Task<RaceStatusData> GetRaceStatus()
    {
        var (race, settings) = (await database.GetRaceData(), await database.GetRaceSettings());
        if (race.RaceFinished)
        {
            if (RacesToday(race) >= settings.MaxRacesPerDay) return new(RaceStatus.RaceUnavailable);
            // RaceFinished stays true until a race is accepted, so each further read before that
            // draws the racers afresh.
            await PrepareNewRacers(settings);
            return new(RaceStatus.NewRaceOffer);
        }

        // The opponents move on the last read too, or the result would show them where the player last saw them.
        bool over = await IsOver(race, settings);
        await MoveOpponents(ShareOfTimeUsed(race, settings));
        if (!over) return new(RaceStatus.RaceOngoing);
        await database.SetRaceData(race with { RaceFinished = true });
        return new(RaceStatus.RaceFinished);
    }

    public async Task<RaceData> PostNewRaceAccepted()
    {
        var race = await database.GetRaceData();
        // RacesToday still sees the old start time here, so the first race of a new day is counted
        // as 1.
        return await database.SetRaceData(
            race with { RaceStartTime = Now.GetStringValueFormatted(), RaceCountToday = RacesToday(race) + 1, RaceFinished = false });
    }

    /// <summary>Counts only while a race is being run.</summary>
    public async Task AddPlayerPoint()
    {
        var race = await database.GetRaceData();
        // Time may have run out with no status read since, leaving RaceFinished false, so the
        // clock and the scores are checked too.
        if (race.RaceFinished || await IsOver(race, await database.GetRaceSettings())) return;
        var player = await database.GetPlayerRacerData();
        await database.SetPlayerRacerData(player with { Completion = player.Completion + 1 });
    }

    static int RacesToday(RaceData race) => race.RaceStartTime.GetDateTimeValueFormatted().Date == Now.Date ? race.RaceCountToday : 0;

    /// <summary>
    /// With a Duration of 60, 45 minutes give 0.75. The clamp covers a clock set back before the
    /// start and a return long after the end.
    /// </summary>
    static double ShareOfTimeUsed(RaceData race, RaceSettingsData settings) =>
        Math.Clamp((Now - race.RaceStartTime.GetDateTimeValueFormatted()).TotalMinutes / settings.Duration, 0, 1);

    async Task<bool> IsOver(RaceData race, RaceSettingsData settings)
    {
        var (player, opponents) = (await database.GetPlayerRacerData(), await database.GetOpponentRacersData());
        return ShareOfTimeUsed(race, settings) >= 1
            || opponents.Racers.Append(player).Any(racer => racer.Completion >= settings.WinCondition);
    }

    async Task PrepareNewRacers(RaceSettingsData settings)
    {
        var (random, goal, opponents) = (World.Current.Random, settings.WinCondition, new NpcRacersData());
        for (int i = 0; i < settings.OpponentCount; i++)
        {
            // Next leaves out its upper bound: a goal of 30 draws a start of 0 to 9 and a final of
            // 15 to 29. An opponent thus stays short of the goal it was drawn for.
            int start = random.Next(0, goal / 3), final = random.Next(goal / 2, goal);
            opponents.Racers.Add(
                new() { Id = NpcRacerData.IdPrefix + i, Completion = start, StartCompletion = start, FinalCompletion = final });
        }
        await database.SetPlayerRacerData(new() { Id = RacerData.PlayerId });
        await database.SetOpponentRacersData(opponents);
    }

    /// <summary>
    /// Works from the final result and not from the last position, so repeated reads do not add up.
    /// A final of 20 at a share of 0.33 gives 6, as the cast drops the fraction.
    /// </summary>
    async Task MoveOpponents(double share)
    {
        var racers = (await database.GetOpponentRacersData()).Racers;
        await database.SetOpponentRacersData(
            new() { Racers = racers.ConvertAll(racer => racer with { Completion = (int)(share * racer.FinalCompletion) }) });
    }
}
