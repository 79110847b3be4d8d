/*
 * Takes the player from death to revival. OnDeadEvent stops automatic play, stores the death
 * details and starts OfferRevival, a coroutine that waits for the death clip and then opens the
 * popup, which ShowDeath fills to suit the map. SetRevival brings the state back to DT_NONE.
 * OfferRevival checks that state after its wait, so a revival that arrives in between leaves the
 * popup closed.
 */
using System.Collections;

namespace Qel;

// Dying and coming back.
public sealed partial class CActorMyPlayer
{
    private const uint ReviveInTown = 1;

    private SDead m_sDead;

    /// <summary>
    /// Starts as an empty record, so ShowDeath has one to pass even before the first OnDeadEvent.
    /// </summary>
    [Transient]
    private CNetData.CDeathInfo m_DeathInfo = new();

    public enum EDeadState
    {
        DT_NONE,
        DT_DYING,
        DT_DEATH,
    }

    public EDeadState DeadState => m_sDead.State;

    private static CUISleepMode? OpenSleepScreen =>
        Windows is { } windows && windows.IsVisible(UI_UID.SleepMode)
            ? windows.GetWindow<CUISleepMode>(UI_UID.SleepMode)
            : null;

    public void OnDeadEvent(CNetData.CDeathInfo info)
    {
        Quests?.EndQuest(0);
        Windows?.CloseAllActivePopup();
        ResetControl(false, true);
        BattleControl?.AutoAttackReset();
        ProcessAuto = EAutoType.AT_NONE;

        m_DeathInfo = info;
        // A second event for the same death finds another state here and leaves the count alone.
        if (DeadState == EDeadState.DT_NONE)
        {
            m_sDead.State = EDeadState.DT_DYING;
            m_sDead.m_nDeadCount++;
        }

        SetRevivalMsg();
    }

    /// <summary>Offers the revival once the character has fallen.</summary>
    public Routine SetRevivalMsg() => Run(OfferRevival());

    public override void SetRevival(int curHP, int curMP, bool moveZone)
    {
        m_sDead.State = EDeadState.DT_NONE;
        base.SetRevival(curHP, curMP, moveZone);
        if (moveZone)
            m_sDead.m_nDeadCount = 0;

        PlayerInfo?.UpdateHP(curHP);
        PlayerInfo?.UpdateMP(curMP);
        RefreshOccluders();
    }

    private IEnumerator OfferRevival()
    {
        m_sDead.State = EDeadState.DT_DEATH;
        if (Data.m_nHuntScheduleStep >= 0)
            HuntSchedule?.SetHuntEnd();

        // Under the sleep screen the popup does not wait for the death clip.
        if (OpenSleepScreen is null)
        {
            while (IsAnimationPlaying(ClipName(EAnimation.Death)))
                yield return null;
        }

        // The server may have raised the player meanwhile.
        if (DeadState == EDeadState.DT_NONE)
            yield break;

        // Without a popup the player has no way to choose, so revival in town is requested at
        // once.
        if (Windows?.OpenWindow<CUIDeathPopup>(UI_UID.DeathPopup) is { } popup)
            ShowDeath(popup);
        else
            Net.cs_zone_player_revival_req(ReviveInTown);
    }

    /// <summary>
    /// A revival the server refused leaves the character dead, and the popup that asked for it has closed: it comes
    /// back, so that another way back can be chosen.
    /// </summary>
    public void OfferRevivalAgain()
    {
        if (DeadState == EDeadState.DT_NONE || Windows is not { } windows)
            return;

        // Asked before OpenWindow, since afterwards the window is there either way. A popup that
        // was still present is not filled again.
        bool wasKept = windows.GetWindow<CUIDeathPopup>(UI_UID.DeathPopup) is not null;
        if (windows.OpenWindow<CUIDeathPopup>(UI_UID.DeathPopup) is { } popup && !wasKept)
            ShowDeath(popup);
    }

    private void ShowDeath(CUIDeathPopup popup)
    {
        // The map type alone does not decide: while the matching m_bMapIn is false, or Map is
        // null, the default branch shows the ordinary death popup.
        switch (Map?.MapType)
        {
            case EMapType.MT_MONARCH_WAR when MonarchWarManager.s_Instance.m_bMapIn:
                popup.MonarchWarShowRevive(m_DeathInfo);
                break;
            case EMapType.MT_CASTLE_BATTLE when Data.SiegeWarManager.m_bMapIn:
                popup.SiegeWarShowRevive(m_DeathInfo);
                break;
            case EMapType.MT_FIELD_BATTLE when Data.DomainManager.m_bMapIn:
                popup.DomainWarShowRevive(m_DeathInfo);
                break;
            default:
                popup.ShowPanelty(m_DeathInfo);
                break;
        }
    }

    private struct SDead
    {
        public EDeadState State;

        /// <summary>Deaths since the last revival in another zone.</summary>
        public int m_nDeadCount;
    }
}
