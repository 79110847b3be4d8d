/*
 * Runs the stop in town between two hunts. StopInTown waits through CheckHasMyPlayer until the
 * player exists and then asks for the shop tax; the answer leads to PotionBuyStart, which sends
 * the player to the shopkeeper, and PotionBuyEnd resumes the schedule. Meanwhile UseReturnScroll
 * runs as a timer that retries the trip and finally resumes without potions. The routine fields
 * let a later step stop an old wait.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

// Between two maps the player passes through a town, and buys potions there.
public sealed partial class CHuntSchedule
{
    private const float ShopTripSeconds = 15;

    private readonly int m_nMaxReturnCount = 3;
    private int m_nReturnCount;
    private Routine? m_UseReturnScroll;
    private Routine? m_CheckHasPlayer;

    public IEnumerator CheckHasMyPlayer()
    {
        do yield return Wait.Seconds(1);
        while (!HasData || !Data.HasMyPlayer() || Me is null);

        m_CheckHasPlayer = null;
        m_nReturnCount = 0;
        StopUseReturnScroll();
        if (Data.m_blHuntScheduleBuyPotionLock)
        {
            SetHuntScheduleStart(false);
            yield break;
        }

        m_UseReturnScroll = Run(UseReturnScroll(ShopTripSeconds));
        CheckShopTex();
    }

    /// <summary>Frees a player who is stuck on the way to the shop, and in the end goes on without potions.</summary>
    public IEnumerator UseReturnScroll(float _delayTime)
    {
        const uint UsualScroll = 140007101;

        yield return Wait.Seconds(_delayTime);
        uint scroll = CGameTable.GameConfig.Schedule_Use_ReturnScroll;
        // At most three retries: after the first 15 seconds each one uses a scroll, asks for the
        // tax again and waits 15 more, so the schedule resumes after about 60 seconds. A spent
        // stack ends the wait sooner.
        while (UseScroll(scroll == 0 ? UsualScroll : scroll) && m_nReturnCount < m_nMaxReturnCount)
        {
            m_nReturnCount++;
            CheckShopTex();
            yield return Wait.Seconds(ShopTripSeconds);
        }

        // Cleared first, because GoTo stops the routine in this field and would otherwise stop the
        // one that is calling it.
        m_UseReturnScroll = null;
        SetHuntScheduleStart(false);
    }

    public void StopUseReturnScroll() => Stop(ref m_UseReturnScroll);

    public void StopCheckHasPlayer() => Stop(ref m_CheckHasPlayer);

    /// <summary>The answer leads to <see cref="PotionBuyStart"/>.</summary>
    public void CheckShopTex() => Net.cs_shop_tax_req(Map?.MapID ?? 0, HuntPotionShop.Store, 0);

    public void PotionBuyStart(int _nShopTax, int _nLocalTax)
    {
        // Without a shopkeeper here nothing is bought, and the timer in UseReturnScroll keeps the
        // run going.
        if (
            Map is not { MapType: EMapType.MT_TOWN } town
            || !HuntPotionShop.Keepers.TryGetValue(town.MapID, out uint keeper)
        )
            return;

        CUINpcShop.ReserveInfo order = HuntPotionShop.Order(_nShopTax, _nLocalTax);
        if (order.nCount >= 1)
        {
            Me?.OnProcessHuntSchedule(keeper, new() { [order.nItemIndex] = order });
            return;
        }

        if (HasNextEntry)
            Toast("msg_schedule_buy_potion_error");
        StopUseReturnScroll();
        SetHuntScheduleStart(false);
    }

    public void PotionBuyEnd(bool _state, int _count)
    {
        if (_state)
            CNotice.Show(CLocalization.Format("msg_schedule_buy_potion", _count));
        else
            Toast("msg_schedule_buy_potion_error");
        SetHuntScheduleStart(false);
    }

    private void StopInTown()
    {
        // After the last entry no potions are needed; SetHuntScheduleStart finishes the run if
        // that entry's time is up.
        if (!HasNextEntry)
        {
            SetHuntScheduleStart(false);
            return;
        }

        StopCheckHasPlayer();
        m_CheckHasPlayer = Run(CheckHasMyPlayer());
    }
}
