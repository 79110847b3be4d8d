namespace Qel;

/// <summary>The own character's record, and the table row that goes with it.</summary>
internal static class OwnCharacter
{
    public static CNetData.CPlayerGameData Record => CNetData.s_Instance.m_MyPlayer;
    public static EPlayerClass Class => (EPlayerClass)Record.m_bClass;
    public static CGameTable.SPlayerLevel? LevelRow => LevelRowOf(Record);

    public static CGameTable.SPlayerLevel? LevelRowOf(CNetData.CPlayerGameData data) =>
        CGameTable.PlayerLevel.IsKey(data.m_bClass, data.m_bLevel)
            ? CGameTable.PlayerLevel.GetValue(data.m_bClass, data.m_bLevel)
            : null;
}
