namespace Qel;

/// <summary>Hears where an install or a start came from.</summary>
public interface IConversionDataReceiver
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}
