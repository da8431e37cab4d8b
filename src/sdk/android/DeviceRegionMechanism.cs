/*
 * Translates the three-letter country code that the native utilities report into two letters, with
 * a table parsed once into a static dictionary. A code outside the table comes out as "US", so a
 * caller can't tell an unknown country from the United States.
 */
namespace Tallowgate.Sdk;

/// <summary>The device's country, as a two-letter code.</summary>
public sealed class DeviceRegionMechanism : SdkComponent
{
    private const string Countries = """
        AFG:AF ALB:AL ARE:AE ARG:AR ARM:AM AUS:AU AUT:AT AZE:AZ BEL:BE BGD:BD BGR:BG BHR:BH BIH:BA BLR:BY
        BLZ:BZ BOL:BO BRA:BR BRN:BN CAN:CA CHE:CH CHL:CL CHN:CN COL:CO CRI:CR CZE:CZ DEU:DE DNK:DK DOM:DO
        DZA:DZ ECU:EC EGY:EG ESP:ES EST:EE ETH:ET FIN:FI FRA:FR FRO:FO GBR:GB GEO:GE GRC:GR GRL:GL GTM:GT
        HKG:HK HND:HN HRV:HR HUN:HU IDN:ID IND:IN IRL:IE IRN:IR IRQ:IQ ISL:IS ISR:IL ITA:IT JAM:JM JOR:JO
        JPN:JP KAZ:KZ KEN:KE KGZ:KG KHM:KH KOR:KR KWT:KW LAO:LA LBN:LB LBY:LY LIE:LI LKA:LK LTU:LT LUX:LU
        LVA:LV MAC:MO MAR:MA MCO:MC MDV:MV MEX:MX MKD:MK MLT:MT MNE:ME MNG:MN MYS:MY NGA:NG NIC:NI NLD:NL
        NOR:NO NPL:NP NZL:NZ OMN:OM PAK:PK PAN:PA PER:PE PHL:PH POL:PL PRI:PR PRT:PT PRY:PY QAT:QA ROU:RO
        RUS:RU RWA:RW SAU:SA SCG:CS SEN:SN SGP:SG SLV:SV SRB:RS SVK:SK SVN:SI SWE:SE SYR:SY TAJ:TJ THA:TH
        TKM:TM TTO:TT TUN:TN TUR:TR TWN:TW UKR:UA URY:UY USA:US UZB:UZ VEN:VE VNM:VN YEM:YE ZAF:ZA ZWE:ZW
        """;

    /// <summary>
    /// Empty pieces are dropped because a line break may be two characters. A three-letter code
    /// listed twice would make ToDictionary throw, and the type could then not be used.
    /// </summary>
    private static readonly Dictionary<string, string> TwoLetterCodes = Countries
        .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split(':'))
        .ToDictionary(codes => codes[0], codes => codes[1]);

    /// <summary>
    /// The lookup minds the case: "DEU" gives "DE", but "deu" gives "US".
    /// </summary>
    public static string ConvertISO3ToISO2(string code) => TwoLetterCodes.GetValueOrDefault(code, "US");

    public string GetDeviceLocalization() => ConvertISO3ToISO2(AndroidUtils.Utils.Call<string>("getISOCountry"));
}
