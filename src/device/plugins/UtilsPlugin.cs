using System.Globalization;

namespace Tallowgate.Device;

/// <summary>The publisher's helper for facts about the device.</summary>
internal sealed class UtilsPlugin(DeviceFacts facts) : NativeStandIn
{
    public UtilsPlugin Instance() => this;

    public bool IsHmsOnly() => facts.HmsOnly;

    /// <summary>A desktop has none of a phone's properties, and an unset one reads as empty.</summary>
    public string GetAndroidSystemProperty(string key) => "";

    public string GetIsoCountry() => RegionInfo.CurrentRegion.ThreeLetterISORegionName;
}

/// <summary>The settings of one mediated network.</summary>
internal sealed class AdSettingsPlugin : NativeStandIn
{
    public string[]? DataProcessingOptions { get; private set; }

    public void SetDataProcessingOptions(string[] options, int country, int state) => DataProcessingOptions = options;
}
