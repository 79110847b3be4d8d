namespace Qel;

/// <summary>The period over which a mission's points are capped.</summary>
public enum eGRMPointLimit
{
    Infinity = 0,
    Day = 1,
    Week = 2,
    Month = 3,
}
