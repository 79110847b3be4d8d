/*
 * Runs an actor's pick-ups, object work and emoticons, with m_sActionInfo as the record of the one
 * in progress. OnActionBegin clears that record and branches by type; a pick-up or operation sets
 * it only once its clip plays, while an emoticon leaves it empty. OnActionEnd clears it and stops
 * the actor.
 */
namespace Qel;

// Picking up, working map objects and emoticons.
public partial class CActorBase
{
    public SActionInfo m_sActionInfo;

    public bool IsActing => m_sActionInfo.m_eOn != EActionType.AT_NONE;

    /// <param name="index">The emoticon, or the object that is worked; 0 ends the work.</param>
    public virtual void OnActionBegin(EActionType type, uint index)
    {
        m_sActionInfo.Reset();
        switch (type)
        {
            case EActionType.AT_PICKUP:
                BeginPickUp();
                break;
            case EActionType.AT_SOCIAL:
                ShowEmoticon(index);
                break;
            case EActionType.AT_OPERATION:
                BeginOperation(index);
                break;
        }

        // An emoticon sends its own report, since it never sets IsActing; an operation that ends
        // at once, as with index 0, is not reported.
        if (IsMyPlayer && IsActing)
            ReportAction(m_sActionInfo.m_eOn, index);
    }

    public virtual void OnActionEnd()
    {
        m_sActionInfo.Reset();
        CallBackEndAniClear();
        OnActorStop();
    }

    protected void EndRunningAction()
    {
        if (IsActing)
            OnActionEnd();
    }

    private void BeginPickUp()
    {
        if (!PlayOnce(ClipName(EAnimation.PickUp)))
            return;

        m_sActionInfo.m_eOn = EActionType.AT_PICKUP;
        // Actors other than the local player finish through this callback at the clip's end; none
        // is set here for the local player.
        if (!IsMyPlayer)
            SetCallBackEndAni(nameof(OnActionEnd), Transform);
    }

    private void ShowEmoticon(uint index)
    {
        if (Map is { IsNotPlayerInfo: true })
            return;

        Log.Info("this name : " + Name);
        if (IsMyPlayer || InViewport)
            HudUnitManager?.SetEmoticon((int)index);
        if (IsMyPlayer)
            ReportAction(EActionType.AT_SOCIAL, index);
    }

    private void BeginOperation(uint index)
    {
        string clip = ClipName(EAnimation.ControlAllTypeObject);
        // SelectAnimation returns the clip that plays afterwards, so a model without this clip
        // ends the work just as index 0 does.
        if (index == 0 || SelectAnimation(clip, loop: true) != clip)
        {
            OnActionEnd();
            return;
        }

        m_sActionInfo.m_eOn = EActionType.AT_OPERATION;

        // The move step rests during the work, and would otherwise leave the actor running on the spot.
        IsMoved = false;
        if (!IsMyPlayer)
            m_fMoveSpeed = 0;
    }

    private void ReportAction(EActionType type, uint index) =>
        CNetHandler.s_Instance.cs_zone_player_action_req(type, index, Transform.Position, Transform.Angles.Y);
}
