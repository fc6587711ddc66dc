/*
 * Gathers the ids under which values are saved, so that they can be compared in one place. Guid
 * here means the one from PersistentSO, not System.Guid. The owners of the values, such as
 * RankingAssets and AdsAssets, pass a field from here as the guid of a persistent variable and set
 * any initial value themselves. The compiler accepts the same digits twice, so check a new id
 * against the whole list.
 */
using Guid = PersistentSO.Guid;

namespace Skeinwork.Content;

/// <summary>
/// The id of every saved value. An id names a file on players' machines: never change or reuse one. A new id is 32 random
/// hexadecimal digits.
/// </summary>
public static class SavedIds
{
    // Settings
    public static readonly Guid Sound = new("44B8D3A833ECF665CCC7DC633B97AD2B");
    /// <summary>
    /// Only the digits reach the Guid. A field can be renamed or moved without touching what
    /// players have saved.
    /// </summary>
    public static readonly Guid Haptics = new("F5FE41086ABCE76D3DDC6216F929BFFD");
    public static readonly Guid DeveloperMode = new("AC34EEB81604555ADB8ACE1A6207A08C");

    // Economy
    public static readonly Guid Coins = new("37A07017302BA1E32A286353C0FBA3C6");
    public static readonly Guid Hearts = new("8DCDF42989EE739B373600B306E13256");
    /// <summary>
    /// Saved apart from Hearts, so code that resets one must see to the other itself.
    /// </summary>
    public static readonly Guid LastHeartTime = new("A5EA6141F676D3EB0025A48AF3680277");
    public static readonly Guid Cuts = new("3F9B61C2E8D4470AB5176C0D92E4A8F3");
    public static readonly Guid PaidLevel = new("2EDF7C41F36326A908CD0E339D7D1109");

    // Daily gifts
    public static readonly Guid DailyProgress = new("902A52E3BB407D5324839AADAA07AC46");
    /// <summary>
    /// The daily gifts, bosses and challenges each have an alert id of their own; with a shared
    /// one, clearing one alert would clear the others.
    /// </summary>
    public static readonly Guid DailyAlert = new("1F219D7878C7CED1A29C800E1F90E04C");

    // Scheduled offers
    public static readonly Guid OffersMet = new("B930644308F69738DED69A69C7A4BA5B");
    public static readonly Guid LevelsLeft = new("355E3BD9D1EE43EA92DE9498C593F419");
    public static readonly Guid GapTaken = new("0857F49ADC6641B98AD6496E116B9779");

    // Shop
    public static readonly Guid UnlockedSkins = new("95C32F7422A74342A196FC2202756C3F");
    /// <summary>
    /// Rope, pin and back each have their own id, apart from UnlockedSkins, so one can change
    /// without rewriting the rest.
    /// </summary>
    public static readonly Guid RopeSkin = new("23F5007C258666CE46F136C8C990333D");
    public static readonly Guid PinSkin = new("FF14A6230D4F91A3A817C827F93F3BC7");
    public static readonly Guid BackSkin = new("1291B32019796EDDA1F515BE77D8BB8C");
    public static readonly Guid NextSkinOffer = new("7A723BCEEF1F8261AAA91E55C094AC42");
    public static readonly Guid SkinOfferAvailable = new("774924F391231FDEF56035D8D8BC9652");

    // Services
    public static readonly Guid NoAds = new("AB5FD8D0AB8B7AF2AE79F38377AC4B02");
    /// <summary>
    /// AdsAssets starts this at true, so a player with nothing saved has ads on. Once it is false,
    /// CanReward is true without asking the ads manager.
    /// </summary>
    public static readonly Guid AdsEnabled = new("BF493DA1D67B92AE46D23B1BA78CDB1A");
    /// <summary>
    /// Has no initial value in AdsAssets, unlike AdsEnabled, so it starts from the default of its
    /// type.
    /// </summary>
    public static readonly Guid FirstInterstitialShown = new("7F6D25DC5EE5CA7824D6A2464FE1FA17");
    /// <summary>
    /// Goes to HouseAds together with the stock and the restock time. Another id here would lose
    /// the record of cards already shown.
    /// </summary>
    public static readonly Guid RewardedCardsShown = new("411A07E875B50FF0429B86E6A8E3BDC3");
    public static readonly Guid AnalyticsRecording = new("EEF018D714B795F26F204E2D6B69EDF5");
    public static readonly Guid Install = new("FBB8063F476EC32F8CD8B42F3403F061");
    public static readonly Guid ReviewAsked = new("D683D29791D3774C8D439F6D48E03A79");

    // Bosses
    public static readonly Guid BossLevelNumber = new("7C1E5A90D34B4F6288A1B07E92C6D415");
    public static readonly Guid BossHistory = new("668B13F0CD52FEB2A247F7CE6279F5C6");
    public static readonly Guid BossCurrentTier = new("3AF9A371EEE7537D5F6DCCBE269D7C5A");
    public static readonly Guid BossPlayTier = new("A92272E389C6828947EE190EF3BD5BB6");
    public static readonly Guid BossTiersSetUp = new("21F055299FA073CE0CA437C7C6C3A2F8");
    public static readonly Guid BossCustomFirstTier = new("44B58566CC4CB164D5BA772EFDD2C4FE");
    public static readonly Guid BossTierIsNew = new("744431B40F49031808CB55E5FE5293EA");
    public static readonly Guid BossTiersCompleted = new("B6BD7D5865409716919A6B8C82EA6DCB");
    public static readonly Guid BossAlert = new("0DF7162C78E798E74B89016C06A22CC1");
    /// <summary>
    /// Each tier takes two ids, one for itself and one for its levels, so a further tier needs a
    /// new pair.
    /// </summary>
    public static readonly Guid BossTier1 = new("79DFF81BF96048B37414CCB5EBDC8C83");
    public static readonly Guid BossTier1Levels = new("FA10F080FFDF30FEA53AA0B50BC683AD");
    public static readonly Guid BossTier2 = new("A817CD05FAE0E415199C33CA6ACD14FF");
    public static readonly Guid BossTier2Levels = new("40F17858F30E91A998465D81853F4898");
    public static readonly Guid BossTier3 = new("7F64D8BDC0CF66C86381477BAF14F241");
    public static readonly Guid BossTier3Levels = new("FEA22BCB3595F7C6510FA26A88C8E269");

    // Challenges
    public static readonly Guid Challenges1 = new("79C8D39F27B59E444664CBF365E0953F");
    /// <summary>
    /// Numbered from 1, as the lists in SceneList are. A further list needs its own id, or two
    /// lists would write to the same file.
    /// </summary>
    public static readonly Guid Challenges2 = new("1A1C3545C10F87BE7FE647266C136473");
    public static readonly Guid Challenges3 = new("9565C5A8AC20D8D17F81BB4032DD14D4");
    public static readonly Guid ChallengeLevelNumber = new("AD6CE1C66BD6F1339F237FE5891A82B3");
    public static readonly Guid ChallengePlace = new("0B23038B5E287F8F30032BD90607B4C5");
    public static readonly Guid ChallengeReturn = new("48FC0D49EF9C5C13E93FDBB650AD40E4");
    public static readonly Guid ChallengeNextReminder = new("084CCD2115671EDFCAC1B977416EE894");
    public static readonly Guid ChallengeAlert = new("B5265067F9C4F48B998F2D2E5231F6EC");

    // The race and the leaderboard
    public static readonly Guid Race = new("8228CFE5A1BFC02C8111E7D70BDDEEFA");
    public static readonly Guid RacePlayer = new("B0B9F96B8A0A790F70FA36737837A16C");
    /// <summary>
    /// Separate from RacePlayer and Race, so a race is spread over several files that have to
    /// agree.
    /// </summary>
    public static readonly Guid RaceOpponents = new("041ACC0A347ADACEC35AD4379B14BB07");
    public static readonly Guid RaceResultUnseen = new("E0D6D4DAE2BE99CD88B62754F00ABE2E");
    /// <summary>
    /// Holds the whole row that RankingAssets.OwnEntry last showed: name, country, rank and score.
    /// With another id the row would fall back to DefaultStartRank and a score of 0, and
    /// OwnRankingRow would roll it all the way up again.
    /// </summary>
    public static readonly Guid RankingEntry = new("9588F223334A552BD6998711EA2E57BC");

    // Editor
    public static readonly Guid SharingUrl = new("433F7B3D37919A96AA05A2147E28CC6E");
    public static readonly Guid BoardColor = new("FEA85E508639756BD6CDD91CE20A8792");
    public static readonly Guid SlotColor = new("C3F4AB061AE05AC8DDBC80C4A5CA53D5");
    public static readonly Guid ThemeRopeColor = new("F1E58FA3F58C6397B2C9BCCC5E7BAC89");
    public static readonly Guid ColorPresets = new("8BD1003342F343DC19D46465052DBD8C");
    public static readonly Guid ColorThemes = new("D26D153AB57084A7130D0D8051638EA2");
    public static readonly Guid RopeWidth = new("F992D49D81F158A001B22BC2347B92C6");
    /// <summary>
    /// The camera's position is saved as three values, one for each axis, so all three must be
    /// written to keep a move.
    /// </summary>
    public static readonly Guid CameraX = new("288D7F19665578686A58F2CCC872CE5C");
    public static readonly Guid CameraY = new("6029C76396BDE006CD121399256DE7A7");
    public static readonly Guid CameraZ = new("07CF2FEF1BCCC420133838C9D4DCB950");
    public static readonly Guid CameraLens = new("3F4F7B19AA06F028A31915461C18E6BC");
}
