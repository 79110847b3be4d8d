namespace Qel;

public partial class CNetData
{
    /// <summary>The player's own standing as a mercenary.</summary>
    public class CSiegeWarMercenarySoldierManager
    {
        public bool IsMercenary;

        /// <summary>The siege map that a new mercenary has yet to go to, or 0.</summary>
        public uint MercenaryMoveSiegeWarMap;
        public bool IsFirstSiegeMapJoin;
        public bool IsSiegeMapExecuteUnRegsiter;
        public bool IsSiegeMapExecuteKickOut;

        /// <summary>The team named by a dismissal notice that waits for the move out of the siege map.</summary>
        public int NotiMessageTeam;

        public int GetRequestJoinUsMsCount() =>
            s_Instance.SiegeWarMercenaryList.ListSiegeWarMercenaryApplicantData.Count;

        public int GetJoinUsMsCount() => s_Instance.SiegeWarMercenaryList.ListSiegeWarEmployementData.Count;

        public bool IsRequestJoinUsMs() => GetRequestJoinUsMsCount() > 0;

        public void MercenaryMoveSiegeWarMapPopup()
        {
            if (MercenaryMoveSiegeWarMap == 0)
                return;

            var question = CLocalization.Format(
                "Text_AskMoveMapSiegeWar",
                WarNotices.MapName(MercenaryMoveSiegeWarMap) ?? ""
            );
            WarNotices.Ask(question, AnswerMove, CLocalization.GetValue("Text_SiegeWarTapsMS"));
        }

        private void AnswerMove(bool agreed)
        {
            IsFirstSiegeMapJoin = agreed;
            if (agreed)
                CNetHandler.s_Instance.cs_guild_siegewarfare_can_enter_req();
            else
                MercenaryMoveSiegeWarMap = 0;
        }
    }
}
