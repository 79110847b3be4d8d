namespace Qel;

/// <summary>What a duel mission asks.</summary>
public enum eGRMPVPType
{
    None = 0,
    KillUser = 1,
    RemainBattleRecord = 2,
    KillUserSpecificMap = 3,
}
