using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The way into the world boss: the boss dungeon of the player's level, its difficulties and their rewards. It lets
/// the player in only while the event is open, before the fight begins, and once the server has agreed.
/// </summary>
public sealed class CUIWorldBossEnterPopup : CUIDungeonEnterPopup
{
    public Button m_btnGradeRewardInfo;
    public Button m_btnClose;
    public CUIWorldBossRewardPopup? m_worldBossRewardPopup;
    public CUIWorldBossGradeRewardPopup? m_worldBossGradeRewardPopup;
    public DungeonList m_uiDungeonList = new();

    public CUIWorldBossRewardPopup? WorldBossRewardPopup => m_worldBossRewardPopup;

    public CUIWorldBossGradeRewardPopup? WorldBossGradeRewardPopup => m_worldBossGradeRewardPopup;

    private static CNetData.CWorldBoss Boss => Data.WorldBoss;

    private static bool IsEventOpen => Boss.m_worldBossProgress.Progress == EWorldBossProgress.WBP_WorldBoss_Open;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_uiDungeonList.Initialize(m_worldBossRewardPopup);
        m_btnGradeRewardInfo.Clicked.Set(() => m_worldBossGradeRewardPopup?.Open());
        m_btnClose.Clicked.Set(Close);
        CGameUtility.SetButtonActive(m_OKButton, false, true);
        this.EverySecondWhileShown(UpdateButton);
    }

    /// <summary>The dungeon is the one of the player's level, whatever row was pressed.</summary>
    public override void Open(uint nDunIndex, bool bLock)
    {
        UIInitial();
        if (!IsEventOpen)
        {
            base.Open((uint)DungeonList.DungeonFor(Data.GetMyPlayerLevel()).Dungeon_Instance, bLock);
            return;
        }

        WorldBossManager.s_Instance.UpdateWorldBossDungeonIndex();
        base.Open((uint)Boss.m_nWorldBossMapIndex, bLock);
        Net.cs_world_boss_enter_info_req(Boss.m_nWorldBossMapIndex);
    }

    public override void SetTitleText(uint nDunIndex) =>
        m_TitleText?.Text = CLocalization.GetValue("Text_WorldBoss_Title");

    public void SetVisibleOkButton(bool visible) => CGameUtility.SetButtonActive(m_OKButton, visible, true);

    /// <summary>In only during the open stage, before the fight begins, and with the server's leave.</summary>
    private void UpdateButton()
    {
        bool isBeforeFight = GameTimer.GetServerTimeToDateTime() < Boss.m_WorldBossTime_Open.tEventEndTime;
        SetVisibleOkButton(IsEventOpen && isBeforeFight && Boss.m_bCanEnter);
    }

    /// <summary>The difficulties of the boss group, with the player's own marked.</summary>
    public sealed class DungeonList
    {
        public Transform trContent;
        public CUIWorldBossDungeonInfoSlot slot;

        /// <summary>The group of the event, or the first group while no event has named one.</summary>
        public static List<CGameTable.SWorldBossData> Group
        {
            get
            {
                var groups = CGameTable.WorldBossData.m_WorldBossDataDictionary;
                int group = Boss.m_nWorldBossGroupIndex;
                if (group == 0 && groups.Count > 0)
                    group = groups.GetAt(0).Key;
                return groups.GetValueOrDefault(group) ?? [];
            }
        }

        /// <summary>The first row whose levels hold the level, or the group's first row when none does.</summary>
        public static CGameTable.SWorldBossData DungeonFor(int level)
        {
            var rows = Group;
            return rows.Find(row => row.Level_Min <= level && level <= row.Level_Max) is { Index: > 0 } fits
                ? fits
                : rows.FirstOrDefault();
        }

        public void Initialize(CUIWorldBossRewardPopup? rewardPopup)
        {
            foreach (SceneObject child in trContent.Node.Children)
                child.SetActive(false);
            foreach (CGameTable.SWorldBossData row in Group)
            {
                CUIWorldBossDungeonInfoSlot difficulty = CUIUtile.GetPool(trContent, slot);
                difficulty.m_worldBossRewardPopup = rewardPopup;
                difficulty.SetSlot(row);
                difficulty.SetActive(true);
            }
        }
    }
}
