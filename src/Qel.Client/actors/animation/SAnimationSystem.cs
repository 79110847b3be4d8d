/*
 * Registers clips under state names and plays them on a base and an upper layer. The Play methods
 * look the clip up, wrap it in an SPlayDesc and hand it to a layer, which picks the slot; an
 * unknown state is ignored. Queries go through Playing, which gives a layer's newest slot or null
 * when it is idle or not built. OnCreate fills the clip table, and the layers themselves are built
 * and dropped as the component is enabled and disabled.
 */
using static Qel.SPlayDesc;

namespace Qel;

/// <summary>
/// Plays a model's clips by state name on two layers. The upper layer covers the base layer by its weight, so a one-shot
/// can play over a loop. On a model with a <see cref="ClipPlayer"/> it takes that one's clips and its place.
/// </summary>
public sealed partial class SAnimationSystem : Component
{
    public const int m_LayerCount = 2;
    /// <summary>
    /// Stop compares against this value and never uses it as an index, so it only has to differ
    /// from the real layer numbers.
    /// </summary>
    public const uint STOP_ALL = 999999;

    public string m_StartAnimation = "";
    public ECullingMode m_CullingMode = ECullingMode.PoseOnlyInView;
    public EUpdateMode m_AnimatorUpdateMode;
    public List<EditorState>? m_States;

    [Transient]
    private readonly Dictionary<string, Clip> m_dicClips = [];

    /// <summary>The base layer and the upper layer; null while nothing can play.</summary>
    [Transient]
    private SAnimationLayer[]? m_Layer;

    public enum ECullingMode
    {
        AlwaysPose,
        PoseOnlyInView,
    }

    public enum EUpdateMode
    {
        GameTime,
        RealTime,
    }

    public string StartAnimation => m_StartAnimation;

    /// <summary>The active slot of a layer.</summary>
    public SAnimation? this[uint layer] => m_Layer?[layer].GetAnimation();

    public bool AddClip(Clip? clip, string name)
    {
        if (clip is null)
            return false;

        string state = name == "" ? clip.Name : name;
        // The first clip under a name stays, and a second one is refused with a warning.
        if (m_dicClips.TryAdd(state, clip))
            return true;
        Log.Warning($"Dup. Animation State = {state}");
        return false;
    }

    public bool HaveClip(string state) => m_dicClips.ContainsKey(state);

    public Clip? GetClip(string state) => m_dicClips.GetValueOrDefault(state);

    /// <summary>
    /// Hands out the table itself, so a caller's changes to it take effect here.
    /// </summary>
    public Dictionary<string, Clip> GetClips() => m_dicClips;

    /// <summary>
    /// The layer must be 0 or 1, as it indexes the array directly. AUTO is settled from the clip's
    /// own looping flag.
    /// </summary>
    public void Play(string state, uint layer, float blendinTime, eWRAP_MODE wrap)
    {
        if (GetClip(state) is { } clip)
            m_Layer?[layer].Play(new SPlayDesc(clip, blendinTime, wrap, state));
    }

    /// <summary>
    /// Plays as a one-shot whatever the clip's looping flag says.
    /// </summary>
    public void PlayBlendOut(string state, uint layer, float blendinTime, float blendoutTime, bool blendOutAfterEnd)
    {
        bool afterEnd = blendOutAfterEnd && blendoutTime > 0;
        if (GetClip(state) is { } clip)
            m_Layer?[layer].Play(new SPlayDesc(clip, blendinTime, blendoutTime, afterEnd, state));
    }

    /// <summary>
    /// The wrap mode is taken as given, so AUTO is not settled from the clip here as it is in Play.
    /// </summary>
    public void PlayAs(
        string state,
        uint layer,
        float speed,
        float blendinTime,
        float blendoutTime,
        bool blendOutAfterEnd,
        eWRAP_MODE wrap
    )
    {
        if (GetClip(state) is not { } clip)
            return;

        // A fade after the end needs a length; with a blend-out of 0 the clip simply ends at its
        // own length.
        bool afterEnd = blendOutAfterEnd && blendoutTime > 0;
        m_Layer?[layer].Play(new SPlayDesc(clip, blendinTime, blendoutTime, afterEnd, wrap, state));
        // The layer empties slot B before it fills either slot, so the active slot is the one just
        // started and a clip fading out keeps its speed.
        this[layer]?.SetSpeed(speed);
    }

    public void Stop(uint layer)
    {
        for (int i = 0; i < m_LayerCount; i++)
        {
            if (layer == STOP_ALL || layer == i)
                m_Layer?[i].Stop();
        }
    }

    public void SetSpeed(int layer, float speed) => this[(uint)layer]?.SetSpeed(speed);

    /// <summary>
    /// If both layers play the state, both change speed.
    /// </summary>
    public void SetSpeed(string state, float speed)
    {
        for (int layer = 0; layer < m_LayerCount; layer++)
        {
            if (Playing(layer)?.GetState() == state)
                SetSpeed(layer, speed);
        }
    }

    public float GetSpeed(string state) => SlotOf(state)?.GetSpeed() ?? 1;

    /// <summary>0 unless the state is playing.</summary>
    public float GetLength(string state) => SlotOf(state)?.GetLength() ?? 0;

    public string GetState(int layer) => Playing(layer)?.GetState() ?? "";

    /// <summary>
    /// The upper layer is asked first, since it covers the base.
    /// </summary>
    public string GetCurrentState() => (Playing(1) ?? Playing(0))?.GetState() ?? "";

    /// <summary>The base layer counts as playing only while the upper one does not.</summary>
    public bool IsPlaying(int layer) =>
        layer switch
        {
            0 => Playing(0) is not null && Playing(1) is null,
            1 => Playing(1) is not null,
            _ => false,
        };

    public bool IsPlaying(string state)
    {
        // A clip on the upper layer hides the base one, so a loop running beneath gives false. In
        // a fade after the end it is false too: a clip of length 1 with a 0.2 fade still shows at
        // 1.1 but no longer counts as playing.
        if (Playing(1) is { } upper)
            return upper.GetTime() <= upper.GetLength() && upper.GetState() == state;
        return Playing(0)?.GetState() == state;
    }

    public void SetUpdateMode(EUpdateMode mode) => m_AnimatorUpdateMode = mode;

    public void SetCullingMode(ECullingMode mode) => m_CullingMode = mode;

    protected override void OnCreate()
    {
        foreach (var state in m_States ?? [])
            AddClip(state.clip, state.state);
        // The list is only needed to fill the table.
        m_States = null;

        if (Node.Get<ClipPlayer>() is not { } player)
            return;
        // The player is switched off because this component takes over its clips.
        player.Enabled = false;
        // Names the template has already registered win here, and without the warning AddClip
        // would give.
        foreach (var clip in player.Clips)
            m_dicClips.TryAdd(clip.Name, clip);
    }

    private SAnimation? Playing(int layer) =>
        m_Layer?[layer] is { IsPlaying: true } found ? found.GetAnimation() : null;

    /// <summary>
    /// Searches the base layer first, so when both play the state, its speed and length come from
    /// the base.
    /// </summary>
    private SAnimation? SlotOf(string state)
    {
        for (int layer = 0; layer < m_LayerCount; layer++)
        {
            if (Playing(layer) is { } slot && slot.GetState() == state)
                return slot;
        }

        return null;
    }

    /// <summary>A clip that the template registers under a state name.</summary>
    public sealed class EditorState
    {
        public Clip? clip;
        public string state = "";
    }
}
