/*
 * Fills the tables from which players are later assembled, and preloads effects along the way.
 * PreparePlayer runs as a coroutine: it works through the planned effect loads, then through the
 * model paths of each class. PrepareModel makes the first model of a class its skeleton, moves the
 * part meshes out of every model, and destroys the later models once they are stripped. The
 * templates stay inactive under m_RootSrc and are found by name, so names must be unique across
 * classes.
 */
using System.Collections;

namespace Qel;

// At start-up each class's models are split into a bare skeleton, its clips, and the parts that can be put on it.
public sealed partial class CResManager
{
    public const string c_strTagHP = "_HP";
    public const string c_strTagClone = "(Clone)";

    private const string EffectListPath = "PreLoadEffectList";
    private const int LongestIgnoredLine = 2;

    private static readonly string[] m_aryPreloadFxFolder =
    [
        "Effects/Buff",
        "Effects/Bullet",
        "Effects/Cast",
        "Effects/Com",
        "Effects/Debuff",
        "Effects/Etc",
        "Effects/Hit",
        "Effects/Object",
        "Effects/PC",
        "Effects/PC/Archer",
        "Effects/PC/Sorceress",
        "Effects/PC/Warrior",
        "Effects/PC/Rogue",
        "Effects/PC/Paladin",
        "Effects/PC/Warlock",
        "Effects/Pet",
        "Effects/Trail",
    ];

    /// <summary>
    /// Filled only while CDevBox.s_blCombinePlayerAni is on; otherwise the clips stay on the class
    /// root and come along with its clones.
    /// </summary>
    private readonly Dictionary<EPlayerClass, Dictionary<string, Clip>> m_dicPlayerAniClip = [];
    private readonly Dictionary<EPlayerClass, SceneObject> m_dicPlayerResRoot = [];
    private readonly Dictionary<EPlayerClass, string> m_dicPlayerDummy = [];
    private readonly Dictionary<EPlayerClass, string> m_dicPlayerShadow = [];

    /// <summary>For each part, the name of the model that it came from.</summary>
    private readonly Dictionary<string, string> m_dicPlayerPartRoot = [];
    private readonly Dictionary<string, SceneObject> m_dicPlayerResPart = [];
    /// <summary>
    /// Holds the root bone's name at 0 and the mesh's bones from 1 on, the layout that
    /// PartBinding.Bind expects.
    /// </summary>
    private readonly Dictionary<string, List<string>> m_dicPlayerResPartBones = [];

    /// <summary>Loads one folder of effects or one model a frame, as two steps of the loading screen's progress.</summary>
    public IEnumerator PreparePlayer()
    {
        var models = CGameTable.s_PlayerRes.m_dicResPath;
        var (effectLoads, effectShare) = PlanEffectLoads();
        // Both steps share one count. With the 17 folders and, say, 12 model paths the total is
        // 29: folders count from 1 to 17 and models from 18 to 29.
        var nTotle = models.Values.Sum(paths => paths.Count) + effectShare;
        var nCount = 0;

        BindUIEffectPool(m_strTouchEffectName, TouchEffectCopies);
        foreach (var load in effectLoads)
        {
            load();
            CLoading.ProgressIncrease(++nCount, nTotle);
            yield return null;
        }
        CompleteProgressStep();

        foreach (var (playerClass, paths) in models)
        {
            // A class that already has its root is skipped, so a second run does not prepare it
            // again. The test stands outside the path loop because the first path adds the root,
            // and the other paths must still be read.
            if (m_dicPlayerResRoot.ContainsKey(playerClass) || (IsLocalMode && playerClass != EPlayerClass.PC_WARRIOR))
                continue;

            foreach (var path in paths.Keys)
            {
                PrepareModel(playerClass, path);
                CLoading.ProgressIncrease(++nCount, nTotle);
                yield return null;
            }
        }
        CompleteProgressStep();
        CDevBox.s_blSequentialProcessingPlayer = false;
    }

    /// <summary>Takes a mesh out of its model and keeps it as the template of the part with its name.</summary>
    public void PreparePlayerPart(Transform _src, Transform _root)
    {
        if (_src.Node.Get<SkinnedRenderer>() is not { } mesh)
            return;

        // The names are read while the mesh still has its own skeleton, which may be destroyed
        // with its model soon after.
        var names = PartBinding.BoneNamesOf(mesh);
        // The root bone is switched to the one of that name in the class root, which outlives the
        // model that the mesh came from.
        mesh.RootBone = _root.FindDescendantsByName(names[0]);
        _src.SetActive(false);
        // Moving the part out of its model keeps it alive when PrepareModel destroys that model.
        _src.Node.SetParent(m_RootSrc.Node);

        // Both tables gain a name together, so CombinePlayerPart can index the bone names once it
        // has found the template. The first part of a name wins.
        if (m_dicPlayerResPart.TryAdd(_src.Name, _src.Node))
            m_dicPlayerResPartBones[_src.Name] = names;
        else
            Log.Error($"Duplicate Player Parts Name = {_src.Name}");
    }

    private static void CompleteProgressStep()
    {
        CLoading.ProgressIncrease(1f);
        CLoading.ProgressCombine();
    }

    /// <returns>One load for each frame, and how much they count for in the progress.</returns>
    private (List<Action> Loads, int Share) PlanEffectLoads()
    {
        if (IsLocalMode)
            return ([], 0);
        if (!ProjectSetting.IsDownLoadBundleType())
            return ([.. m_aryPreloadFxFolder.Select(LoadOfFolder)], m_aryPreloadFxFolder.Length);

        var lines = Assets.Load<DataAsset>(EffectListPath)?.Text.Split('\n') ?? [];
        string[] paths = [.. lines.Where(line => line.Length > LongestIgnoredLine)];
        // The whole list is one load, done in a single frame, though its share of the total is the
        // number of paths. A missing or empty list gives no load.
        return paths.Length == 0 ? ([], 0) : ([() => paths.Each(PreloadListedEffect)], paths.Length);

        Action LoadOfFolder(string folder) => () => PreloadEffectFolder(folder);
    }

    private void PreloadListedEffect(string path)
    {
        if (CAssetManager.GetAsset<Template>(path, _blLogError: false) is { } template)
            m_dicFxRef.TryAdd(path, template);
    }

    private void PreloadEffectFolder(string folder)
    {
        foreach (var found in Assets.LoadAll<Template>(folder))
        {
            // Those of subfolders have no such path, and wait for their own folder's turn.
            var key = $"{folder}/{Path.GetFileName(found.Name)}";
            // The lookup does not log, since misses are expected: an effect of Effects/PC/Archer
            // that is found through Effects/PC gets a key without the Archer folder.
            var template = CAssetManager.GetAsset<Template>(key, _blLogError: false);
            if (template is not null && !m_dicFxRef.TryAdd(key, template))
                Log.Error($"PrepareLoad Effect Dup {key}");
        }
    }

    private void PrepareModel(EPlayerClass playerClass, string path)
    {
        if (CAssetManager.GetAsset<Template>(path)?.Instantiate(m_RootSrc.Node) is not { } model)
            return;

        // The root is registered before TakeParts, which looks it up to find the bones for the
        // parts.
        var isRoot = m_dicPlayerResRoot.TryAdd(playerClass, model);
        if (model.Get<CPlayerParts>() is { } parts)
        {
            TakeParts(playerClass, parts);
            parts.DestroyNow();
        }

        if (isRoot)
            MakeClassRoot(playerClass, model);
        else
            model.DestroyNow();
    }

    private void MakeClassRoot(EPlayerClass playerClass, SceneObject model)
    {
        model.Get<CObjectBase>()?.DestroyNow();
        // ModelClips.Of returns a new table, so the clips survive when RemoveAll empties the
        // model's own.
        var clips = ModelClips.Of(model);
        if (CDevBox.s_blCombinePlayerAni)
        {
            ModelClips.RemoveAll(model);
            m_dicPlayerAniClip[playerClass] = clips;
        }

        PreloadAudioClip(clips.Values);
        // TakeBody asks for a reusable model under this same class name, and HandOver gives it to
        // the actor as the resource name.
        model.Name = playerClass.ToString();
        model.SetActive(false);
    }

    private void TakeParts(EPlayerClass playerClass, CPlayerParts parts)
    {
        var root = m_dicPlayerResRoot[playerClass].Transform;
        // Only the first dummy and the first shadow of a class are kept, since TryAdd fails for
        // later ones.
        if (parts.m_Dummy.IfAlive is { } dummy && m_dicPlayerDummy.TryAdd(playerClass, dummy.Name))
            PreparePlayerPart(dummy, root);
        if (parts.m_Shadow.IfAlive is { } shadow && m_dicPlayerShadow.TryAdd(playerClass, shadow.Name))
            PreparePlayerPart(shadow, root);

        // Empty entries in the part arrays are dropped by OfType.
        Transform?[] meshes = [.. parts.m_aryHead, .. parts.m_aryTop, .. parts.m_aryBottoms, .. parts.m_aryWeapon];
        foreach (var mesh in meshes.OfType<Transform>())
        {
            PreparePlayerPart(mesh, root);
            // The clone suffix is cut off to get the model's own name, from which FindFineModel
            // builds the path of the finer twin.
            m_dicPlayerPartRoot.TryAdd(mesh.Name, parts.Name.Replace(c_strTagClone, ""));
        }
    }
}
