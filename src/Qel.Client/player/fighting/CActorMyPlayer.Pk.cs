/*
 * Remembers who struck first in fights between players, and keeps a separate on/off fight state
 * that drives music and a screen effect. Blows reach SetPkPlayer, which files a player in one of
 * two dictionaries; NotePlayerHit reports the blows received and raises m_sPkInfo as well. The two
 * lapse apart: entries through ForgetOldPkPlayers after PkPlayerMemory seconds, the fight state
 * through EndIdlePkState after PkStateSeconds. The guild target depends on neither: it is one
 * stored id, which TeamBattleGuildTarget changes together with the mark on the actor.
 */
namespace Qel;

// The other players that this one is fighting.
public sealed partial class CActorMyPlayer
{
    private const float PkPlayerMemory = 15;
    private const float PkStateSeconds = 10;

    [Transient]
    public readonly SPkInfo m_sPkInfo = new();

    public int m_nGuildTargetUID;

    // The time of the last blow, by player. Whoever struck first decides which of the two a player is in.
    [Transient]
    private readonly Dictionary<uint, float> m_dicPkAttackPlayer = [];

    [Transient]
    private readonly Dictionary<uint, float> m_dicPkReactPlayer = [];

    public enum EPK_STATE
    {
        PS_NONE,
        PS_ATTACK,
        PS_REACT,
        PS_DEAD,
        PS_TIMEOUT,
        PS_DELETE,
    }

    /// <summary>The player that the guild's leader has marked; 0 or less for none.</summary>
    public int GuildTargetUID
    {
        get => m_nGuildTargetUID;
        set => m_nGuildTargetUID = value;
    }

    /// <summary>True when the player now counts as an aggressor, whose name the caller must colour.</summary>
    public bool SetPkPlayer(EPK_STATE state, uint playerID)
    {
        // The guards on the first two cases keep a player out of both dictionaries at once. If
        // this player struck 7 first, PS_REACT for 7 matches no case: it returns false and leaves
        // the time of the earlier blow as it was.
        switch (state)
        {
            case EPK_STATE.PS_ATTACK when !m_dicPkReactPlayer.ContainsKey(playerID):
                m_dicPkAttackPlayer[playerID] = Clock.Time;
                break;
            case EPK_STATE.PS_REACT when !m_dicPkAttackPlayer.ContainsKey(playerID):
                m_dicPkReactPlayer[playerID] = Clock.Time;
                return true;
            // Has to stand before the general PS_DEAD case, which would look for the hero's own id
            // and leave his opponents listed.
            case EPK_STATE.PS_DEAD when playerID == m_nID:
                ForgetAllPkPlayers();
                break;
            case EPK_STATE.PS_DEAD or EPK_STATE.PS_DELETE:
                ForgetPkPlayer(playerID);
                break;
            case EPK_STATE.PS_TIMEOUT:
                // Removed before the label is coloured, so that GetPkPlayer already answers false
                // for this player.
                ForgetPkPlayer(playerID);
                Res?.FindPlayer(playerID)?.SetLabelColor();
                break;
        }

        return false;
    }

    /// <summary>Whether that player started a fight with this one.</summary>
    public bool GetPkPlayer(uint playerID) => m_dicPkReactPlayer.ContainsKey(playerID);

    /// <summary>Appends the aggressors that can be fought.</summary>
    public void GetPkPlayer(List<CObjectBase> list, CObjectBase?[]? except)
    {
        // Adds to what the list already holds; a null except leaves nobody out.
        foreach (uint id in m_dicPkReactPlayer.Keys)
        {
            if (
                Res?.FindPlayer(id) is { InSafeZone: false, InViewport: true } player
                && player.IsAlive()
                && except?.Contains(player) != true
            )
                list.Add(player);
        }
    }

    public void TeamBattleGuildTarget(byte objectType, int id)
    {
        if (Res?.FindActor((EObjectBaseType)objectType, (uint)id) is { } actor)
        {
            // The old mark is found through the stored id, so it has to go before that id is
            // overwritten.
            if (id != GuildTargetUID)
                UnmarkGuildTarget();
            GuildTargetUID = id;
            actor.TeamBattleGuildTargetMark = actor.InViewport ? 0 : -1;
        }
        else if (id > 0)
        {
            // The id is kept even though no actor was found to mark.
            GuildTargetUID = id;
        }
        else if (GuildTargetUID > 0)
        {
            UnmarkGuildTarget();
            GuildTargetUID = id;
            BattleControl?.IsGuildLeaderTarget = false;
        }
    }

    private void UnmarkGuildTarget()
    {
        if (GuildTargetUID > 0)
            Res?.FindPlayer((uint)GuildTargetUID)?.TeamBattleGuildTargetMark = -1;
    }

    private void ForgetPkPlayer(uint id)
    {
        m_dicPkAttackPlayer.Remove(id);
        m_dicPkReactPlayer.Remove(id);
    }

    private void ForgetAllPkPlayers()
    {
        m_dicPkAttackPlayer.Clear();
        // The keys are copied because SetPkPlayer removes from this dictionary. PS_TIMEOUT also
        // recolours the label, which a plain Clear would not.
        foreach (uint id in m_dicPkReactPlayer.Keys.ToList())
            SetPkPlayer(EPK_STATE.PS_TIMEOUT, id);
    }

    private void ForgetOldPkPlayers()
    {
        TimeOut(m_dicPkAttackPlayer);
        TimeOut(m_dicPkReactPlayer);
    }

    private void TimeOut(Dictionary<uint, float> lastBlows)
    {
        foreach (var (id, time) in lastBlows)
        {
            // A blow at 100 is forgotten from 115 on. SetPkPlayer removes the entry during the
            // loop, which Dictionary allows for Remove but not for adding a key.
            if (time + PkPlayerMemory <= Clock.Time)
                SetPkPlayer(EPK_STATE.PS_TIMEOUT, id);
        }
    }

    private void EndIdlePkState()
    {
        if (m_sPkInfo.On && m_sPkInfo.Time + PkStateSeconds < Now)
            m_sPkInfo.Reset();
    }

    /// <summary>A fight with players has its own music and screen effect, except where it is the map's whole point.</summary>
    public sealed class SPkInfo
    {
        private bool m_blOn;
        private bool m_blAttack;
        private bool m_blReact;
        private float m_fAttackTime;
        private float m_fReactTime;

        public bool On => m_blAttack || m_blReact;

        public float Time => MathF.Max(m_fAttackTime, m_fReactTime);

        public bool Attack
        {
            get => m_blAttack;
            set
            {
                m_blAttack = value;
                // Stamped even when the value stays the same, so repeated blows prolong the state.
                m_fAttackTime = Now;
                SwitchMusic();
            }
        }

        public bool React
        {
            get => m_blReact;
            set
            {
                // Compared before the new value is stored, so the effect is touched on a change
                // and not on each blow.
                if (value != m_blReact)
                    PlayerInfo?.PkFx = value && IsPeacefulMap;
                m_blReact = value;
                m_fReactTime = Now;
                SwitchMusic();
            }
        }

        private static bool IsPeacefulMap => Map is not null && !CGameUtility.IsBattleMap();

        public void Reset()
        {
            // Goes through the properties so that effect and music are switched off too; the times
            // are cleared last because both setters stamp Now.
            Attack = false;
            React = false;
            m_fAttackTime = 0;
            m_fReactTime = 0;
        }

        private void SwitchMusic()
        {
            // m_blOn is the state last acted on. When React joins a running Attack, On stays true
            // and the music is left alone.
            if (On == m_blOn)
                return;

            m_blOn = On;
            if (IsPeacefulMap && CSoundManager.HasInstance)
                CSoundManager.s_Instance.SetPkChangeBGM(On);
        }
    }
}
