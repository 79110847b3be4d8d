namespace Qel;

// Inactive copies wait in one queue for each lower-cased path.
public sealed partial class CResManager
{
    private const float IdleSecondsBeforeDrain = 60f;
    private const int MostKeysKept = 4096;

    private static readonly Dictionary<string, string> s_dicKeys = [];

    private readonly List<string> m_listDontDestroyResPaths = [];
    private readonly Dictionary<string, float> m_dicRestoreTime = [];
    private readonly Dictionary<string, Queue<SceneObject>> m_dicRestoreQueue = [];
    private readonly List<string> m_listDrainKeys = [];
    private float m_fLastUpdateDrain;
    private int m_nRestoreQueueObjectCount;

    /// <summary>What is given back, which decides how it is cleaned and where it waits.</summary>
    public enum ERestoreType
    {
        RT_OBJECT_BASE,
        RT_OBJECT_RESOURCE,
        RT_PLAYER_PART,
        RT_INST_FX,
        RT_RES,
        RT_UI,
    }

    /// <summary>Adds a path whose pool outlives <see cref="ResClearAll"/>.</summary>
    public string DontDestroyResPaths
    {
        set => m_listDontDestroyResPaths.AddNotOverlap(KeyOf(value));
    }

    public IReadOnlyDictionary<string, Queue<SceneObject>> GetRestoreQueue() => m_dicRestoreQueue;

    /// <summary>As counted by the last drain.</summary>
    public int GetRestoreQueueObjectCount() => m_nRestoreQueueObjectCount;

    /// <summary>Takes the oldest pooled copy out, and activates it.</summary>
    public SceneObject? FindRestoreQueue(string? _strResPath)
    {
        if (string.IsNullOrEmpty(_strResPath))
            return null;

        var key = KeyOf(_strResPath);
        if (TakeFrom(PoolOf(key)) is not { } copy)
            return null;

        m_dicRestoreTime[key] = Clock.RealTime;
        return copy;
    }

    public bool HaveRestoreQueue(string? _strResPath) =>
        m_dicRestoreQueue.GetValueOrDefault(KeyOf(_strResPath ?? "")) is { Count: > 0 };

    /// <summary>A pooled copy, else a new one; null when the asset is missing.</summary>
    public SceneObject? GetRes(string? _strResPath) =>
        FindRestoreQueue(_strResPath) ?? CAssetManager.GetAsset<Template>(_strResPath)?.Instantiate();

    /// <summary>Gives an object back to the pool of its path. The caller must not use it afterwards.</summary>
    public void RestoreResource(
        SceneObject? _res,
        string? _strResPath,
        ERestoreType _eRestoreType,
        EObjectBaseType _eObjectType = EObjectBaseType.OT_NONE
    )
    {
        if (!_res.IsAlive || string.IsNullOrEmpty(_strResPath))
            return;

        if (_eRestoreType == ERestoreType.RT_UI && !CUIManager.HasInstance)
        {
            _res.Destroy();
            return;
        }

        CleanForPool(_res, _eRestoreType, _eObjectType);
        _res.SetActive(false);
        _res.SetParent(RootOf(_eRestoreType));
        _res.Get<SAnimationSystem>()?.ResetEnabled();

        var key = KeyOf(_strResPath);
        PutInto(PoolOf(key), _res);
        m_dicRestoreTime[key] = Clock.RealTime;
    }

    /// <summary>
    /// The key of a path, kept once worked out: effects and footsteps ask for theirs many times in every frame, and a
    /// path with capitals would be lower-cased into a new string each time.
    /// </summary>
    private static string KeyOf(string path)
    {
        if (s_dicKeys.TryGetValue(path, out var key))
            return key;

        // The paths come from the tables and the art, but a bound keeps a flood of made-up ones from growing it for good.
        if (s_dicKeys.Count >= MostKeysKept)
            s_dicKeys.Clear();
        key = path.ToLowerInvariant();
        s_dicKeys[path] = key;
        return key;
    }

    private static SceneObject? TakeFrom(Queue<SceneObject> pool)
    {
        while (pool.TryDequeue(out var copy))
        {
            if (!copy.IsAlive)
                continue;

            copy.SetActive(true);
            return copy;
        }
        return null;
    }

    /// <summary>An object that is given back twice must not be handed to two owners.</summary>
    private static void PutInto(Queue<SceneObject> pool, SceneObject copy)
    {
        if (!pool.Contains(copy))
            pool.Enqueue(copy);
    }

    private static void Shrink(Queue<SceneObject> pool, int count)
    {
        while (pool.Count > count)
            pool.Dequeue().DestroyNow();
    }

    private Queue<SceneObject> PoolOf(string key)
    {
        m_dicRestoreTime.TryAdd(key, Clock.RealTime);
        return m_dicRestoreQueue.GetOrCreateValue(key);
    }

    private void CleanForPool(SceneObject res, ERestoreType restoreType, EObjectBaseType objectType)
    {
        switch (restoreType)
        {
            case ERestoreType.RT_OBJECT_BASE:
                res.Get<CObjectBase>()?.ClearObject();
                break;
            case ERestoreType.RT_OBJECT_RESOURCE when objectType == EObjectBaseType.OT_ACTOR_PLAYER:
                if (res.Parent?.Get<CActorPlayer>() is { } player)
                    CancelPlayerLoading(player);
                break;
            case ERestoreType.RT_OBJECT_RESOURCE:
                if (res.Parent?.Get<CObjectBase>() is { } owner)
                    CancelObjectLoading(owner);
                break;
            case ERestoreType.RT_INST_FX:
                res.Get<CMoveFx>()?.MoveFxReset();
                break;
        }
    }

    private SceneObject RootOf(ERestoreType restoreType) =>
        restoreType switch
        {
            ERestoreType.RT_OBJECT_BASE => m_RootRestoreObjectBase.Node,
            ERestoreType.RT_OBJECT_RESOURCE => m_RootRestoreObjectResource.Node,
            ERestoreType.RT_PLAYER_PART => m_RootRestorePlayerPart.Node,
            ERestoreType.RT_INST_FX => m_RootRestoreInstFx.Node,
            ERestoreType.RT_RES => m_RootRestoreRes.Node,
            ERestoreType.RT_UI => CUIManager.s_Instance.m_RootRestoreUI,
            _ => Node,
        };

    /// <summary>
    /// A pool that nobody has used for a minute keeps one copy. The idle pools are found first, as destroying a copy
    /// may give others back to their pools, and the list of them is kept, as the drain runs every second of a fight.
    /// </summary>
    private void UpdateDrain()
    {
        var now = Clock.RealTime;
        m_listDrainKeys.Clear();
        foreach (var (key, pool) in m_dicRestoreQueue)
        {
            if (pool.Count > 1 && now - m_dicRestoreTime[key] >= IdleSecondsBeforeDrain)
                m_listDrainKeys.Add(key);
        }
        foreach (var key in m_listDrainKeys)
        {
            Shrink(m_dicRestoreQueue[key], 1);
            m_dicFxCopiesMade.Remove(key);
            m_dicRestoreTime[key] = now;
        }

        m_nRestoreQueueObjectCount = 0;
        foreach (var pool in m_dicRestoreQueue.Values)
            m_nRestoreQueueObjectCount += pool.Count;

        DrainSounds(now);
        m_fLastUpdateDrain = now;
    }
}
