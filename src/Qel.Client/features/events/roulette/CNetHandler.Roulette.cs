/*
 * Sends the ticket use and spin requests and routes their answers. An accepted ticket opens the
 * event roulette window with its data; spin results go to the lucky wheel or the event roulette
 * window, by the type in the roulette's row. The event roulette's start button is turned off when
 * it sends, so a refused, empty or unknown answer calls EnableStart on that window.
 */
using static Qel.Protocol;

namespace Qel;

// The lucky wheel buys its spins in the store, and hears the results here like the event roulette.
public partial class CNetHandler
{
    public void cs_roulette_item_use_req(ulong _itemUID) => Send(FreeSendMsg(CS_ROULETTE_ITEM_USE_REQ).Add(_itemUID));

    public void cs_roulette_turn_req(uint _rouletteIndex, int _trunCount) =>
        Send(FreeSendMsg(CS_ROULETTE_TURN_REQ).Add(_rouletteIndex).Add(_trunCount));

    [Handles(SC_ROULETTE_ITEM_USE_ACK)]
    private void sc_roulette_item_use_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var (ticket, item, roulette) = (rmg.GetULong(), rmg.GetInt(), rmg.GetInt());
        ItemWindows
            .Manager?.OpenWindow<CUIEventRoulettePopup>(UI_UID.EventRoulettePopup)
            ?.SetRouletteData(ticket, item, (uint)roulette);
    }

    [Handles(SC_ROULETTE_TURN_ACK)]
    private void sc_roulette_turn_ack(CNetMsg rmg)
    {
        var eventRoulette = ItemWindows.Existing<CUIEventRoulettePopup>(UI_UID.EventRoulettePopup);
        // Read before Refused, because the roulette index stands ahead of the result in this
        // message.
        uint index = rmg.GetUInt();
        if (Refused(rmg, asToast: false))
        {
            eventRoulette?.EnableStart();
            return;
        }

        // The inner GetInt runs first: the message holds the count, then that many records.
        var results = rmg.GetList<CNetData.StRouletteTurnResult>(rmg.GetInt());
        // A roulette without a row gives null here and ends in the default case.
        switch (CGameTable.RouletteData.GetValue(index)?.Roulette_Type)
        {
            case CGameTable.SRouletteData.LuckyWheel:
                ItemWindows.Existing<CUILuckyWheelPopup>(UI_UID.LuckyWheelPopup)?.SetResultItemList(results);
                break;
            case CGameTable.SRouletteData.EventRoulette:
                eventRoulette?.SetResultListItems(results);
                if (results.Count == 0)
                    eventRoulette?.EnableStart();
                break;
            default:
                Log.Error($"Results of the unknown roulette {index}");
                eventRoulette?.EnableStart();
                break;
        }
    }
}
