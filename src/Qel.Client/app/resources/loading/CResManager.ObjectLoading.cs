/*
 * Queues requests for the models of objects and works them off at a limited pace. AddObjectLoading
 * stores a request, and LoadQueuedObjects, once LoadingStep has passed, sorts the waiting objects
 * and gives them to LoadOrDrop. That method removes the request whatever comes of it, so an object
 * left without a model has to ask again. UpdateObjectLoading takes a model from the pool or clones
 * one, then hands it to the object. An object's m_blInLoading is set and cleared here together
 * with its entry in m_dicObjectLoading.
 */
using static Qel.CGameManager;

namespace Qel;

// Models are loaded one at a time, so that entering a crowd does not stall a frame.
public sealed partial class CResManager
{
    private const float c_fUpdateObjectLoadingInterval = 0.25f;
    private const string ActorLayer = "InGameActor";
    private const string ObjectLayer = "InGameObject";

    private readonly Dictionary<CObjectBase, SObjectLoadingInfo> m_dicObjectLoading = [];
    /// <summary>
    /// Set after a hand-out attempt or a held-back request, but not when a request is dropped for
    /// other reasons, so those cost no waiting time.
    /// </summary>
    private float m_fLastUpdateObjectLoading;

    /// <param name="m_blIsBatchRes">The path may name a model that the map has placed.</param>
    public record struct SObjectLoadingInfo(string m_strResPath, bool m_blIsBatchRes);

    public int GetObjectLoadingCount() => m_dicObjectLoading.Count;

    /// <summary>Asks for an object's model. Nothing is queued while its kind is at its cap.</summary>
    public void AddObjectLoading(CObjectBase? _object, string? _strResPath, bool _blIsBatchRes)
    {
        if (_object is null || string.IsNullOrEmpty(_strResPath) || !IsEntered(_object) || IsOverCap(_object))
            return;

        // A newer request replaces the one still waiting: asking for A and then B loads only B.
        m_dicObjectLoading[_object] = new SObjectLoadingInfo(_strResPath, _blIsBatchRes);
        _object.m_blInLoading = true;
    }

    /// <summary>What is selected, then things before actors, NPCs before other actors, and then the nearest.</summary>
    internal static int SortObjectByDistance(CObjectBase? _a, CObjectBase? _b) =>
        CGameUtility.CompareByRank(_a, _b, Rank, CGameUtility.SortObjectByDistance);

    /// <summary>
    /// Compared from left to right, so selection outweighs kind, and kind outweighs being a normal
    /// NPC. Distance only decides between equal ranks.
    /// </summary>
    private static (bool, int, bool) Rank(CObjectBase obj) =>
        (IsSelected(obj), (int)obj.m_eObjectKind, obj.m_eObjectType == EObjectBaseType.OT_ACTOR_NPC_NORMAL);

    private static bool IsSelected(CObjectBase obj) => obj.SelectObject != CObjectBase.ESelect.ST_NONE;

    private void CancelObjectLoading(CObjectBase obj)
    {
        if (m_dicObjectLoading.Remove(obj))
            obj.m_blInLoading = false;
    }

    private void LoadQueuedObjects()
    {
        // Requests stay queued while a scene loads.
        if (m_dicObjectLoading.Count == 0 || CSceneLoadManager.s_blLoading)
            return;
        // At 30 frames a second the step is 0.25 seconds; at 2 frames a second it is 0.5.
        if (Clock.RealTime - m_fLastUpdateObjectLoading < LoadingStep)
            return;

        // A copy, since LoadOrDrop removes entries as it goes. An entry may also be gone before
        // its turn, hence the lookup in the loop.
        List<CObjectBase> waiting = [.. m_dicObjectLoading.Keys];
        waiting.Sort(SortObjectByDistance);
        foreach (var obj in waiting)
        {
            if (m_dicObjectLoading.TryGetValue(obj, out var info))
                LoadOrDrop(obj, info);
            // With this switch on, one request is handled per step; with it off, the whole queue
            // goes in one pass.
            if (CDevBox.s_blSequentialProcessingObject)
                return;
        }
    }

    private void LoadOrDrop(CObjectBase obj, SObjectLoadingInfo info)
    {
        try
        {
            if (!IsEntered(obj) || !obj.Inited)
            {
                if (GameStep == EGameStep.GS_INGAME)
                    Log.Error($"m_dicObjectLoading else {info.m_strResPath} {obj.Inited}");
            }
            else if (IsHeldBack(obj))
            {
                // The request is dropped here, not kept, and it uses up the step as a loaded model
                // would.
                Log.Info($"m_dicObjectLoading Not {info.m_strResPath}");
                m_fLastUpdateObjectLoading = Clock.RealTime;
            }
            else
            {
                UpdateObjectLoading(obj, info);
            }
        }
        finally
        {
            // Also after a failure, or this entry would stay first and hold up all the others.
            CancelObjectLoading(obj);
        }
    }

    private void UpdateObjectLoading(CObjectBase _object, SObjectLoadingInfo _info)
    {
        // Setting it makes a drop item work out afresh whether it is shown.
        if (_object is CDropitemBase { InViewport: var wasInView } drop)
            drop.InViewport = wasInView;
        // The cap is tested again because places may have been taken since the request was queued.
        // Returning here leaves the clock alone, so the next request can be tried on the next
        // call.
        if (!_object.InViewport || IsOverCap(_object))
            return;

        if ((ReuseModel(_info.m_strResPath) ?? MakeModel(_info)) is { } model)
        {
            var isActor = _object.m_eObjectKind == CObjectBase.EObjectKind.OK_ACTOR;
            model.SetActive(true);
            model.SetLayerBelow(Layers.Of(isActor ? ActorLayer : ObjectLayer));
            _object.UpdateResource(model, _info.m_strResPath, true);
            NoteModelHandedOut(_object);
        }
        // Reached without a model too, so a failed load also waits out a step.
        m_fLastUpdateObjectLoading = Clock.RealTime;
    }

    private SceneObject? ReuseModel(string path)
    {
        var model = FindRestoreQueue(path);
        if (model is not null)
            ModelClips.Resume(model);
        return model;
    }

    private SceneObject? MakeModel(SObjectLoadingInfo info)
    {
        var (path, isBatch) = info;
        // Placed models are stored under the KeyOf form of their name. One that is absent or no
        // longer alive gives way to the asset at the path.
        var placed = isBatch ? m_dicBatchResource.GetValueOrDefault(KeyOf(path)).IfAlive : null;
        if ((placed ?? CAssetManager.GetAsset<SceneObject>(path)) is not { } original)
        {
            Log.Error($"UpdateObjectLoading Resource Load Error {path} BatchRes={isBatch}");
            return null;
        }

        return original.Clone(prepare: model =>
        {
            // The original's position and rotation are dropped, or a model placed on the map would
            // bring its offset along. Its scale is kept.
            model.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, model.Transform.LocalScale);
            // The model goes to the object that asked for it, so an object component copied from
            // the original must not stay on it.
            model.Get<CObjectBase>()?.DestroyNow();
        });
    }
}
