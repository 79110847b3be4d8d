namespace Qel;

// The selected character.
public partial class CNetData
{
    /// <summary>A position this close to the origin, squared, means that the server has none.</summary>
    private const float UnsetPositionLimit = 9.9999994e-11f;

    public CPlayerGameData m_MyPlayer = new();

    public uint MyPlayerID => m_MyPlayer.m_nPlayerUID;

    public uint MyAccountID => m_MyPlayer.m_nAccountUID;

    public uint MyPartyID => m_MyPlayer.m_nPartyID;

    public CPlayerGameData GetMyPlayer() => m_MyPlayer;

    public uint GetMyPlayerUID() => MyPlayerID;

    public EPlayerClass GetMyPlayerClass() => (EPlayerClass)m_MyPlayer.m_bClass;

    public string GetMyPlayerName() => m_MyPlayer.m_strPlayerName;

    public int GetMyPlayerLevel() => m_MyPlayer.m_bLevel;

    public bool HasMyPlayer() => MyAccountID != 0 && MyPlayerID != 0;

    public void ClearMyPlayer() => m_MyPlayer.Reset();

    /// <summary>Reads the character's record and spawns the local player.</summary>
    public void SetMyPlayer(CNetMsg rmg)
    {
        // Every window of the character looks its class up, so a record of an unknown class is not taken.
        var offered = new CPlayerGameData();
        offered.Get(new CNetMsg(rmg));
        if (!CGameTable.PlayerData.IsKey(offered.m_bClass))
        {
            Log.Error($"The own character's record names class {offered.m_bClass}, which no table holds. Skipped.");
            rmg.SkipRest();
            return;
        }

        m_MyPlayer.Get(rmg);

        var (position, direction) = SpawnPlace(m_MyPlayer.m_ZonePos);
        CResManager.s_Instance.EnterMyPlayer(
            MyPlayerID,
            GetMyPlayerName(),
            GetMyPlayerClass(),
            position,
            direction,
            m_MyPlayer
        );
    }

    private static (Vector3 Position, float Direction) SpawnPlace(STZonePos stored)
    {
        if (stored.IsZero() && CMainCamera.HasInstance && CMainCamera.s_Instance.m_arySpawn is [var spawn, ..])
            return (spawn.Position, spawn.Angles.Y);

        return (stored.m_vPos, stored.m_fDir);
    }
}
