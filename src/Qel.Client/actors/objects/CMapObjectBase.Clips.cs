/*
 * Chooses and follows the clip that a map object's model plays. Requests go through
 * SelectAnimation, which records the clip's name in m_strCurAni; OnUpdate watches that clip and,
 * once it has run out, lets EndAnimation pick the next. Damage poses come from the record's hit
 * points, as a percentage: m_eHpState holds the pose to rest in, and DestroyStepAnimationPossible
 * plays a pose when a hit reaches it. Attacks and hits enter through OnAttackBegin and
 * OnReactBegin.
 */
namespace Qel;

// The clips of a map object: idling, attacking, being hit and showing damage.
public partial class CMapObjectBase
{
    private const int BadlyDamagedPercent = 30;
    private const int DamagedPercent = 70;

    /// <summary>
    /// NameOf indexes this by the enum's value, so EAnimation has to count up from 0 without gaps.
    /// </summary>
    public static readonly string[] s_strAnimation = Enum.GetNames<EAnimation>();

    public ClipPlayer? m_Animation;
    /// <summary>
    /// The clip started last, even after it has run out. While it is empty, SetState is free to
    /// choose an idle clip.
    /// </summary>
    public string m_strCurAni = "";

    /// <summary>The clip for bad damage has played, which it does once.</summary>
    public bool m_bOnceAniCheck;
    public EHpState m_eHpState;

    /// <summary>Each member is named as its clip is.</summary>
    public enum EAnimation
    {
        Stand,
        Stand_70,
        Stand_30,
        On,
        Off,
        On_ing,
        Off_ing,
        Operate,
        Hit,
        Death,
    }

    public enum EHpState
    {
        E_NONE,
        E_HP_30,
        E_HP_70,
    }

    /// <summary>Whether its model has poses for damage.</summary>
    protected virtual bool ShowsDamage => false;

    /// <summary>Whether it rests in the pose "On" or "Off".</summary>
    protected virtual bool HasSwitchPose => false;

    /// <summary>Returns the clip that is current afterwards. A clip that the model lacks is passed over.</summary>
    public virtual string SelectAnimation(
        string strAni,
        bool blImmediately = false,
        bool blLoop = false,
        float fAniSpeed = 1,
        bool blPlayBack = false,
        bool bPlayEndTime = false
    )
    {
        // A clip that is already current restarts only when asked for immediately. Callers can
        // compare the returned name with the one they asked for to learn whether the model has the
        // clip.
        if ((strAni == m_strCurAni && !blImmediately) || FindClip(strAni) is not { } clip)
            return m_strCurAni;

        if (MaterialFxRunning)
            StopMaterialFx();
        m_Animation!.CrossFade(strAni, blImmediately ? 0 : ClipPlayer.DefaultFade);
        clip.Speed = blPlayBack ? -fAniSpeed : fAniSpeed;
        clip.Wrap = blLoop ? ClipWrap.Loop : ClipWrap.Hold;
        // A backward run has to begin at the end. A forward clip put there has no time left, so
        // with ClipWrap.Hold it shows its last pose at once.
        if (blPlayBack || bPlayEndTime)
            clip.Time = clip.Length;
        else if (blImmediately)
            clip.Time = 0;
        return m_strCurAni = strAni;
    }

    public bool HaveAnimation(string strAni)
    {
        if (!m_Animation.IsAlive)
            m_strCurAni = "";
        return FindClip(strAni) is not null;
    }

    public bool IsAnimationPlaying() => IsAnimationPlaying(m_strCurAni);

    /// <summary>
    /// A held clip is judged by its time, not by IsPlaying: one of 2 seconds is over at 2 when it
    /// runs forward, and at 0 when it runs backward.
    /// </summary>
    public bool IsAnimationPlaying(string strAni) =>
        FindClip(strAni) switch
        {
            null => false,
            { Wrap: ClipWrap.Hold, Speed: < 0 } clip => clip.Time > 0,
            { Wrap: ClipWrap.Hold } clip => clip.Time < clip.Length,
            var clip => clip.IsPlaying,
        };

    /// <summary>Goes on from a clip that has run out.</summary>
    public virtual void EndAnimation(string strAni)
    {
        // The direction decides where a switch clip ends: On_ing played backward finishes in the
        // pose Off, and Off_ing played backward in On.
        bool ranBackward = FindClip(strAni) is { Speed: < 0 };
        switch (strAni)
        {
            case nameof(EAnimation.Stand_70) or nameof(EAnimation.Stand_30) or nameof(EAnimation.Death):
                break;
            case nameof(EAnimation.On_ing):
                Play(ranBackward ? EAnimation.Off : EAnimation.On);
                break;
            case nameof(EAnimation.Off_ing):
                Play(ranBackward ? EAnimation.On : EAnimation.Off);
                break;
            case nameof(EAnimation.Hit):
                // A damaged stone goes back to its cracked or crumbled pose: standing whole, it would seem mended.
                m_eHpState = CheckProtectStoneHPAnimation();
                PlayIdle(atEnd: true);
                break;
            default:
                Play(EAnimation.Stand, loop: true);
                OnAttackEnd();
                break;
        }
    }

    public EHpState CheckProtectStoneHPAnimation()
    {
        if (!ShowsDamage || Record is not CNetData.CObjectDestroyData record)
            return EHpState.E_NONE;

        // 71 percent still counts as whole, 70 gives E_HP_70, and 30 gives E_HP_30.
        return PercentOf(record.m_nCurHP, record) switch
        {
            > DamagedPercent => EHpState.E_NONE,
            > 0 and <= BadlyDamagedPercent => EHpState.E_HP_30,
            _ => EHpState.E_HP_70,
        };
    }

    /// <summary>Plays the damage pose that these hit points have newly reached, and says whether there was one.</summary>
    public bool DestroyStepAnimationPossible(int curHp)
    {
        if (!ShowsDamage || Record is not CNetData.CObjectDestroyData record)
            return false;

        // Crumbling plays once, guarded by m_bOnceAniCheck, and Stand_70 is not asked for again
        // while it plays. In both cases the result is false, and OnReactBegin plays Hit instead.
        switch (PercentOf(curHp, record))
        {
            case <= BadlyDamagedPercent when !m_bOnceAniCheck:
                m_bOnceAniCheck = true;
                Play(EAnimation.Stand_30);
                return true;
            case > BadlyDamagedPercent and <= DamagedPercent when !IsAnimationPlaying(NameOf(EAnimation.Stand_70)):
                SelectAnimation(NameOf(EAnimation.Stand_70), blLoop: true);
                return true;
            default:
                return false;
        }
    }

    public override void OnAttackBegin(
        uint _nSkillID,
        float _fAttackSpeed,
        EObjectBaseType _eTargetObjectType,
        uint _nTargetObjectID
    )
    {
        base.OnAttackBegin(_nSkillID, _fAttackSpeed, _eTargetObjectType, _nTargetObjectID);
        var skills = CGameTable.s_ObjectSkill;
        string clip = skills.IsKey(_nSkillID) ? skills.GetValue(_nSkillID).Ani_Name : "";
        // A skill's own clip does not hold up the attack, which ends as soon as the clip starts.
        // Operate, the fallback, keeps it open until the clip has run out and EndAnimation calls
        // OnAttackEnd.
        if (HaveAnimation(clip))
        {
            SelectAnimation(clip, blImmediately: true);
            OnAttackEnd();
        }
        else if (HaveAnimation(NameOf(EAnimation.Operate)))
        {
            Play(EAnimation.Operate);
        }
        else
        {
            OnAttackEnd();
        }
    }

    protected override CObjectBase? OnReactBegin(ReactHit hit)
    {
        var attacker = base.OnReactBegin(hit);
        // The record keeps the hit points that the hit left, which the pose after it and a model loaded later show.
        if (ShowsDamage && Record is CNetData.CObjectDestroyData record)
            record.m_nCurHP = hit.CurHP;
        if (hit.CurHP == 0)
            SetDead();
        else if (!DestroyStepAnimationPossible(hit.CurHP))
            Play(EAnimation.Hit);
        return attacker;
    }

    protected static string NameOf(EAnimation clip) => s_strAnimation[(int)clip];

    protected string Play(EAnimation clip, bool loop = false, bool backward = false) =>
        SelectAnimation(NameOf(clip), blImmediately: true, loop, blPlayBack: backward);

    protected override void OnUpdate()
    {
        // The resting poses are left out because EndAnimation would answer them with its default
        // case: a held On that had run out would turn into Stand.
        bool rests = m_strCurAni is "" or nameof(EAnimation.Stand) or nameof(EAnimation.On) or nameof(EAnimation.Off);
        if (m_Animation.IsAlive && !rests && !IsAnimationPlaying())
            EndAnimation(m_strCurAni);
        base.OnUpdate();
    }

    /// <summary>
    /// The long factor keeps large hit points from overflowing, and a maximum of 0 gives 0 instead
    /// of a division by zero. The division rounds down, so 309 of 1000 is 30 and counts as badly
    /// damaged.
    /// </summary>
    private static long PercentOf(int hp, CNetData.CObjectDestroyData record) =>
        record.m_nMaxHP == 0 ? 0 : hp * 100L / record.m_nMaxHP;

    private ClipState? FindClip(string name) => m_Animation.IfAlive?.Find(name);

    /// <summary>
    /// With atEnd the crumbled pose appears finished; without it the crumbling plays through.
    /// Stand_70 is not forced, so it runs on undisturbed if it is already current.
    /// </summary>
    private void PlayIdle(bool atEnd)
    {
        if (m_eHpState == EHpState.E_HP_30)
            SelectAnimation(NameOf(EAnimation.Stand_30), blImmediately: true, bPlayEndTime: atEnd);
        else if (m_eHpState == EHpState.E_HP_70)
            SelectAnimation(NameOf(EAnimation.Stand_70), blLoop: true);
        else
            Play(EAnimation.Stand, loop: true);
    }
}
