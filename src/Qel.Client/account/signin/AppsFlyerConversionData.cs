namespace Qel;

/// <summary>The campaign that led to an install.</summary>
public sealed class AppsFlyerConversionData
{
    public string media_source = "";
    public string campaign = "";
}
