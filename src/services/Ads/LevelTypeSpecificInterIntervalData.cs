namespace Velmora.Ads;

/// <summary>The seconds between interstitials on one type of level, whatever kind of ad came last.</summary>
public sealed record LevelTypeSpecificInterIntervalData(SharedConstant<string> LevelType, ValueReference<float> InterInterval);
