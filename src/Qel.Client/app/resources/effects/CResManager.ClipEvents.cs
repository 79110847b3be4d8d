namespace Qel;

// The sounds and effects that clips call for are fetched ahead, and events that name missing ones are removed.
public sealed partial class CResManager
{
    private const float WarmUpSeconds = 0.1f;

    /// <summary>The models that the current map has placed, by lower-cased resource name.</summary>
    private readonly Dictionary<string, SceneObject> m_dicBatchResource = [];

    public void AddBatchResource(CEditorObjectBase? _objBase)
    {
        if (_objBase.IfAlive?.m_objPrefab?.Root is not { } model)
            return;

        var name = _objBase!.m_baseProperties.m_strResourceName;
        if (!string.IsNullOrEmpty(name) && m_dicBatchResource.TryAdd(KeyOf(name), model))
            PrepareSceneEventFx(ModelClips.Of(model).Values);
    }

    /// <summary>For the models of one map.</summary>
    public void PrepareSceneEventFx(IEnumerable<Clip> _clips)
    {
        foreach (var clip in _clips)
        {
            ClipEventFilter.Apply(
                clip,
                hasSound: path => FindSound(KeyOf(path)) is not null,
                hasEffect: WarmUpEffect,
                warnsOfSounds: true
            );
        }
    }

    /// <summary>For the player classes, whose effects must all be among the preloaded ones.</summary>
    public void PreloadAudioClip(IEnumerable<Clip> _clips)
    {
        if (IsLocalMode)
            return;

        foreach (var clip in _clips)
        {
            ClipEventFilter.Apply(
                clip,
                hasSound: path => LoadSoundInto(m_dicPreloadAudioClip, KeyOf(path)) is not null,
                hasEffect: m_dicFxRef.ContainsKey,
                warnsOfSounds: false
            );
        }
    }

    /// <summary>Puts a first copy into the effect's pool if effects may be made now. False only for a missing one.</summary>
    private bool WarmUpEffect(string path)
    {
        if (m_dicFxRef.ContainsKey(path) || HaveRestoreQueue(path))
            return true;
        if (CAssetManager.GetAsset<Template>(path) is null)
            return false;

        AddInstFx(path, WarmUpSeconds, CGameUtility.s_vInvalidPos, Quaternion.Identity, null)?.DeleteFx();
        return true;
    }
}
