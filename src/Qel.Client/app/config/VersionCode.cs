namespace Qel;

/// <summary>The version code of the store package.</summary>
public static class VersionCode
{
    public const int BUNDLE_VERSION_CODE = 163;
}
