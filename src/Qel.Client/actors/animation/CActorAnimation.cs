namespace Qel;

/// <summary>Plays an actor's clips by name, whichever of the two kinds of player its model carries.</summary>
public sealed partial class CActorAnimation : Component
{
    public const float c_fBlendTime = 0.2f;

    private CActorBase? m_Actor;
    private SAnimationSystem? m_Animator;
    private ClipPlayer? m_Animation;
    private EType m_eType;
    private string m_strCurAni = "";
    private string m_strCallBackEndAni = "";
    private Transform? m_CallBackEndAni;

    public enum EType
    {
        NONE,

        /// <summary>A <see cref="ClipPlayer"/>.</summary>
        ANIMATION,

        /// <summary>An <see cref="SAnimationSystem"/>.</summary>
        ANIMATOR,
    }

    public EType Type => m_eType;

    public string CurAni
    {
        get => m_strCurAni;
        set => m_strCurAni = value;
    }

    public void Init(CActorBase? actor, SceneObject? model, bool complete)
    {
        if (!actor.Exists || !model.IsAlive)
        {
            Clear();
            return;
        }

        m_Actor = actor;
        m_Animator = model.Get<SAnimationSystem>();
        m_Animation = m_Animator is null ? model.Get<ClipPlayer>() : null;
        m_eType = EType.NONE;
        if (m_Animator is not null)
        {
            m_eType = EType.ANIMATOR;
            m_Animator.SetCullingMode(SAnimationSystem.ECullingMode.PoseOnlyInView);
            if (complete)
                m_Animator.OnEnableAnimation();
        }
        else if (m_Animation is not null)
        {
            m_eType = EType.ANIMATION;
            m_Animation.PosesOnlyInView = true;
            if (CDevBox.s_blCombinePlayerAni && actor.GetObjectType() == EObjectBaseType.OT_ACTOR_PLAYER)
                RemoveStates(m_Animation);
        }
    }

    public void Clear()
    {
        m_Actor = null;
        m_Animator = null;
        m_Animation = null;
        m_eType = EType.NONE;
        SetCurrent("");
    }

    /// <summary>Asking without a name or a player also forgets the current clip.</summary>
    public bool HaveAnimation(string clip)
    {
        if (clip != "" && m_eType != EType.NONE)
            return m_Animator?.HaveClip(clip) ?? m_Animation?.Find(clip) is not null;

        SetCurrent("");
        return false;
    }

    public bool IsAnimationPlaying(string clip)
    {
        if (!HaveAnimation(clip))
            return false;
        if (m_Animator is not null)
            return m_Animator.IsPlaying(clip);
        return m_Animation?.Find(clip) is { IsPlaying: true } state && state.Time < state.Length;
    }

    /// <summary>Ask right after starting the clip: a mixer knows only the lengths of those that play.</summary>
    public float GetAniLength(string clip) => m_Animator?.GetLength(clip) ?? m_Animation?.Find(clip)?.Length ?? 0;

    public bool AddClip(Clip clip, string name)
    {
        if (m_Animator is not null)
            return m_Animator.AddClip(clip, name);
        if (m_Animation is null || m_Animation.Find(name) is not null)
            return false;

        m_Animation.Add(clip, name);
        return true;
    }

    public Clip[] GetClips() =>
        [.. m_Animator?.GetClips().Values ?? m_Animation?.States.Select(state => state.Clip) ?? []];

    /// <summary>Names a method to call on the target's components when the current clip has ended.</summary>
    public void SetCallBackEndAni(string message, Transform target)
    {
        m_strCallBackEndAni = message;
        m_CallBackEndAni = target;
    }

    public void CallBackEndAniClear()
    {
        m_strCallBackEndAni = "";
        m_CallBackEndAni = null;
    }

    public void CallBackEndAni()
    {
        if (m_strCallBackEndAni == "" || m_strCurAni == "" || !m_CallBackEndAni.IsAlive)
            return;

        var (message, target) = (m_strCallBackEndAni, m_CallBackEndAni);
        if (IsAnimationPlaying(m_strCurAni))
            return;
        CallBackEndAniClear();
        target.Node.Send(message);
    }

    /// <summary>A player's clips are added again one by one, as they are first needed.</summary>
    private static void RemoveStates(ClipPlayer player)
    {
        foreach (var state in player.States.ToArray())
            player.Remove(state.Name);
    }

    private void SetCurrent(string clip)
    {
        CallBackEndAniClear();
        m_strCurAni = clip;
    }
}
