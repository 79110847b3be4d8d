/*
 * Holds one clip in play, with its description, its time cursor and the weight it blends with.
 * Play fills the slot, Update derives the weight from the cursor's time, and Clear empties it
 * again. The layer moves the cursor on before it calls Update, which itself never advances time.
 */
namespace Qel;

/// <summary>One slot of a mixer's layer: a clip in play and its weight.</summary>
public sealed class SAnimation
{
    public SPlayDesc PlayInfo { get; private set; }
    public float Weight { get; private set; }
    public ClipCursor? m_Playable { get; private set; }

    public float GetTime() => m_Playable?.Time ?? 0;

    public void SetTime(float time) => m_Playable?.Time = time;

    public float GetSpeed() => m_Playable?.Speed ?? 1;

    public void SetSpeed(float speed) => m_Playable?.Speed = speed;

    public float GetLength() => PlayInfo.length;

    public string GetState() => PlayInfo.state ?? "";

    public float GetBlendIn() => PlayInfo.blendinTime;

    public float GetBlendOut() => PlayInfo.blendoutTime;

    public bool GetBlendOutAfterEnd() => PlayInfo.blendOutAfterEnd;

    public SPlayDesc.eWRAP_MODE GetWrapMode() => PlayInfo.WrapMode;

    public void Play(SPlayDesc desc)
    {
        PlayInfo = desc;
        m_Playable = desc.clip is { } clip ? new ClipCursor(clip) : null;
        // Without a blend-in the clip counts fully at once; otherwise it stays at 0 until Update
        // sees some time pass.
        Weight = desc.blendinTime == 0 ? 1 : 0;
    }

    public void Clear()
    {
        PlayInfo = default;
        m_Playable = null;
        Weight = 0;
    }

    /// <summary>Works the weight out from the clip's time, and ends a one-shot that has played out.</summary>
    public void Update()
    {
        if (!PlayInfo.IsValid)
            return;

        float time = GetTime();
        // With a blend-in of 0.2, a time of 0.05 gives 0.25, and from 0.2 on the weight stays at
        // 1.
        if (PlayInfo.blendinTime != 0 && Weight != 1)
            Weight = MathF.Min(time / PlayInfo.blendinTime, 1);

        // Loops and frozen clips never end here; they stay until the layer replaces or stops them.
        if (PlayInfo.WrapMode != SPlayDesc.eWRAP_MODE.ONCE)
            return;
        if (time >= PlayInfo.lifeTime)
            Clear();
        else if (PlayInfo.blendoutTime != 0 && time > PlayInfo.blendOutStartTime)
            Weight = 1 - (time - PlayInfo.blendOutStartTime) / PlayInfo.blendoutTime;
    }
}
