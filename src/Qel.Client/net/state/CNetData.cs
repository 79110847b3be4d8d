namespace Qel;

/// <summary>
/// The client's copy of what the game server has told it. Handlers write it and windows read it, on the main
/// thread. Each feature keeps its fields, records and clears in a part of this class in its own folder.
/// </summary>
public sealed partial class CNetData : Component
{
    /// <summary>The chosen world's game servers.</summary>
    public readonly CServerAddress m_ServerList = new();

    public CPropertyData m_PropertyData = new();

    public static CNetData s_Instance => CNetHandler.NetData;

    public static bool HasInstance => CNetHandler.HasInstance;

    public CServerAddress ServerList => m_ServerList;

    public CPropertyData PropertyData
    {
        get => m_PropertyData;
        set => m_PropertyData = value;
    }

    /// <summary>Forgets the world and the selected character, on the way back to the login step.</summary>
    public void Clear()
    {
        m_ServerList.Clear();
        Clear_SelectPlayer();
    }

    /// <summary>Forgets the selected character. Observers run inside these steps, so their order matters.</summary>
    public void Clear_SelectPlayer()
    {
        CMapManager.FirstGameJoin = true;
        Clear_Reactive();
        ClearMyPlayer();
        Clear_Chat();
        Clear_Char();
        Clear_Guild();
        Clear_Item();
        Clear_Party();
        Clear_Friend();
        Clear_Quest();
        Clear_User();
        Clear_Zone();
        Clear_Pet();
        Clear_MonsterCollect();
        Clear_PartyInviteTime();
        ClearGuildRaidInfo();
        Clear_RestoreItem();
        Clear_RestorePet();
        ClearAllDomainInfo();
        Clear_Mission();
        ClearChatEmoticon();
        ClearMercenaryFlag();
        ClearReportablePlayers();
        StyleDungeonData.Clear();
        MonsterBuff.m_listMonsterBuffId.Clear();
        BuffEffectChange.m_dicBuffEffChange.Clear();
        OccupyWar.Clear();
        WorldBoss.Clear();
        UISignal.SignalClear();
        COption.InitAlramVibrateAndSound();
        TowerOfChallengerDataHelper.ClearData();
        DeathTower_ResetData();
        CUIResources.s_Instance?.m_Notice.CleanUp();
        Forces.Clear();
        Clear_GuildRaceInfo();
    }

    public void Clear_Reactive() => m_PropertyData.Reset();

    public void Clear_User() => ClearBankData();

    /// <summary>Empties an observable record and tells its observers, even when it was empty before.</summary>
    private static void ClearAndNotify<T>(ReactiveProperty<T?> observed)
        where T : class => observed.OnNext(null);
}
