/*
 * Starts clips by name and remembers which one is current, passing each request to the layered
 * mixer or to the plain player, of which Init leaves at most one set. Play checks the name, packs
 * its arguments into a Request, hands that to PlayOnMixer or PlayOnPlayer and then stores the name
 * through SetCurrent. GetSampleInfo and SampleAnimation work as a pair: the first reads how far
 * the current clip has come, the second puts those values back. With a mixer both calls only
 * forward, because it holds the samples itself.
 */
using static Qel.SPlayDesc;

namespace Qel;

// Starting clips, and carrying one over to another model.
public sealed partial class CActorAnimation
{
    private const int BaseLayer = 0;
    private const int UpperLayer = 1;

    /// <summary>Returns the clip that plays afterwards.</summary>
    public string Play(
        string _strAni,
        bool _blImmediately,
        bool _blLoop,
        float _fAniSpeed,
        bool _blBlendIn,
        bool _blBlendOutForAnimator,
        bool _blFreezeAtLast
    )
    {
        // A repeated name returns before anything is touched, so a one-shot that has ended does
        // not start again and its end callback stays registered.
        if (_strAni == m_strCurAni && !_blImmediately)
            return m_strCurAni;

        if (!HaveAnimation(_strAni))
        {
            if (m_Actor is not { m_blNotActor: true })
                Log.Warning($"Call Invalid Animation Name : {m_Actor?.GetName()} = {_strAni}");
            // This is still the previous clip after an unknown name, but empty after an empty name
            // or without a player, because HaveAnimation has then cleared it.
            return m_strCurAni;
        }

        if (m_Actor is { MaterialFxRunning: true })
            m_Actor.StopMaterialFx();

        var request = new Request(_strAni, _blLoop, _fAniSpeed, _blBlendIn ? c_fBlendTime : 0, _blFreezeAtLast);
        if (m_Animator is not null)
            PlayOnMixer(m_Animator, request, _blBlendOutForAnimator);
        else if (m_Animation is not null)
            PlayOnPlayer(m_Animation, request, _blImmediately);

        // SetCurrent also drops the end callback, so a caller has to register its own after Play,
        // not before.
        SetCurrent(_strAni);
        return m_strCurAni;
    }

    /// <summary>Takes down how far the current clip has come. A mixer keeps that itself and fills in nothing.</summary>
    public bool GetSampleInfo(
        out float normalizedTime,
        out float speed,
        out float time,
        out float weight,
        out ClipWrap wrap
    )
    {
        (normalizedTime, speed, time, weight, wrap) = (0, 1, 0, 1, ClipWrap.Default);
        // An actor that neither can move nor is attacking yields no sample, and the caller gets
        // the defaults with false.
        if (!HaveAnimation(m_strCurAni) || m_Actor is null || !(m_Actor.CanMove() || m_Actor.IsAttacking))
            return false;

        m_Animator?.KeepSampleInfo();
        if (m_Animation?.Find(m_strCurAni) is { } state)
            (normalizedTime, speed, time, weight, wrap) = (
                state.Progress,
                state.Speed,
                state.Time,
                state.Weight,
                state.Wrap
            );
        return true;
    }

    public void SampleAnimation(float normalizedTime, float speed, float time, float weight, ClipWrap wrap)
    {
        if (!HaveAnimation(m_strCurAni))
            return;

        m_Animator?.SampleAnimation();
        if (m_Animation?.Find(m_strCurAni) is not { } state)
            return;

        // The wrap is written only when the clip has to be started again; one that is already
        // playing keeps its own.
        if (!state.IsPlaying)
        {
            state.Wrap = wrap;
            m_Animation.Play(m_strCurAni);
        }

        state.Progress = normalizedTime;
        state.Speed = speed;
        state.Time = time;

        // A model that was hidden for a change of parts has stopped its clip, and without weight it would not pose.
        state.Weight = weight > 0 ? weight : 1;
        m_Animation.ApplyPose();
    }

    /// <summary>Loops go on the base layer, and one-shots over them.</summary>
    private static void PlayOnMixer(SAnimationSystem mixer, Request request, bool blendsOut)
    {
        if (request.Loops)
        {
            // While a one-shot covers the base layer this is false even for the same loop, so the
            // one-shot is cut off and the loop started anew.
            if (mixer.IsPlaying(BaseLayer) && mixer.GetState(BaseLayer) == request.Clip)
                return;
            mixer.Stop(UpperLayer);
        }

        var wrap = request.Loops ? eWRAP_MODE.LOOP : eWRAP_MODE.ONCE;
        mixer.PlayAs(
            request.Clip,
            request.Loops ? BaseLayer : (uint)UpperLayer,
            request.Speed,
            request.BlendIn,
            blendsOut ? c_fBlendTime : 0,
            blendsOut,
            request.FreezesAtLast ? eWRAP_MODE.FREEZE_AT_LAST : wrap
        );
    }

    private static void PlayOnPlayer(ClipPlayer player, Request request, bool immediately)
    {
        if (player.Find(request.Clip) is not { } state)
            return;

        state.Wrap = request.Loops ? ClipWrap.Loop : ClipWrap.Hold;
        state.Speed = request.Speed;
        if (immediately)
            state.Time = 0;
        player.CrossFade(request.Clip, immediately ? 0 : request.BlendIn);
        // Jumps to the end instead of playing up to it: a 1.5 second clip is set to 1.5, so
        // IsAnimationPlaying no longer counts it as playing.
        if (request.FreezesAtLast)
            state.Time = state.Length;
    }

    private readonly record struct Request(string Clip, bool Loops, float Speed, float BlendIn, bool FreezesAtLast);
}
