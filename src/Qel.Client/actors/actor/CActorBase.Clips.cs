/*
 * Chooses the clip an actor plays and passes it to m_ActorAnimation. Requests go through
 * SelectAnimation, which may swap the name or speed and returns the clip that really plays, so
 * callers compare the result to learn whether they got it. SelectGait uses it to turn the last
 * move step into running or standing. Without an m_ActorAnimation the queries answer with an empty
 * name, false or 0.
 */
namespace Qel;

// Which clip plays.
public partial class CActorBase
{
    protected const string RunClip = "Run";
    protected const string WalkClip = "Walk";
    private const string StandClip = "Stand";
    private const string BattleStandClip = "Stand_Battle";
    private const string DeathClip = "Death";

    /// <summary>The clip names that models share, by <see cref="EAnimation"/>.</summary>
    public static readonly string[] s_strAnimation = Enum.GetNames<EAnimation>();

    /// <summary>
    /// The member names are the clip names themselves, and ClipName uses a member's value as an
    /// index into s_strAnimation: Death is 4 and gives "Death". Explicit values with gaps would
    /// break that lookup.
    /// </summary>
    public enum EAnimation
    {
        Attack_A,
        Attack_B,
        Attack_C,
        ControlAllTypeObject,
        Death,
        KnockBack,
        Groggy,
        Rise,
        Run,
        Walk,
        PickUp,
        Stand,
        Stand_Battle,
        Creat_Action,
        Creat_Stand,
        Select_Stand,
        Social,
        Active,
    }

    public string CurAniName => m_ActorAnimation?.CurAni ?? "";
    public CActorAnimation.EType ActorAnimationType => m_ActorAnimation?.Type ?? CActorAnimation.EType.NONE;

    protected string IdleClip => m_blBattleMode ? BattleStandClip : StandClip;

    /// <summary>Asks for a clip, and returns the one that plays afterwards.</summary>
    public virtual string SelectAnimation(
        string name,
        bool immediately = false,
        bool loop = false,
        float speed = 1,
        bool blendIn = false,
        bool blendOutForAnimator = false,
        bool freezeAtLast = false
    )
    {
        // The caller's speed is ignored for these two clips, so the gait keeps to the actor's
        // movement speed.
        if (name is RunClip or WalkClip)
            speed = MoveAinSpeed;

        // A swapped name is also what gets returned: asking for "Run" in walk mode can give
        // "Walk", so comparing with the requested name would then read as a failure.
        if (name == RunClip && m_eMoveMode == EMoveMode.Walk && HaveAnimation(WalkClip))
            name = WalkClip;
        else if (name == BattleStandClip && !HaveAnimation(BattleStandClip))
            name = StandClip;

        // A clip the model lacks changes nothing, and the one already playing is returned. A clip
        // that is not immediate is blended in whatever blendIn says.
        if (m_ActorAnimation is { } animation && HaveAnimation(name))
            SelectSound(
                animation.Play(
                    name,
                    immediately,
                    loop,
                    speed,
                    blendIn || !immediately,
                    blendOutForAnimator,
                    freezeAtLast
                )
            );
        return CurAniName;
    }

    /// <summary>Lets the actor's sounds follow the clip that now plays.</summary>
    public virtual void SelectSound(string clip) { }

    public virtual bool HaveAnimation(string clip) => m_ActorAnimation?.HaveAnimation(clip) ?? false;

    public bool IsAnimationPlaying(string clip) => m_ActorAnimation?.IsAnimationPlaying(clip) ?? false;

    public bool IsAnimationPlaying() => IsAnimationPlaying(CurAniName);

    public void SetCallBackEndAni(string method, Transform target) =>
        m_ActorAnimation?.SetCallBackEndAni(method, target);

    public void CallBackEndAniClear() => m_ActorAnimation?.CallBackEndAniClear();

    public bool GetSampleInfo(
        out float normalizedTime,
        out float speed,
        out float time,
        out float weight,
        out ClipWrap wrap
    )
    {
        (normalizedTime, speed, time, weight, wrap) = (0, 1, 0, 1, ClipWrap.Default);
        // With no animation the call is skipped, and the caller gets false with the defaults set
        // above.
        return m_ActorAnimation?.GetSampleInfo(out normalizedTime, out speed, out time, out weight, out wrap) ?? false;
    }

    public void SampleAnimation(float normalizedTime, float speed, float time, float weight, ClipWrap wrap)
    {
        if (HaveAnimation(CurAniName))
            m_ActorAnimation?.SampleAnimation(normalizedTime, speed, time, weight, wrap);
    }

    protected static string ClipName(EAnimation clip) => s_strAnimation[(int)clip];

    /// <summary>Starts a clip at once and for one time; false when the model has no such clip.</summary>
    protected bool PlayOnce(string clip, float speed = 1) =>
        SelectAnimation(clip, immediately: true, speed: speed) == clip;

    protected float LengthOf(string clip) => m_ActorAnimation?.GetAniLength(clip) ?? 0;

    private void PlayIdle() => SelectAnimation(IdleClip, loop: true);

    /// <summary>Runs or stands, as the last move step decided.</summary>
    private void SelectGait()
    {
        if (m_ActorAnimation is null || m_blNotActor || !CGameManager.s_blInGameStart)
            return;
        // Outside the game step the gait is chosen only in local mode; HasInstance is tested
        // before s_Instance is read.
        if (!IsInGameStep && !(CGameManager.HasInstance && CGameManager.s_Instance.m_blIsLocalMode))
            return;

        // From either standing clip the run starts at once, without a blend; from another clip it
        // blends in. Moving takes precedence over a reaction or action, while idling waits for
        // both to end, so that it does not replace their clips.
        if (IsMoved)
            SelectAnimation(RunClip, immediately: CurAniName is StandClip or BattleStandClip, loop: true);
        else if (!IsReacting && !IsActing)
            PlayIdle();
    }
}
