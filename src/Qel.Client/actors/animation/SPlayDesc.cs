/*
 * Describes one playback request and derives from it when the clip fades out and when it ends. The
 * short constructors settle the wrap mode and pass on to the full one. A default value has no clip
 * and stands for an empty slot, which IsValid tells apart.
 */
namespace Qel;

/// <summary>How one clip is played. Blend times count in the clip's own time.</summary>
public readonly struct SPlayDesc(
    Clip clip,
    float blendinTime,
    float blendoutTime,
    bool blendOutAfterEnd,
    SPlayDesc.eWRAP_MODE wrap,
    string state
)
{
    public readonly float blendinTime = blendinTime;
    public readonly float blendoutTime = blendoutTime;
    public readonly eWRAP_MODE WrapMode = wrap;
    public readonly Clip? clip = clip;

    /// <summary>The fade-out starts at the clip's end, not before it.</summary>
    public readonly bool blendOutAfterEnd = blendOutAfterEnd;
    /// <summary>
    /// An empty name falls back to the clip's own, as in AddClip, so both lead to the same state.
    /// </summary>
    public readonly string? state = state == "" ? clip.Name : state;

    public SPlayDesc(Clip clip, float blendinTime, eWRAP_MODE wrap, string state)
        : this(clip, blendinTime, 0, false, wrap == eWRAP_MODE.AUTO ? WrapOf(clip) : wrap, state) { }

    public SPlayDesc(Clip clip, float blendinTime, float blendoutTime, bool blendOutAfterEnd, string state)
        : this(clip, blendinTime, blendoutTime, blendOutAfterEnd, eWRAP_MODE.ONCE, state) { }

    public enum eWRAP_MODE
    {
        AUTO,
        LOOP,
        ONCE,
        FREEZE_AT_LAST,
    }

    public bool IsValid => clip is not null;
    public float length => clip?.Length ?? 0;
    /// <summary>
    /// For length 1 and a blend-out of 0.2, a fade after the end runs from 1 to 1.2, and otherwise
    /// from 0.8 to 1.
    /// </summary>
    public float lifeTime => blendOutAfterEnd ? length + blendoutTime : length;
    /// <summary>
    /// A blend-out longer than the clip starts at 0, so a clip of 0.1 with a fade of 0.2 has only
    /// come down to about half weight when it ends.
    /// </summary>
    public float blendOutStartTime => blendOutAfterEnd ? length : MathF.Max(0, length - blendoutTime);

    private static eWRAP_MODE WrapOf(Clip clip) => clip.IsLooping ? eWRAP_MODE.LOOP : eWRAP_MODE.ONCE;
}
