namespace Qel;

/// <summary>A player in the zone.</summary>
public sealed class CEnterPlayer : CEnterActor, IEnterRecord<CActorPlayer>
{
    public CActorPlayer m_Player;

    /// <summary>The head, top, bottoms and weapon that the player should show.</summary>
    public int[] m_aryPartIndex { get; set; } = new int[(int)EPlayerPart.PP_MAX];

    public CNetData.CPlayerData? PlayerData => m_ObjData as CNetData.CPlayerData;

    public CActorPlayer? Entered => m_Player.IfAlive;
}
