namespace Qel;

/// <summary>The build number that the patch file is compared with.</summary>
public static class BuildVersion
{
    public const int BUILD_VERSION = 23042000;
}
