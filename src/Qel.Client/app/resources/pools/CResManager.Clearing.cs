using System.Collections;

namespace Qel;

public sealed partial class CResManager
{
    private const float c_fClearMemoryInterval = 600f;
    private const float MemoryCheckInterval = 1800f;

    private float m_fClearMemoryTime;
    private bool m_bClearMemoryIng;

    private static bool IsWorldRunning =>
        CGameManager.s_blInGameStart && CMapManager.IsMapStart && !CSceneLoadManager.s_blLoading;

    private static bool IsAboutToTravel =>
        CNetHandler.HasInstance && (CNetHandler.s_Instance.m_blServerChanging || CNetHandler.s_Instance.NextMapID != 0);

    /// <summary>Drops what belongs to one map. The prepared player models, effects and sounds stay.</summary>
    public void ResClearAll()
    {
        foreach (var key in m_dicRestoreQueue.Keys.Except(m_listDontDestroyResPaths).ToArray())
        {
            Shrink(m_dicRestoreQueue[key], 0);
            m_dicRestoreQueue.Remove(key);
            m_dicRestoreTime.Remove(key);
            m_dicFxCopiesMade.Remove(key);
        }

        m_dicObjectLoading.Keys.ToArray().Each(CancelObjectLoading);
        m_dicPlayerLoading.Keys.ToArray().Each(CancelPlayerLoading);
        ClearSoundFx();
        m_dicBatchResource.Clear();
    }

    public void GameClearAll(bool _blExceptMine) => Run(IEGameClearAll(_blExceptMine));

    public IEnumerator IEGameClearAll(bool _blExceptMine)
    {
        yield return Wait.EndOfFrame;
        ObjectClearAll(_blExceptMine);
        yield return Wait.EndOfFrame;

        ResClearAll();
        ResetCounts();
        CMainCamera.ClearCellData();
    }

    public void ClearMemory() => Run(IEClearMemory());

    /// <summary>Ends at once while another clear is running.</summary>
    public IEnumerator IEClearMemory()
    {
        // On the manager itself: a caller that is destroyed halfway must not leave the clear marked as running.
        if (!m_bClearMemoryIng)
            yield return Run(CollectMemory());
    }

    public void UIClearMemory(float fTime)
    {
        if (!m_bClearMemoryIng)
            Run(IEUIClearMemory(fTime));
    }

    /// <summary>Clears after a delay, unless the map is changing by then.</summary>
    public IEnumerator IEUIClearMemory(float fTime)
    {
        if (fTime > CGameUtility.s_fEpsilon)
        {
            yield return Wait.Seconds(fTime);
            if (!IsWorldRunning || IsAboutToTravel)
                yield break;
        }
        yield return IEClearMemory();
    }

    protected override void OnLowMemory() => ClearMemory();

    private void ClearMemoryIfDue()
    {
        if (IsWorldRunning && Clock.RealTime - m_fClearMemoryTime >= c_fClearMemoryInterval)
            ClearMemory();
    }

    private IEnumerator CollectMemory()
    {
        m_bClearMemoryIng = true;

        // What was destroyed this frame is gone at its end, and lets go of what it held during the next.
        yield return Wait.EndOfFrame;
        yield return null;

        // The assets that nothing uses any more, such as the models of a map just left, go with this collection.
        Assets.UnloadUnused();
        yield return Wait.EndOfFrame;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        m_fClearMemoryTime = Clock.RealTime;
        m_bClearMemoryIng = false;
    }
}
