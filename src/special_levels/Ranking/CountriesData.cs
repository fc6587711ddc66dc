namespace Velmora.Ranking;

public readonly record struct CountryData(string? countryCode, Picture? countryImage);

/// <summary>Flags by country code.</summary>
public sealed class CountriesData : DataAsset
{
    public List<CountryData> countryDataList = [];

    /// <summary>An unknown code gives an empty element.</summary>
    public CountryData GetCountryData(string countryCode) => countryDataList.Find(country => country.countryCode == countryCode);
}
