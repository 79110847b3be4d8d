/*
 * Walks the hero to a shop's NPC and sends one buying list once he is near enough.
 * OnProcessHuntSchedule hangs StepShopping on a scene object that runs it each frame, and
 * m_sProcessHunt holds the trip's end flag and the time of the next try. Arrival or a missing NPC
 * ends the trip through EndShopping, while OffProcessHuntSchedule breaks it off.
 */
namespace Qel;

// The hunt schedule's trip to a shop.
public sealed partial class CActorMyPlayer
{
    [Transient]
    private readonly SProcessHunt m_sProcessHunt = new();

    /// <summary>Carries the trip's per-frame rule, which so ends with the scene.</summary>
    private SceneObject? m_ProcessHunt;

    private static CHuntSchedule? HuntSchedule =>
        CUIResources.HasInstance ? CUIResources.s_Instance.HuntSchedule.IfAlive : null;

    public void OnProcessHuntSchedule(uint npcID, Dictionary<uint, CUINpcShop.ReserveInfo> reserveItems)
    {
        m_sProcessHunt.Reset();
        // The state is shared between trips, so an earlier trip's object must go before a new one
        // starts stepping.
        m_ProcessHunt.IfAlive?.Destroy();
        m_ProcessHunt = new SceneObject("ProcessHunt");
        m_ProcessHunt.Transform.EachFrame().Subscribe(_ => StepShopping(npcID, reserveItems));
    }

    public void OffProcessHuntSchedule()
    {
        if (!m_ProcessHunt.IsAlive)
            return;

        m_sProcessHunt.Reset();
        m_ProcessHunt.Destroy();
        HuntSchedule?.StopUseReturnScroll();

        // A short walk replaces the one to the shop.
        WalkTo(Position + 2 * Vector3.UnitX);
    }

    /// <summary>A little different each time, so that players do not all stand on one spot.</summary>
    private float TalkingDistance(float otherRadius) => m_fBBoxRadius + otherRadius + Dice.Range(2f, 3f);

    private void StepShopping(uint npcID, Dictionary<uint, CUINpcShop.ReserveInfo> goods)
    {
        if (!IsPlaying || !CanNoStateMove() || m_sProcessHunt.m_bMaoveEnd || m_sProcessHunt.NextTime > 0)
            return;

        m_sProcessHunt.NextTime = 1;
        if (Map?.FindNpc(npcID) is not { } npc)
        {
            EndShopping();
            return;
        }

        Vector3 counter = npc.GetPosition();
        // Rolled anew at each try, but one roll serves both the walk and the arrival test. With
        // both radii at 0.5 it lies between 3 and 4.
        float distance = TalkingDistance(m_fBBoxRadius);
        WalkTo(counter, distance);
        if (counter == Vector3.Zero || DistanceTo(counter) > distance)
            return;

        HuntSchedule?.StopUseReturnScroll();
        Net.cs_shop_buy_list_req(npcID, npc.m_npcProperties.m_nStoreID, goods);
        EndShopping();
    }

    private void EndShopping()
    {
        // The flag holds back any step that still runs before the object is gone, so the list is
        // not sent twice.
        m_sProcessHunt.m_bMaoveEnd = true;
        m_ProcessHunt.IfAlive?.Destroy();
    }

    private sealed class SProcessHunt
    {
        public bool m_bMaoveEnd;

        private float m_fNextTime;

        /// <summary>
        /// Written as a delay in seconds and read as the time left: after a write of 1 it falls to
        /// zero or below once 1 + StepSlack seconds have passed.
        /// </summary>
        public float NextTime
        {
            get => m_fNextTime - Clock.RealTime;
            set => m_fNextTime = Clock.RealTime + value + StepSlack;
        }

        public void Reset()
        {
            m_bMaoveEnd = false;
            NextTime = 0;
        }
    }
}
