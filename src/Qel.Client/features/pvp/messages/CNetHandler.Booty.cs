/*
 * Asks for the booty and collects it. Both answers have the same layout and go through ReadBooty.
 * A list answer sets the red dots and SignalAlramTrophies, which CUIBattleRecordWindow reads when
 * it opens; a collect answer shows the reward and clears them.
 */
using static Qel.CNetData;
using static Qel.Protocol;
using static Qel.UISignal.ESignalType;

namespace Qel;

// What the player has taken from defeated players.
public partial class CNetHandler
{
    public void cs_player_pk_booty_list_req(uint nPlayerUID) =>
        Send(FreeSendMsg(CS_PLAYER_PK_BOOTY_LIST_REQ).Add(nPlayerUID));

    public void cs_player_pk_booty_get_req(uint nPlayerUID) =>
        Send(FreeSendMsg(CS_PLAYER_PK_BOOTY_GET_REQ).Add(nPlayerUID));

    /// <summary>Only the red dots follow, unless the player has pressed the booty button.</summary>
    [Handles(SC_PLAYER_PK_BOOTY_LIST_ACK)]
    private void sc_player_pk_booty_list_ack(CNetMsg rmg)
    {
        var (player, gold, diamonds, items) = ReadBooty(rmg);
        bool hasBooty = gold > 0 || diamonds > 0 || items.Count > 0;
        if (PvpWindows.Battle is { ACTIVE: true, GetBootyBtnAction: true } window)
        {
            // Reset before anything is shown, so that one press accounts for one popup or toast
            // and the next unasked list changes only the red dots.
            window.GetBootyBtnAction = false;
            if (hasBooty)
                window.SetBootyInfo(player, gold, diamonds, items);
            else
                HudContext.Toast("Text_NoBooty");
        }

        UISignal.SetSignal(Sub_PvpBooty, hasBooty);
        if (!hasBooty)
            return;

        UISignal.SetSignal(Btn_PVP, true);
        m_Data.SignalAlramTrophies = true;
    }

    [Handles(SC_PLAYER_PK_BOOTY_GET_ACK)]
    private void sc_player_pk_booty_get_ack(CNetMsg rmg)
    {
        var (_, gold, diamonds, items) = ReadBooty(rmg);
        PvpWindows.Battle?.PlayEffectGetBootyItem(gold, diamonds, items);
        HudContext.Toast("Text_BattleRecrodSucessGetBooty");
        // Without this, the next opening of the window would light the booty dot again.
        m_Data.SignalAlramTrophies = false;
        UISignal.SetSignal(Sub_PvpBooty, false);
        UISignal.SetSignal(Tap_PvpNew, false);
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so their order is the order of the fields
    /// in the message. The inner GetInt reads the item count just before the items.
    /// </summary>
    private static (int Player, int Gold, int Diamonds, List<CItemData> Items) ReadBooty(CNetMsg rmg) =>
        (rmg.GetInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetList<CItemData>(rmg.GetInt()));
}
