/*
 * Takes an operable object from the player's click to its new state. OnPicking starts the
 * operation, OnInteraction checks again once it is done and sends a request or hands a catapult to
 * its own UI, and OnStateChange applies a new state through SetOn and SetState. The on flag and
 * the time of last use live in the record behind EnterInteraction, while the table row supplies
 * costs, cooldown and texts. InitInteraction must load that row before the other methods can rely
 * on it.
 */
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

/// <summary>A lever, gate, magic square or catapult that players operate.</summary>
public sealed class CObjectInteraction : CMapObjectBase
{
    private const float TurnRate = 4 * MathF.PI;

    [Transient]
    public CGameTable.SObjectDataInteraction m_sObjectDataInteraction;
    public EInteractionEventType eInteractionEventType;

    /// <summary>
    /// The direction that OnUpdate keeps turning toward. SetRotation resets it, or the next updates
    /// would turn the object back to its former heading.
    /// </summary>
    private Vector3 m_vKeepDir;

    public CEnterInteraction? EnterInteraction
    {
        get => m_cEnterObject as CEnterInteraction;
        set => m_cEnterObject = value;
    }

    /// <summary>
    /// Without a record this reads false and a write is dropped.
    /// </summary>
    public bool On
    {
        get => State is { m_bOn: true };
        set => State?.m_bOn = value;
    }

    public float InteractionAniTime => Row.AniTime;

    public string OperationText => CLocalization.GetValue(Row.OperationText);

    public EInteractionEventType InteractionEventType => eInteractionEventType;

    protected override bool HasSwitchPose => HaveAnimation(NameOf(On ? EAnimation.On : EAnimation.Off));

    private ref readonly CGameTable.SObjectDataInteraction Row => ref m_sObjectDataInteraction;

    private CNetData.CObjectInteractionData? State => EnterInteraction?.ObjectInteractionData;

    private bool IsCatapult => eInteractionEventType == EInteractionEventType.E_CATAPULT;

    private bool IsUsable => Available && Row.UserInteraction;

    /// <summary>
    /// 0 or less means ready. No cooldown in the row, no record, or a last use of 0 gives 0 without
    /// asking the timer.
    /// </summary>
    private long SecondsUntilReady =>
        Row.CoolTime != 0 && State is { m_LastInteractionTime: not 0 } state
            ? GameTimer.GetServerRemainTime(state.m_LastInteractionTime, Row.CoolTime)
            : 0;

    public void InitInteraction(string strID, string strName, bool blIsLocalObject, EInteractionEventType eEventType)
    {
        bool hasRow = CGameTable.s_ObjectDataInteraction.IsKey(TableIndex);
        m_vKeepDir = Transform.Forward;
        m_sObjectDataInteraction = CGameTable.s_ObjectDataInteraction.GetValue(TableIndex);
        // With no row the object still blocks the way, has scale 1 and gets the default event type
        // instead of the caller's.
        m_blEnableNavObstacle = !hasRow || Row.EnableNavObstacle;
        m_fLocalScale = hasRow ? Row.ModelSizeRatio : 1;
        eInteractionEventType = hasRow ? eEventType : default;
        InitObject(strID, strName, EObjectKind.OK_INTERACTION, EObjectBaseType.OT_OBJECT_INTERACTION, blIsLocalObject);
    }

    public override void SetRotation(float degrees)
    {
        base.SetRotation(degrees);
        m_vKeepDir = Transform.Forward;
    }

    /// <summary>Starts turning toward a point.</summary>
    public void LookAtTargetDir(Vector3 vTargetPos) => m_vKeepDir = (vTargetPos - Transform.Position).Flat.Normalized;

    public override void UpdateResource(SceneObject? model, string path, bool complete)
    {
        base.UpdateResource(model, path, complete);
        // The flag keeps its value; the call is made for its side effects, which bring the new
        // model's effects and pose in line with it.
        SetOn(On);
    }

    public override void SetState(bool bAvailable)
    {
        base.SetState(bAvailable);
        if (IsUsable && !On)
            HudUnitManager?.AddButton(HT_INTERACTION_BUTTON, CHudButton.PickUpIcon, OnPicking);
        else
            HudUnitManager?.RemoveButton(HT_INTERACTION_BUTTON);
    }

    public bool CanInteraction() => IsUsable && SecondsUntilReady <= 0;

    public override void OnPicking()
    {
        if (IsUsable && CheckReady())
            Me?.OnOperateBegin(this, m_nID, Row.AniTime);
    }

    /// <summary>The local player has worked on it for long enough.</summary>
    public void OnInteraction()
    {
        if (!IsUsable)
            return;

        // The wait is tested first, and a failure there skips the cost, so the player gets one
        // notice at most.
        if (!CheckReady() || !CheckCost())
        {
            ReportOperation(Transform.Position, Transform.Angles.Y);
        }
        else if (!IsCatapult)
        {
            CNetHandler.s_Instance.cs_zone_interaction_req(m_nID);
        }
        else if (!On)
        {
            Hud.Main?.UIDomainCatapult.IfAlive?.FireCatapultOperate(m_nID);
            ReportOperation(Vector3.Zero, 0);
        }
    }

    public void SetOn(bool blOn)
    {
        if (m_cEnterObject is null)
            return;

        On = blOn;
        m_ObjectFX.IfAlive?.m_arrOn.SetAllActive(blOn);
        m_ObjectFX.IfAlive?.m_arrOFF.SetAllActive(!blOn);
        // The object blocks the way while off and opens it while on. A catapult's obstacle is left
        // alone here.
        if (Row.EnableNavObstacle && !IsCatapult)
            NavObstacle = !blOn;
        if (m_strCurAni == "")
            Play(blOn ? EAnimation.On : EAnimation.Off);
    }

    public void OnStateChange(bool bAvailable, bool blOn, long LastInteractionTime)
    {
        State?.m_LastInteractionTime = LastInteractionTime;
        // On still holds the old state, which is how a change is told from a repeat, so SetOn has
        // to come after this.
        if (blOn && !On)
            PlaySwitch(EAnimation.On_ing, EAnimation.Off_ing, EAnimation.On);
        else if (!blOn && On)
            PlaySwitch(EAnimation.Off_ing, EAnimation.On_ing, EAnimation.Off);
        SetOn(blOn);
        // Follows SetOn because the button is offered only while On is false.
        SetState(bAvailable);
    }

    protected override void OnUpdate()
    {
        if (InViewport && m_Resource.IsAlive && m_vKeepDir != Vector3.Zero)
        {
            // A share of the remaining turn, not an angle: a Delta of 0.02 gives about 0.25, and
            // from about 0.08 on the clamp makes the object face its direction at once.
            float step = Maths.Clamp01(Clock.Delta * TurnRate);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(m_vKeepDir), step);
        }
        base.OnUpdate();
    }

    private static void ReportOperation(Vector3 position, float yaw) =>
        CNetHandler.s_Instance.cs_zone_player_action_req(CActorBase.EActionType.AT_OPERATION, 0, position, yaw);

    private void PlaySwitch(EAnimation forward, EAnimation opposite, EAnimation pose)
    {
        // When only the opposite movement exists it is run backward, so a gate with just On_ing
        // closes by playing that in reverse. With neither, the end pose is taken directly.
        if (HaveAnimation(NameOf(forward)))
            Play(forward);
        else if (HaveAnimation(NameOf(opposite)))
            Play(opposite, backward: true);
        else
            Play(pose);
    }

    private bool CheckReady()
    {
        long seconds = SecondsUntilReady;
        if (seconds > 0)
            CNotice.Log(CLocalization.Format("msg_object_delay", StringHelper.TimeFormatString(seconds)));
        return seconds <= 0;
    }

    private bool CheckCost()
    {
        var (index, count) = On
            ? (Row.ActionNeedItemID, Row.ActionNeedItemCount)
            : (Row.ActionOffNeedItemID, Row.ActionOffNeedItemCount);
        // An index or a count of 0 means that the operation is free, and so does an item missing
        // from the table.
        if (index == 0 || count == 0 || CGameTable.ItemData.Find(index) is not { } item)
            return true;
        if (CNetData.s_Instance.GetItemTotleCountOutLowCountUID(index, out _) >= count)
            return true;

        CNotice.Log(CLocalization.Format("msg_object_need_item", item.Name, count));
        return false;
    }
}
