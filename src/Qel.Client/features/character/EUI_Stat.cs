namespace Qel;

/// <summary>The primary stats, in the order of the stat-point window.</summary>
public enum EUI_Stat
{
    STR,
    CON,
    DEX,
    INT,
    WIZ,
}
