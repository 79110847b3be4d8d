/*
 * Runs an errand in which the player walks to a map object and works it for a set time.
 * OnOperateBegin only records the errand in m_sOperateInfo; ApproachOperation then walks, and
 * starts the action once the target is in reach, while AdvanceOperation counts the time.
 * Finishing, moving off and CancelOperation all lead to OnOperateEnd, which interacts with the
 * target only when the time has run out. Progress shows on the catapult panel or the HUD,
 * depending on the event type.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qel;

// Walking up to a map object and working it for a while.
public sealed partial class CActorMyPlayer
{
    private const float ArmsReach = 1;

    [Transient]
    public readonly SOperateInfo m_sOperateInfo = new();

    private static CUIDomainCatapult? CatapultPanel => Hud.Main?.UIDomainCatapult.IfAlive;

    private bool IsReadyForErrand => IsFreeToAct && IsStanding && !IsActing;

    private bool IsOperating => m_sOperateInfo.On && m_sActionInfo.m_eOn == EActionType.AT_OPERATION;

    public void OnOperateBegin(CObjectBase? target, uint id, float time)
    {
        var operation = m_sOperateInfo;
        // Asking again for the object already being worked changes nothing, so a repeated call
        // does not restart the count.
        if (StateWalkBlock || (operation.On && ReferenceEquals(operation.m_Target, target)))
            return;

        Log.Info($"OnOperateBegin {id}");
        ResetTarget(true);
        operation.Reset();
        if (!target.Exists)
            return;

        SelectedObject(target);
        operation.On = true;
        operation.m_nID = id;
        operation.m_Target = target;
        operation.m_fTime = time;
        // Other kinds of target keep the E_NONE left by Reset and so show on the HUD.
        if (target is CObjectInteraction device)
            operation.m_eInteractionEventType = device.InteractionEventType;
        QuickSlots?.HoldQuickSlotBtns = true;
    }

    /// <summary>Ends the operation. It takes effect only if its time has run out.</summary>
    public void OnOperateEnd()
    {
        var operation = m_sOperateInfo;
        // With m_fTime and m_fTick both 0, IsDone is true, so the zero test keeps an errand
        // without a duration from interacting.
        if (IsOperating && operation.m_fTime != 0 && operation.IsDone)
            (operation.m_Target as CObjectInteraction)?.OnInteraction();

        if (operation.IsCatapult)
            CatapultPanel?.Close();
        else
            Hud.Main?.Operation = false;

        // IsCatapult and m_Target are read above, before this clears them. It must also precede
        // OnActionEnd, whose CancelOperation would otherwise find On still true and call back here
        // without end.
        operation.Reset();
        OnActionEnd();
        QuickSlots?.HoldQuickSlotBtns = false;
    }

    public override void OnActionEnd()
    {
        base.OnActionEnd();
        CancelOperation();
        CancelPickUp();
    }

    private void CancelOperation()
    {
        if (m_sOperateInfo.On)
            OnOperateEnd();
    }

    private void ApproachOperation()
    {
        var operation = m_sOperateInfo;
        if (!operation.On || !IsReadyForErrand)
            return;

        if (!CheckValidTarget(operation.m_Target, ArmsReach))
        {
            MoveToTargetRange(operation.m_Target, ArmsReach);
            return;
        }

        // An errand with no duration is over on arrival: no action is begun and OnInteraction is
        // not called.
        if (operation.m_fTime == 0)
        {
            OnOperateEnd();
            CatapultPanel?.Close();
            return;
        }

        LookAtTarget(operation.m_Target.Transform.Position);
        OnActionBegin(EActionType.AT_OPERATION, 1);
        if (IsOperating)
            ShowOperation(operation);
    }

    private void ShowOperation(SOperateInfo operation)
    {
        string text = CLocalization.GetValue((operation.m_Target as CObjectInteraction)?.OperationText ?? "");
        if (operation.IsCatapult && CatapultPanel is { } panel)
        {
            panel.Operation = true;
            panel.m_nTargetID = operation.m_nID;
            panel.OperationText = text;
        }
        else if (!operation.IsCatapult && Hud.Main is { } hud)
        {
            hud.Operation = true;
            hud.OperationSlider?.Transform.Position = GetLabelBottomPos();
            hud.OperationText = text;
        }

        operation.Slider?.Max = operation.m_fTime;
        operation.Slider?.Value = operation.m_fTick;
    }

    private void AdvanceOperation()
    {
        var operation = m_sOperateInfo;
        if (!IsStarted || !IsOperating || operation.IsDone)
            return;

        operation.m_fTick += Clock.Delta;
        // With m_fTime 3 and a Delta of 0.5, the sixth call brings m_fTick to 3 and the
        // interaction follows. Moving off at 2 ends the errand with IsDone false, so nothing is
        // triggered.
        if (operation.IsDone || !IsStanding)
            OnOperateEnd();
        else
            operation.Slider?.Value = operation.m_fTick;
    }

    public sealed class SOperateInfo
    {
        public uint m_nID;
        public CObjectBase? m_Target;
        public float m_fTime;
        public float m_fTick;
        public EInteractionEventType m_eInteractionEventType;

        private bool m_blOn;

        /// <summary>
        /// Lets callers use m_Target without a null check once On is true; the getter keeps that
        /// promise by testing that the target still exists.
        /// </summary>
        [MemberNotNullWhen(true, nameof(m_Target))]
        public bool On
        {
            get => m_blOn && m_Target.Exists;
            set => m_blOn = value;
        }

        internal bool IsDone => m_fTick >= m_fTime;

        internal bool IsCatapult => m_eInteractionEventType == EInteractionEventType.E_CATAPULT;

        internal Slider? Slider => IsCatapult ? CatapultPanel?.m_ActionSlider : Hud.Main?.OperationSlider;

        public void Reset()
        {
            m_blOn = false;
            m_nID = 0;
            m_Target = null;
            m_fTime = 0;
            m_fTick = 0;
            m_eInteractionEventType = EInteractionEventType.E_NONE;
        }
    }
}
