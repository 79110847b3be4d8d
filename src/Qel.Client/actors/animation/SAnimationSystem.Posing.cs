/*
 * Builds the two layers, poses the skeleton each frame and carries playback across a disable. Init
 * creates the layers and Dispose drops them; while they are missing, requests to play do nothing.
 * OnDisable keeps a sample of each layer before tearing down, and OnEnableAnimation rebuilds the
 * layers and plays on from those samples. OnAnimate runs in a fixed order: advance the clips,
 * update the weights from the new times, then blend base and upper layer over the skeleton's pose.
 */
namespace Qel;

// Building the layers, posing the bones each frame, and carrying on after the model was hidden.
public sealed partial class SAnimationSystem
{
    [Transient]
    private readonly SSampleInfo?[] m_sSampleInfo = new SSampleInfo?[m_LayerCount];

    [Transient]
    private bool m_blEnabled;

    [Transient]
    private Skeleton? m_Skeleton;

    [Transient]
    private BonePose[] m_Pose = [];

    [Transient]
    private Renderer[] m_Renderers = [];

    public void Init()
    {
        // Building twice would throw away the clips in play.
        if (m_Layer is not null)
            return;

        m_Skeleton = SMixer.InitHandle(Node);
        m_Pose = m_Skeleton.NewPose();
        m_Renderers = [.. Node.FindAllBelow<Renderer>()];
        m_Layer = [new(new SMixer(m_Skeleton)), new(new SMixer(m_Skeleton))];
    }

    public void Dispose()
    {
        m_Layer = null;
        m_Skeleton = null;
    }

    /// <summary>Makes the next enabling wait for <see cref="OnEnableAnimation"/>, as the very first one does.</summary>
    public void ResetEnabled() => m_blEnabled = false;

    public void OnEnableAnimation()
    {
        // Existing layers are left as they are, so calling this again does not disturb what plays.
        if (m_Layer is not null)
            return;
        Init();
        SampleAnimation();
    }

    public void KeepSampleInfo()
    {
        // Returning here leaves the samples taken by OnDisable intact when this is called again
        // while the model is hidden.
        if (m_Layer is null)
            return;
        for (int layer = 0; layer < m_LayerCount; layer++)
            m_sSampleInfo[layer] = Playing(layer) is { } slot ? new SSampleInfo(slot) : null;
    }

    /// <summary>Plays on from what <see cref="KeepSampleInfo"/> kept.</summary>
    public void SampleAnimation()
    {
        if (m_Layer is null)
            return;

        for (uint layer = 0; layer < m_LayerCount; layer++)
        {
            if (m_sSampleInfo[layer] is not { } kept)
                continue;
            PlayAs(
                kept.m_strState,
                layer,
                kept.m_fSpeed,
                kept.m_fBlendIn,
                kept.m_fBlendOut,
                kept.m_blBlendOutAfterEnd,
                kept.m_eWM
            );
            // This has to follow PlayAs, which makes a new cursor. The next Update takes the
            // weight from this time, so a clip kept at 0.5 with a blend-in of 0.2 comes back at
            // full weight instead of fading in again.
            this[layer]?.SetTime(kept.m_fTime);
            // Each sample is used once, or a later call would throw the layer back to an old
            // position.
            m_sSampleInfo[layer] = null;
        }
    }

    protected override void OnEnable()
    {
        // The first enabling only sets the flag, and the layers wait for an outside call to
        // OnEnableAnimation.
        if (m_blEnabled)
            OnEnableAnimation();
        m_blEnabled = true;
    }

    protected override void OnDisable()
    {
        // The samples must be taken first, since Stop empties the slots they are read from.
        KeepSampleInfo();
        Stop(STOP_ALL);
        Dispose();
    }

    protected override void OnAnimate()
    {
        if (m_Layer is not [var lower, var upper] || m_Skeleton is not { } skeleton)
            return;

        float seconds = m_AnimatorUpdateMode == EUpdateMode.RealTime ? Clock.RealDelta : Clock.Delta;
        // A fully covered base layer keeps its time running but sends no events. The weight read
        // here is still the one from the last Update.
        lower.Advance(seconds, upper.Weight == 1 ? null : Node);
        upper.Advance(seconds, Node);
        lower.Update();
        upper.Update();
        // Out of view only the posing is skipped; times, weights and events have already moved on.
        if (!(lower.IsPlaying || upper.IsPlaying) || IsCulled())
            return;

        skeleton.Read(m_Pose);
        if (upper.Weight != 1)
            lower.ProcessAnimation(m_Pose);
        upper.ProcessAnimation(m_Pose);
        skeleton.Apply(m_Pose);
    }

    /// <summary>
    /// A model without renderers is never culled, as nothing could tell whether it is in view.
    /// </summary>
    private bool IsCulled() =>
        m_CullingMode == ECullingMode.PoseOnlyInView
        && m_Renderers.Length > 0
        && !Array.Exists(m_Renderers, renderer => renderer.IsAlive && renderer.IsVisible);

    /// <summary>What a layer was playing, and how far it had come.</summary>
    private readonly struct SSampleInfo(SAnimation slot)
    {
        public readonly string m_strState = slot.GetState();
        public readonly float m_fTime = slot.GetTime();
        public readonly float m_fSpeed = slot.GetSpeed();
        public readonly float m_fBlendIn = slot.GetBlendIn();
        public readonly float m_fBlendOut = slot.GetBlendOut();
        public readonly bool m_blBlendOutAfterEnd = slot.GetBlendOutAfterEnd();
        public readonly SPlayDesc.eWRAP_MODE m_eWM = slot.GetWrapMode();
    }
}
