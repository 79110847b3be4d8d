/*
 * Builds player models from a bare body of the class and meshes whose bones are rebound to that
 * body by name. UpdatePartsLoading puts on a single part by its table index, while UpdateDummy and
 * UpdatePlayerShadow put on one mesh for the whole figure. Each path hides the body, combines the
 * mesh, then calls HandOver, which shows the body and gives it to the actor. The class root and
 * part templates must be prepared first, as nothing can be cloned or attached without them.
 */
namespace Qel;

// A player in the world is a bare body of the class with four parts bound to its bones.
public sealed partial class CResManager
{
    private const int PartCount = (int)EPlayerPart.PP_MAX;

    /// <summary>An order to put one part on a player.</summary>
    public record struct SPartsLoadingInfo(CActorPlayer m_Player, EPlayerPart m_ePlayerPart, int m_nPlayerPartIndex);

    public string GetPlayerDummyPath(EPlayerClass _class) => m_dicPlayerDummy.GetValueOrDefault(_class) ?? "";

    public string GetPlayerShadowPath(EPlayerClass _class) => m_dicPlayerShadow.GetValueOrDefault(_class) ?? "";

    /// <summary>Attaches a pooled or a new copy of a part; null when there is no such part.</summary>
    public SceneObject? CombinePlayerPart(string _strPartName, Transform _root, Dictionary<string, Transform> _dicBones)
    {
        if (!m_dicPlayerResPart.TryGetValue(_strPartName, out var template))
            return null;

        var part = FindRestoreQueue(_strPartName) ?? PartBinding.Copy(template);
        // A pooled part is bound again just like a new copy, because its bones must be those of
        // the body it joins now.
        foreach (var mesh in part.FindAllBelow<SkinnedRenderer>())
            PartBinding.Bind(mesh, m_dicPlayerResPartBones[_strPartName], _dicBones);
        PartBinding.Attach(part, _root);
        return part;
    }

    /// <summary>Gives an actor the clip that its class shares. True when it was added.</summary>
    public bool CombinePlayerAni(EPlayerClass _eClass, CActorAnimation? _animation, string _strState)
    {
        if (!CDevBox.s_blCombinePlayerAni || _animation is null)
            return false;

        var clip = m_dicPlayerAniClip.GetValueOrDefault(_eClass)?.GetValueOrDefault(_strState);
        return clip is not null && _animation.AddClip(clip, _strState);
    }

    public void UpdatePartsLoading(SPartsLoadingInfo _info)
    {
        var (player, part, index) = _info;
        if (player.IsDestroyed || !CGameTable.s_PlayerRes.IsPartName(player.m_ePlayerClass, part, index))
            return;
        // A matching index counts only while the actor has a live model; without one the part has
        // to be put on again.
        if (HasModel(player) && player.GetPlayerPartIndex(part) == index)
            return;
        if (TakeBody(player) is not { } body)
            return;

        var name = CGameTable.s_PlayerRes.GetPartName(player.m_ePlayerClass, part, index, false);
        body.SetActive(false);
        player.RestorePart(part);
        CombinePlayerPart(name, body.Transform, PartBinding.BonesOf(body));
        HandOver(body, player, isComplete: false);
        player.SetPlayerPartIndex(part, index);
    }

    private static bool HasModel(CObjectBase owner) => owner.m_Resource.IsAlive;

    private static void HandOver(SceneObject body, CActorPlayer player, bool isComplete)
    {
        body.SetActive(true);
        player.UpdateResource(body, player.m_ePlayerClass.ToString(), isComplete);
    }

    /// <summary>
    /// The actor's own live body comes first, so that a part joins those already on it. Only
    /// without one is a body reused under the class name or cloned.
    /// </summary>
    private SceneObject? TakeBody(CActorPlayer player) =>
        player.m_Resource.IfAlive ?? ReuseModel(player.m_ePlayerClass.ToString()) ?? NewBody(player.m_ePlayerClass);

    /// <summary>
    /// Null when no root was prepared for the class. Position and rotation are reset, but the scale
    /// of the class root is kept.
    /// </summary>
    private SceneObject? NewBody(EPlayerClass playerClass)
    {
        var body = m_dicPlayerResRoot.GetValueOrDefault(playerClass)?.Clone();
        body?.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, body.Transform.LocalScale);
        return body;
    }

    /// <summary>Shows a player as one cheap mesh.</summary>
    private void UpdateDummy(CActorPlayer _player) =>
        AttachWholeFigure(_player, m_dicPlayerDummy, dummy => _player.m_PlayerDummy = dummy);

    private void UpdatePlayerShadow(CActorPlayer _player)
    {
        if (!_player.m_PlayerShadow.IsAlive)
            AttachWholeFigure(_player, m_dicPlayerShadow, shadow => _player.m_PlayerShadow = shadow);
    }

    private void AttachWholeFigure(
        CActorPlayer player,
        Dictionary<EPlayerClass, string> names,
        Action<SceneObject?> keep
    )
    {
        // The name is looked up before TakeBody, so a class without such a mesh takes no body at
        // all.
        if (names.TryGetValue(player.m_ePlayerClass, out var name) && TakeBody(player) is { } body)
        {
            body.SetActive(false);
            keep(CombinePlayerPart(name, body.Transform, PartBinding.BonesOf(body)));
            HandOver(body, player, isComplete: true);
        }
        // This runs without a mesh or body too, or the actor would stay marked as loading.
        player.m_blInLoading = false;
    }
}
