namespace Qel;

/// <summary>Sits on a model and passes its clips' events to the world object that wears it.</summary>
public sealed class CEventHandler : Component
{
    /// <summary>The model flashes with the three values below when it is hit.</summary>
    public bool m_blApplyRimValue;
    public float m_fRimLevel = CObjectBase.SRimFx.SRimValue.Flash.m_fLevel;
    public float m_fRimPower = CObjectBase.SRimFx.SRimValue.Flash.m_fPower;
    public Color m_clrRimColor = CObjectBase.SRimFx.SRimValue.Flash.m_clrColor;

    [Transient]
    private Component? m_SendTarget;

    [Transient]
    private SceneObject? m_PrevParent;

    /// <summary>
    /// Found when an event needs it, which spares every model an update in each frame. A model in the animation-event
    /// test has a test actor in place of a world object.
    /// </summary>
    private IClipEventReceiver? Target
    {
        get
        {
            if (!m_SendTarget.IsAlive || !ReferenceEquals(m_PrevParent, Node.Parent))
            {
                m_PrevParent = Node.Parent;
                m_SendTarget = (Node.Parent ?? Node).Get<CObjectBase>() ?? (Component?)Node.Get<CTestActorBase>();
            }

            return m_SendTarget as IClipEventReceiver;
        }
    }

    public void HandleAttack(string text) => Target?.MsgAttack(text);

    public void HandleSound(string text) => Target?.MsgSound(EventText.SplitEvent(text));

    public void HandleFx(string text) => Target?.MsgFx(EventText.SplitEvent(text));

    public void HandleFxAttach(string text) => Target?.MsgFxAttach(EventText.SplitEvent(text));

    public void HandleFxTrans(string text) => Target?.MsgFxTrans(EventText.SplitEvent(text));

    public void HandleSkillSound(string text) => Target?.MsgSkillSound(EventText.SplitEvent(text));

    public void HandleSkillFx(string text) => Target?.MsgSkillFx(EventText.SplitEvent(text));

    public void HandleSkillFxAttach(string text) => Target?.MsgSkillFxAttach(EventText.SplitEvent(text));

    public void HandleSkillFxTrans(string text) => Target?.MsgSkillFxTrans(EventText.SplitEvent(text));

    public void HandleFxMaterial(string text) => Target?.MsgFxMaterial(EventText.SplitEvent(text));

    public void HandleStepRun() => Target?.MsgStepRun();

    /// <summary>Only the local player's clips may hide things from the camera.</summary>
    public void HandleCameraCulling(string text)
    {
        if (Target is CObjectBase { IsMyPlayer: false } && CActorMyPlayer.HasInstance)
            return;
        Target?.MsgCameraCulling(EventText.Cut(text));
    }
}
