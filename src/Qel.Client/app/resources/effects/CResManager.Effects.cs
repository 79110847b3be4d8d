using static Qel.CGameManager;

namespace Qel;

public sealed partial class CResManager
{
    public const string c_strSimplaShadowPath = "Effects/Com/BlobShadowMesh";

    private const string EffectLayer = "InGameFx";

    /// <summary>
    /// How many copies of an effect must be out at once before its pool grows ahead, and by how many at the most in one
    /// frame. A few copies of an effect are common and cheap to make as they are needed.
    /// </summary>
    private const int CopiesBeforeSpares = 4;
    private const int MostSparesAtOnce = 16;

    /// <summary>The preloaded effects, under their paths as listed: letter case counts.</summary>
    private readonly Dictionary<string, Template> m_dicFxRef = [];

    // Gathered afresh for each effect that is shown, which happens many times in every frame of a fight.
    private readonly List<CSoundAdopter> m_listFxSounds = [];
    private readonly List<ClipPlayer> m_listFxClips = [];
    private readonly List<ParticleEmitter> m_listFxEmitters = [];

    /// <summary>How many copies of each effect its pool has made since it was last emptied or drained.</summary>
    private readonly Dictionary<string, int> m_dicFxCopiesMade = [];

    /// <summary>Nobody is looking, or the game is too slow to afford effects and their sounds.</summary>
    private bool AreEffectsHeldBack =>
        !m_blEnableEffect
        || CSleepMode.IsOn
        || CGameUtility.IsMoviePlaying
        || (CGameManager.s_blInGameStart && IsFrameRateLow);

    /// <summary>Shows an effect at a place in the world; with a parent it then moves along with that.</summary>
    /// <param name="_blImmediately">Show it even while effects are held back.</param>
    public CInstFx? AddInstFx(
        string _strResPath,
        float _fDuration,
        Vector3 _vPos,
        Quaternion _vRot,
        Transform? _parent,
        float _fSpeed = 1f,
        CInstFx.EFxRotation _eFxRotation = CInstFx.EFxRotation.FR_NONE,
        bool _blDetachParent = false,
        float fScale = 1f,
        bool _blImmediately = false
    )
    {
        if (!_blImmediately && AreEffectsHeldBack)
            return null;

        var path = KeyOf(_strResPath);
        if (GetFxRes(path, _vPos, _vRot, fScale) is not { } effect)
            return null;

        effect.SetParent(_parent.IfAlive?.Node, keepWorldPlacement: true);
        return StartEffect(effect, path, _fDuration, _parent, _fSpeed, _eFxRotation, _blDetachParent);
    }

    /// <summary>Shows an effect at its template's offset from a parent.</summary>
    /// <param name="_blImmediately">Show it even while effects are held back.</param>
    public CInstFx? AddInstFx(
        string _strResPath,
        float _fDuration,
        Transform? _parent,
        float _fSpeed = 1f,
        CInstFx.EFxRotation _eFxRotation = CInstFx.EFxRotation.FR_NONE,
        bool _blDetachParent = false,
        float fScale = 1f,
        bool _blImmediately = false
    )
    {
        if (!_blImmediately && AreEffectsHeldBack)
            return null;

        var path = KeyOf(_strResPath);
        if (GetFxRes(path, fScale) is not { } effect)
            return null;

        effect.SetParent(_parent.IfAlive?.Node);
        return StartEffect(effect, path, _fDuration, _parent, _fSpeed, _eFxRotation, _blDetachParent);
    }

    /// <summary>A copy of an effect, placed like its template wherever it was last shown.</summary>
    public SceneObject? GetFxRes(string _strResPath, float fScale = 1f)
    {
        if (FindEffectTemplate(_strResPath, logsMiss: true)?.Root.Transform is not { } original)
            return null;

        return GetFxRes(_strResPath, original.LocalPosition, original.LocalRotation, fScale);
    }

    public SceneObject? GetFxRes(string _strResPath, Vector3 _vPos, Quaternion _vRot, float fScale = 1f)
    {
        if ((ReuseEffect(_strResPath, _vPos, _vRot) ?? MakeEffect(_strResPath, _vPos, _vRot)) is not { } effect)
            return null;

        effect.Transform.LocalScale = new Vector3(fScale);
        m_listFxSounds.Clear();
        effect.FindAllBelow(m_listFxSounds);
        foreach (var sound in m_listFxSounds)
            sound.ResetSound();
        return effect;
    }

    private CInstFx StartEffect(
        SceneObject effect,
        string path,
        float duration,
        Transform? parent,
        float speed,
        CInstFx.EFxRotation rotation,
        bool detaches
    )
    {
        var lifetime = effect.GetOrAdd<CInstFx>();
        lifetime.InitFx(path, duration, rotation, detaches);
        m_listFxClips.Clear();
        effect.FindAllBelow(m_listFxClips);
        foreach (var player in m_listFxClips)
        {
            var states = player.States;
            for (int i = 0; i < states.Count; i++)
                states[i].Speed = speed;
        }

        if (parent.IsAlive)
            effect.Get<CParentTopFX>()?.SetParent(parent);
        return lifetime;
    }

    private Template? FindEffectTemplate(string path, bool logsMiss) =>
        m_dicFxRef.GetValueOrDefault(path) ?? CAssetManager.GetAsset<Template>(path, logsMiss);

    private SceneObject? ReuseEffect(string path, Vector3 position, Quaternion rotation)
    {
        if (FindRestoreQueue(path) is not { } effect)
            return null;

        effect.Transform.Position = position;
        effect.Transform.Rotation = rotation;
        // Each emitter below is restarted, so none needs to restart those below it too.
        m_listFxEmitters.Clear();
        effect.FindAllBelow(m_listFxEmitters);
        foreach (var emitter in m_listFxEmitters)
            emitter.Restart(withChildren: false);
        return effect;
    }

    private SceneObject? MakeEffect(string path, Vector3 position, Quaternion rotation)
    {
        if (FindEffectTemplate(path, logsMiss: GameStep != EGameStep.GS_INTRO) is not { } template)
            return null;

        var effect = template.Instantiate(position, rotation);
        effect.SetLayerBelow(Layers.Of(EffectLayer));
        MakeSpareEffects(template, path);
        return effect;
    }

    /// <summary>
    /// An effect of a fight that ran out of copies is shown more often at once than before, and will be again: its pool
    /// grows by half as many copies as there are, so that a fight that keeps its pace soon makes no new copies, each with
    /// its garbage and its particle meshes to make. The spares wait inactive, as copies given back do.
    /// </summary>
    private void MakeSpareEffects(Template template, string path)
    {
        int made = m_dicFxCopiesMade.GetValueOrDefault(path) + 1;
        int spares = made >= CopiesBeforeSpares ? Math.Min(made / 2, MostSparesAtOnce) : 0;
        m_dicFxCopiesMade[path] = made + spares;

        var pool = PoolOf(path);
        for (int i = 0; i < spares; i++)
        {
            var spare = template.Instantiate(m_RootRestoreInstFx.Node, copy => copy.SetActive(false));
            spare.SetLayerBelow(Layers.Of(EffectLayer));
            pool.Enqueue(spare);
        }
    }
}
