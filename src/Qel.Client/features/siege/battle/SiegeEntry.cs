/*
 * Chooses between asking the player, joining him at once and opening the enter popup, after the
 * server has agreed to let him in. Offer goes by the rejoin flag first and then by the phase of
 * the siege, while the mercenary manager's fields tell whether he has just been hired.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>What a player whom the server would let into a siege is offered.</summary>
internal static class SiegeEntry
{
    private const string Question = "Text_SiegeWarAskMoveSiegeWarBattle";

    private static CNetData.CSiegeWarManager Siege => Data.SiegeWarManager;

    private static CNetData.CSiegeWarMercenarySoldierManager Soldier => Data.SiegeWarMercenarySoldierManager;

    private static bool IsNewlyHired => Soldier.MercenaryMoveSiegeWarMap != 0;

    public static void Offer(uint map)
    {
        if (Siege.m_bSiegeWarReJoin && Hud.Main?.UISiegeButton is not null && !IsNewlyHired)
        {
            OpenEnterPopup();
            return;
        }

        // Reading the property works the phase out anew from the stored map and schedule. An ended
        // siege has no case, so nothing is offered.
        switch (Siege.ETeamBattleState)
        {
            case ETeamBattleState.E_TEAM_BATTLE_WAIT or ETeamBattleState.E_TEAM_BATTLE_PLAY:
                OfferOnTime(map);
                break;
            // This case must stand before the plain one: someone newly hired joins late without a
            // question, and his hiring marks are used up.
            case ETeamBattleState.E_TEAM_BATTLE_DELAY when IsNewlyHired:
                JoinLate();
                Soldier.MercenaryMoveSiegeWarMap = 0;
                Soldier.IsFirstSiegeMapJoin = false;
                break;
            case ETeamBattleState.E_TEAM_BATTLE_DELAY:
                WarNotices.Confirm(Question, JoinLate, WarNotices.NoTitle);
                break;
            case ETeamBattleState.E_TEAM_BATTLE_NONE:
                WarNotices.Tell("Text_SiegeWarNotParticipationGuild");
                break;
        }
    }

    private static void OfferOnTime(uint map)
    {
        var isMercenary = Soldier.IsMercenary;
        // Worked out before the marks are cleared below; a rejoin after a change of sides is asked
        // about again.
        var hasAgreed = isMercenary && IsNewlyHired && Soldier.IsFirstSiegeMapJoin && !Siege.m_bSiegeWarReJoin;
        if (hasAgreed)
            Join(map);
        else
            WarNotices.Ask(CLocalization.GetValue(Question), Answered, WarNotices.NoTitle);

        // Cleared without waiting for the answer, so a further offer no longer takes him for newly
        // hired.
        if (isMercenary)
            Soldier.MercenaryMoveSiegeWarMap = 0;

        void Answered(bool agreed)
        {
            if (agreed)
                Join(map);
            Siege.m_bSiegeWarReJoin = false;
            if (isMercenary)
                Soldier.IsFirstSiegeMapJoin = false;
        }
    }

    private static void Join(uint map) => Hud.Main?.UISiegeButton.IfAlive?.OnJoin(map);

    private static void JoinLate()
    {
        OpenEnterPopup();
        // From now on TeamBattle.AfterStart skips the missed entry window and goes by the end
        // time, so the phase can become play.
        Data.m_SiegeWarJoinInfo.Value?.m_bSiegeWarMapDelayJoin = true;
    }

    private static void OpenEnterPopup() =>
        WarWindows.Manager?.GetCreateWindow<CUISiegeWarEnterPopup>(UI_UID.SiegeWarEnterPopup)?.Open();
}
