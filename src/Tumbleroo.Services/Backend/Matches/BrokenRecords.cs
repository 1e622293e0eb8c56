/*
 * Says which best times an outcome beat, as BestTimes.Enter found.
 */
namespace Tumbleroo.Services.Backend;

internal readonly record struct BrokenRecords(bool OwnLap, bool OwnRace, bool LevelLap, bool LevelRace);
