using Velmora.DataServices;

namespace Velmora.Offers;

/// <summary>The main levels on which an offer falls: the first one, and every so many after it.</summary>
public sealed record OfferPopUpLevelSettingsData()
{
    public bool Enable;
    public int FirstLevel;

    /// <summary>At 0 the offer is made on the first level only.</summary>
    public int Interval;

    public OfferPopUpLevelSettingsData(bool enable, int firstLevel, int interval) : this() =>
        (Enable, FirstLevel, Interval) = (enable, firstLevel, interval);
}

public sealed class OfferPopUpLevelSettingsRemoteConfigProvider : RemoteConfigDataProvider<OfferPopUpLevelSettingsData>;
