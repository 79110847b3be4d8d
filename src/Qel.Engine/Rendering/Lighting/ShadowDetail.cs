namespace Qel.Engine;

/// <summary>How finely the sun's shadows are drawn.</summary>
public enum ShadowDetail
{
    Off,
    Low,
    Medium,
    High,
}
