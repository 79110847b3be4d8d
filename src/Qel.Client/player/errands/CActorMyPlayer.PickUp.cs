/*
 * Sends the player to a drop and has him stoop for it. OnPickUpBegin notes the drop in
 * m_sPickUpInfo, ApproachPickUp walks until it is in reach and calls Stoop, and AdvancePickUp
 * times the clip and interacts with the drop part-way through. OnPickUpEnd clears the record and
 * ends the action, whether the clip is over, the player has moved or another action cuts in.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qel;

// Walking up to a drop and picking it up.
public sealed partial class CActorMyPlayer
{
    private const float RoyalSealReach = 0.5f;

    /// <summary>How far into the clip the hand reaches the ground, in seconds.</summary>
    private const float GraspTime = 0.4f;

    [Transient]
    public readonly SPuckUpInfo m_sPickUpInfo = new();

    public void OnPickUpBegin(CObjectBase? drop)
    {
        if (StateWalkBlock || IsPickingUp(drop))
            return;

        ResetTarget(true);
        m_sPickUpInfo.Reset();
        if (!drop.Exists)
            return;

        SelectedObject(drop);
        m_sPickUpInfo.On = true;
        m_sPickUpInfo.m_Target = drop;
    }

    public void OnPickUpEnd()
    {
        // Cleared first, because OnActionEnd calls CancelPickUp, which would call back here for as
        // long as On is true.
        m_sPickUpInfo.Reset();
        OnActionEnd();
    }

    public void OnPickUpEnd(CObjectBase drop)
    {
        if (IsPickingUp(drop))
            OnPickUpEnd();
    }

    /// <summary>True when a pick-up runs or has been started.</summary>
    public bool SearchDropitem()
    {
        // With the option off or no room, the answer is false even while a pick-up runs.
        if (!COption.AcquisitionAutoPick || !CGameUtility.InvenCheckSpace(0, 1))
            return false;
        if (m_sPickUpInfo.On)
            return true;

        List<CDropitemBase> drops = [];
        Res?.GetDropitemList(drops, true);
        // Sorted first, so that Find returns the closest drop that allows auto-picking; a closer
        // one that does not is passed over.
        drops.Sort(CGameUtility.SortObjectByDistance);
        var nearest = drops.Find(drop => drop.CanAutoPicking());
        nearest?.OnPicking();
        return nearest is not null;
    }

    private bool IsPickingUp(CObjectBase? drop) => m_sPickUpInfo.On && ReferenceEquals(m_sPickUpInfo.m_Target, drop);

    private void CancelPickUp()
    {
        if (m_sPickUpInfo.On)
            OnPickUpEnd();
    }

    private void ApproachPickUp()
    {
        if (!m_sPickUpInfo.On || !IsReadyForErrand)
            return;

        var drop = m_sPickUpInfo.m_Target;
        bool isSeal = drop is CDropitemBase { m_eItemType: EItemType.IT_ROYAL_SEAL };
        if (isSeal ? CheckValidRoyalCrownTarget(drop, RoyalSealReach) : CheckValidTarget(drop, ArmsReach))
        {
            Stoop();
        }
        else if (!WalkTo(drop.Transform.Position) && !isSeal)
        {
            // Only a failed walk to an ordinary drop gives up. For a seal the errand stays on, and
            // the next call tries the walk again.
            OnPickUpEnd();
            m_sProcessAuto.NextTime = 1;
            OnProcessBattle();
        }
    }

    private void Stoop()
    {
        OnActionBegin(EActionType.AT_PICKUP, 0);
        if (!IsActing)
            return;

        m_sPickUpInfo.m_fTime = LengthOf(ClipName(EAnimation.PickUp));
        m_sPickUpInfo.m_fAniTick = 0;
        // Starts ahead by all but GraspTime: for a clip of 1.2 seconds it starts at 0.8 and
        // reaches 1.2 after 0.4, while m_fAniTick takes the full 1.2.
        m_sPickUpInfo.m_fTick = m_sPickUpInfo.m_fTime - GraspTime;
    }

    private void AdvancePickUp()
    {
        var pickUp = m_sPickUpInfo;
        // m_fTime stays 0 until Stoop sets it, so nothing is counted during the walk.
        if (!IsStarted || !pickUp.On || pickUp.m_fTime <= 0 || m_sActionInfo.m_eOn != EActionType.AT_PICKUP)
            return;

        pickUp.m_fTick += Clock.Delta;
        pickUp.m_fAniTick += Clock.Delta;
        // m_IsPicking lets the request go out once, though m_fTick stays past m_fTime until the
        // clip ends.
        if (!pickUp.m_IsPicking && pickUp.m_fTick >= pickUp.m_fTime)
        {
            pickUp.m_IsPicking = true;
            (pickUp.m_Target as CDropitemBase)?.OnInteraction();
        }

        if (pickUp.m_fAniTick >= pickUp.m_fTime || !IsStanding)
            OnPickUpEnd();
    }

    public sealed class SPuckUpInfo
    {
        public CObjectBase? m_Target;

        /// <summary>The length of the clip.</summary>
        public float m_fTime;

        /// <summary>Reaches the length when the request is due.</summary>
        public float m_fTick;
        public float m_fAniTick;

        /// <summary>The request has been made.</summary>
        public bool m_IsPicking;

        private bool m_blOn;

        [MemberNotNullWhen(true, nameof(m_Target))]
        public bool On
        {
            get => m_blOn && m_Target.Exists;
            set => m_blOn = value;
        }

        public void Reset()
        {
            m_blOn = false;
            m_fTime = 0;
            m_fTick = 0;
            m_fAniTick = 0;
            m_IsPicking = false;
        }
    }
}
