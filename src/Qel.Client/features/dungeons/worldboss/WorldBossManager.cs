using static Qel.CGameTable;
using static Qel.GameDefine.EWorldBossState;
using static Qel.HudContext;

namespace Qel;

/// <summary>Plays the world boss event as the server announces it, and tells others what stage it is in.</summary>
public sealed partial class WorldBossManager : Singleton<WorldBossManager>
{
    private readonly WorldBossMessage m_worldBossMessage = new();

    /// <summary>The trial has ended; the result is to be shown after the next zone entry.</summary>
    public bool IsShowResult;

    public enum WorldBossDefficulty
    {
        Low = 1,
        Middle,
        High,

        /// <summary>Also stands for no known dungeon.</summary>
        End,
    }

    /// <summary>Whether the player is in a boss map. Every name plate asks each frame, so this allocates nothing.</summary>
    public bool m_bMapIn
    {
        get
        {
            foreach (SWorldBossData dungeon in WorldBossData.DicContainer.Values)
            {
                if (dungeon.Dungeon_Instance == Net.MapID)
                    return true;
            }
            return false;
        }
    }

    private static CNetData.CWorldBoss Boss => Data.WorldBoss;

    public bool IsWorldBossMode() =>
        m_bMapIn && Boss.m_eState.Value is WORLD_BOSS_OPEN or WORLD_BOSS_START or WORLD_BOSS_END;

    public bool IsTrialMode() => m_bMapIn && Boss.m_eState.Value == WORLD_BOSS_TRIAL_START;

    public bool HasReward(SWorldBossGrade data) => data.GradeReward_Id != 0 && data.GradeReward_Count != 0;

    public bool HasPlace(SWorldBossPlace data) => data.PlaceReward_Index != 0;

    /// <summary>The group's easiest dungeon that admits the player's level; 0 when none does.</summary>
    public int FindWorldBossDataIndex(int groupID)
    {
        if (!WorldBossData.m_WorldBossDataDictionary.TryGetValue(groupID, out List<SWorldBossData>? dungeons))
            return 0;

        int level = Data.GetMyPlayerLevel();
        return dungeons.Find(dungeon => dungeon.Level_Min <= level && level <= dungeon.Level_Max).Index;
    }

    public void UpdateWorldBossDungeonIndex()
    {
        int index = FindWorldBossDataIndex(Boss.m_nWorldBossGroupIndex);
        if (index == 0)
        {
            Log.Info("Not Found WorldBossData");
            Boss.m_nWorldBossMapIndex = 0;
            Boss.m_WorldBossDifficulty = WorldBossDefficulty.End;
            return;
        }

        SWorldBossData dungeon = WorldBossData.GetValue(index);
        Boss.m_nWorldBossMapIndex = dungeon.Dungeon_Instance;
        Boss.m_WorldBossDifficulty = dungeon.Dun_Grade;
    }

    public void WorldBossEnter()
    {
        Hud.Main?.UIQuickMenu?.UnvisibleQuickButton_WorldBoss();
        DungeonWindows.Timer?.Open();
        if (GameConfig.MonarchFrameLimit == 1 && COption.FrameControl == COption.EFrameControl.E_Frame_15)
        {
            COption.FrameControl = COption.EFrameControl.E_Frame_30;
            COption.SetFrameRate();
        }
    }

    public void WorldBossFail() => PlayWorldBossHUD(EWorldBossHUDType.WHT_BossFail);

    public void WorldBossTrialInfo() => DungeonWindows.Timer?.UpdateTrialRank();

    /// <summary>Marks the leaders who are in view. Players whom the list does not name keep their marks.</summary>
    public void WorldBossTrialRanker()
    {
        foreach (CNetData.SWorldBossRankInfo leader in Boss.m_listWorldBossRankInfo)
        {
            if (Res?.FindPlayer((uint)leader.nPlayerUID) is { HudUnitManager: not null } player)
                player.UpdateWorldBossRank((EWorldBossRank)leader.nRank);
        }
    }

    public void WorldBossTrialPlayerDead() => PlayBroadCast(WB_BroadCastType.WB_PlayerDead);

    public void PlayBroadCast(WB_BroadCastType type) => m_worldBossMessage.SetBroadCastMessage(type);

    public void PlayNotice(WB_NoticeType type) => m_worldBossMessage.SetNoticeMessage(type);

    public void PlayWorldBossHUD(EWorldBossHUDType hudType) =>
        ItemWindows.Manager?.GetCreateWindow<CUIWorldBossHUD>(UI_UID.WorldBossHUD)?.Open(hudType);

    public void WorldBossResult() =>
        ItemWindows.Manager?.GetCreateWindow<CUIWorldBossResult>(UI_UID.WorldBossResultPopup)?.Open();
}
