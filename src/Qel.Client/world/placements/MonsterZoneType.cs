namespace Qel;

/// <summary>How a batch is spread over its monster zones.</summary>
public enum MonsterZoneType
{
    MZT_NONE,
    MZT_AREA,
    MZT_POINT,
    MZT_SAFEPOINT_RANDOM,
}
