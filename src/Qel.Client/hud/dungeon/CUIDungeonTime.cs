/*
 * Runs the countdown panel of a map. OnCreate hides it and starts CountDown; Open wipes the former
 * display and has ShowLimitOf pick a caption and a time. Each new time goes through SetRemainTime,
 * which holds the number, shows or hides the panel and writes the text, and CountDown calls it
 * again with one second less. SetRemainType has to come before it, as the daily hint depends on
 * both.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Shows how long the player may stay, or must wait, on the present map; also its waves and kills.</summary>
public sealed partial class CUIDungeonTime : CUIBase
{
    /// <summary>
    /// Indexed by ERemainType, so both must keep the same order; a new type without a caption would
    /// make SetRemainType throw.
    /// </summary>
    private static readonly string[] Captions =
    [
        "Text_WaitTime",
        "Text_RemainTime",
        "Text_ProgressTime",
        "Text_CloseTime",
        "Text_SiegeWar_Defense_Time",
        "Text_WorldBoss_Trial_Time",
    ];

    private SceneObject m_goRemainTime;
    private Label m_txtRemainTimeTitle;
    private Label m_txtRemainTime;
    private SceneObject m_goDailyTimeHint;
    private SceneObject m_goWaveInfo;
    private Label m_txtWaveInfoTitle;
    private Label m_txtWaveInfo;
    private SceneObject? m_gokillCount;
    private Label? m_txtKillCount;
    private CUIWorldBossBattle? m_worldBossBattle;
    private CUIWorldBossTrialBattle? m_worldBossTrialBattle;
    private int m_nRemainTime;
    /// <summary>
    /// Set while the map belongs to a group with a limit. It is the very object from the player
    /// data, so lowering it in CountDown also lowers what the next Open reads.
    /// </summary>
    private CNetData.CMapGroupData? m_groupData;

    /// <summary>Whether the time shown is the map's time left, and not its closing or a wait that replaced it.</summary>
    private bool m_bShowsTimeLeft;

    /// <summary>Kept while the map lasts, so that opening the panel again does not restart the time.</summary>
    private long m_lEndTime;

    public enum ERemainType
    {
        RT_Wait,
        RT_Remain,
        RT_Progress,
        RT_MapClose,
        RT_SiegeWar_Defense,
        RT_WorldBossTrial,
    }

    /// <summary>Whether the siege has yet to start. Its time holds still until then.</summary>
    public static bool IsSiegeWarTimeCheck() =>
        Data.SiegeWarManager is { m_bMapIn: true, ETeamBattleState: ETeamBattleState.E_TEAM_BATTLE_WAIT };

    /// <summary>
    /// Open leaves m_lEndTime alone, so without this call the next tower map would count down to
    /// the former map's end.
    /// </summary>
    public void Clear() => m_lEndTime = 0;

    public void Open()
    {
        if (Map is null)
            return;

        HideAll();
        m_groupData = null;
        m_nRemainTime = 0;
        if (MapRow is { } map)
            ShowLimitOf(map);
    }

    /// <summary>
    /// An undefined type keeps the old caption but still sets m_bShowsTimeLeft to false. The hint
    /// follows at the next SetRemainTime.
    /// </summary>
    public void SetRemainType(ERemainType type)
    {
        m_bShowsTimeLeft = type == ERemainType.RT_Remain;
        if (Enum.IsDefined(type))
            m_txtRemainTimeTitle.Text = CLocalization.GetValue(Captions[(int)type]);
    }

    public void SetRemainTime(int seconds)
    {
        m_nRemainTime = seconds;
        m_goRemainTime.SetActive(seconds > 0);
        m_goDailyTimeHint.SetActive(seconds > 0 && m_groupData is not null && m_bShowsTimeLeft);
        m_txtRemainTime.Text = StringHelper.BuffTimeFormat(seconds);
    }

    public void SetEndTime(long end)
    {
        // Kept for a later Open. The ticks do not read it; they lower m_nRemainTime.
        m_lEndTime = end;
        SetRemainTime((int)GameTimer.GetServerRemainTime(end));
    }

    public void SetWave(int nCur, int nMax)
    {
        m_goWaveInfo.SetActive(true);
        m_txtWaveInfo.Text = $"{nCur} / {nMax}";
    }

    public void UpdateWorldBossGradeAndPoint(int grade, int point)
    {
        m_worldBossBattle?.UpdateWorldBossGrade((EWorldBossGrade)grade);
        m_worldBossBattle?.UpdatePoint(point);
    }

    public void UpdateTrialRank()
    {
        if (m_worldBossTrialBattle is { Enabled: true, Node.IsActiveInScene: true })
            m_worldBossTrialBattle.UpdateRankAliveUser(true);
    }

    public void UpdataKillCount()
    {
        m_gokillCount?.SetActive(true);
        m_txtKillCount?.Text = $"{Data.m_nDeathTowerPlayerKillCount}";
    }

    protected override void OnCreate()
    {
        Hud.Main?.UIDungeonTime = this;
        m_txtWaveInfoTitle.Text = CLocalization.GetValue("Text_Progress");
        m_txtRemainTimeTitle.Text = CLocalization.GetValue("Text_Guild_RemainTime");
        HideAll();
        this.EverySecond(CountDown);
    }

    private void HideAll()
    {
        m_goRemainTime.SetActive(false);
        m_goDailyTimeHint.SetActive(false);
        m_goWaveInfo.SetActive(false);
        m_gokillCount?.SetActive(false);
        ShowWorldBossWidgets(battle: false, trial: false);
    }

    private void CountDown()
    {
        // Zero means that the time is up or that the map has no limit, so there is nothing to
        // count.
        if (m_nRemainTime <= 0 || IsSiegeWarTimeCheck())
            return;

        m_groupData?.Decrease(1);
        SetRemainTime(m_nRemainTime - 1);
        // Compared after the step: going from 61 to 60 gives the notice, while a time set to 60
        // outright falls to 59 at its first tick and gives none.
        WB_NoticeType? notice = (Data.WorldBoss.m_eState.Value, m_nRemainTime) switch
        {
            (EWorldBossState.WORLD_BOSS_OPEN, 60) => WB_NoticeType.WBN_BossEnter60Sec,
            (EWorldBossState.WORLD_BOSS_OPEN, 30) => WB_NoticeType.WBN_BossEnter30Sec,
            (EWorldBossState.WORLD_BOSS_TRIAL_START, 10) => WB_NoticeType.WBN_TrialEnd10Sec,
            _ => null,
        };
        if (notice is { } kind)
            WorldBossManager.s_Instance.PlayNotice(kind);
    }
}
