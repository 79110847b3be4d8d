using static Qel.GameDefine.EWorldBossState;

namespace Qel;

// The stages run in the order of their values, but the client takes them in any order.
public sealed partial class WorldBossManager
{
    /// <summary>The seconds of the countdown before the trial.</summary>
    public const int Start_Count_Number = 3;

    private const int TrialMusic = 1;

    /// <summary>A stage lasts minutes. A longer one, which only a faulty message names, would overflow the timer.</summary>
    private const long LongestStageSeconds = 24 * 60 * 60;

    public void Reset() => UpdateState(WORLD_BOSS_NONE);

    public void UpdateState(EWorldBossState state)
    {
        Boss.SetState(state);
        Action? action = state switch
        {
            WORLD_BOSS_NONE => WorldBossNone,
            WORLD_BOSS_OPEN => WorldBossOpen,
            WORLD_BOSS_START => WorldBossStart,
            WORLD_BOSS_END => WorldBossEnd,
            WORLD_BOSS_TRIAL_START => TrialStart,
            WORLD_BOSS_TRIAL_END => TrialEnd,
            _ => null,
        };
        action?.Invoke();
    }

    public void WorldBossNone()
    {
        ItemWindows.Manager?.CloseWindow(UI_UID.SiegeCountDown);
        ItemWindows.Manager?.CloseWindow(UI_UID.WorldBossResultPopup);
        ItemWindows.Manager?.CloseWindow(UI_UID.WorldBossHUD);
        m_worldBossMessage.Init();
    }

    public void WorldBossOpen() => Hud.Main?.UIQuickMenu?.VisibleQuickButton_WorldBoss();

    public void WorldBossStart()
    {
        if (!m_bMapIn)
            return;

        DungeonWindows.Timer?.Open();
        PlayBroadCast(WB_BroadCastType.WB_BossEnter);
        Boss.ClearWorldBossInfo();
    }

    public void WorldBossEnd()
    {
        PlayWorldBossHUD(EWorldBossHUDType.WHT_BossClear);
        ItemWindows.Existing<CUIWorldBossHUD>(UI_UID.WorldBossHUD)?.BeginTrial = PlayBroadCast;
        DungeonWindows.Timer?.Open();

        long length = Boss.m_WorldBossTime.elapseTime;
        var delay = TimeSpan.FromSeconds(Math.Clamp(length - Start_Count_Number, 0, LongestStageSeconds));
        Observable.Timer(delay).Subscribe(_ => StartCountdown(length));
    }

    public void TrialStart() => DungeonWindows.Timer?.Open();

    public void TrialEnd()
    {
        DungeonWindows.Timer?.Open();
        PlayBroadCast(WB_BroadCastType.WB_TrialEnd);
    }

    /// <summary>The countdown has a fixed length, whatever <paramref name="finalTime"/> says.</summary>
    public void StartCountdown(long finalTime)
    {
        ItemWindows
            .Manager?.GetCreateWindow<CUISiegeCountDown>(UI_UID.SiegeCountDown)
            ?.StartCountDown(Start_Count_Number);
        HudContext.Map?.SetActiveBGM(TrialMusic);
    }
}
