/*
 * Dresses the models shown in windows and the lobby with the finer "_HP" parts, and loads the
 * pet's window model. UpdatePlayerHP and UpdatePlayerPreset differ in how an index becomes a part
 * name; both pass that rule to Dress, which swaps the parts one by one through CombinePlayerHP.
 * ShowInWindow then gives the finished body to the actor. The indices recorded on the actor tell
 * Dress which old part to remove, so they must match what the body wears.
 */
namespace Qel;

// Windows show finer twins of the parts. Those are made on demand and never pooled.
public sealed partial class CResManager
{
    public void CombinePlayerHP(
        EPlayerClass _eClass,
        string _strPartName,
        Transform _root,
        Dictionary<string, Transform> _dicBones
    )
    {
        var fineName = _strPartName + c_strTagHP;
        // A finer part that was prepared at start-up has its template and bone names stored, so
        // the normal path can attach it. Otherwise it is copied out of the finer model's asset.
        if (m_dicPlayerPartRoot.ContainsKey(fineName))
        {
            CombinePlayerPart(fineName, _root, _dicBones);
            return;
        }
        if (FindFineModel(_eClass, _strPartName)?.Root.Child(fineName) is not { } original)
            return;

        var part = PartBinding.Copy(original);
        var originals = original.FindAllBelow<SkinnedRenderer>();
        // No bone names are stored for these parts, so they are read from the asset's meshes. The
        // copy's meshes come in the same order, which lets Zip pair them.
        foreach (var (mesh, source) in part.FindAllBelow<SkinnedRenderer>().Zip(originals))
            PartBinding.Bind(mesh, PartBinding.BoneNamesOf(source), _dicBones);
        PartBinding.Attach(part, _root);
    }

    /// <summary>Dresses a window's model in four parts, given by their indices.</summary>
    public SceneObject? UpdatePlayerHP(CActorPlayer? _player, int[] _aryPartIndex)
    {
        if (_player.IfAlive is not { } player)
            return null;
        // Indices of the wrong length change nothing, and the current body, if there is one, is
        // returned.
        if (_aryPartIndex.Length != PartCount)
            return player.m_Resource.IfAlive;

        var playerClass = player.m_ePlayerClass;
        // A missing body is cloned from the class root, without asking ReuseModel as TakeBody
        // does.
        if ((player.m_Resource.IfAlive ?? NewBody(playerClass)) is not { } body)
            return null;

        Dress(
            player,
            body,
            playerClass,
            _aryPartIndex,
            (part, index) => TablePartName(playerClass, part, index),
            takesOffUnnamed: false
        );
        if (MyPlayer is { EnterPlayer.PlayerData.m_blWeaponSoulEffect: true } me)
            player.SetUIEquipSoulFX(body, me.m_ePlayerClass, _aryPartIndex[(int)EPlayerPart.PP_WEAPON]);

        ShowInWindow(body, player);
        return body;
    }

    /// <summary>Dresses the lobby's model in a hair choice and three preset numbers, and keeps its pose.</summary>
    public SceneObject? UpdatePlayerPreset(CActorPlayer? _player, int[] _aryPresetIndex)
    {
        if (_player.IfAlive is not { } player)
            return null;

        // The pose is read before the body is changed or replaced, and sampled again once the new
        // one is in place.
        var hasPose = player.GetSampleInfo(out var progress, out var speed, out var time, out var weight, out var wrap);
        var playerClass =
            player.m_ePlayerClass == EPlayerClass.PC_MAX ? EPlayerClass.PC_WARRIOR : player.m_ePlayerClass;
        var isValid = _aryPresetIndex.Length == PartCount;
        // With a wrong number of indices no body is made, but an existing one still gets its scale
        // and pose set.
        var body = player.m_Resource.IfAlive ?? (isValid ? NewBody(playerClass) : null);
        if (body is not null && isValid)
        {
            Dress(
                player,
                body,
                playerClass,
                _aryPresetIndex,
                (part, index) => PresetPartName(playerClass, part, index),
                takesOffUnnamed: true
            );
            ShowInWindow(body, player);
        }

        body?.Transform.LocalScale = Vector3.One;
        if (hasPose)
            player.SampleAnimation(progress, speed, time, weight, wrap);
        return body;
    }

    public SceneObject? UpdatePetUI(CActorPet? _pet, CGameTable.SPetData _sPetData)
    {
        if (_pet.IfAlive is not { } pet)
            return null;
        // The old pet model goes first, so if the new asset is missing the window is left without
        // one.
        if (HasModel(pet))
            pet.RemovePetUI();

        var template = CAssetManager.GetAsset<Template>(_sPetData.ResPatchHP);
        if (template?.Instantiate(Vector3.Zero, Quaternion.Identity) is not { } model)
            return null;

        model.SetActive(true);
        pet.UpdateResource(model, _sPetData.ResPatchHP, true);
        model.Transform.LocalScale = Vector3.One;
        return model;
    }

    /// <summary>
    /// An empty name tells Dress that the index has no part.
    /// </summary>
    private static string TablePartName(EPlayerClass playerClass, EPlayerPart part, int index) =>
        CGameTable.s_PlayerRes.IsPartName(playerClass, part, index)
            ? CGameTable.s_PlayerRes.GetPartName(playerClass, part, index, false)
            : "";

    /// <summary>
    /// The head's index is a row of the customize table, while the others pick a preset of the
    /// class. Index 2 for the top means the top of the third preset, and an index outside the list
    /// gives an empty name.
    /// </summary>
    private static string PresetPartName(EPlayerClass playerClass, EPlayerPart part, int index)
    {
        if (part == EPlayerPart.PP_HEAD)
            return HairName((uint)index);

        var presets = CGameTable.s_LobbyPreset.DicContainer.GetValueOrDefault((int)playerClass) ?? [];
        if (index < 0 || index >= presets.Count)
            return "";

        return part switch
        {
            EPlayerPart.PP_TOP => presets[index].Part.Top,
            EPlayerPart.PP_BOTTOMS => presets[index].Part.Bottom,
            _ => presets[index].Part.Weapon,
        };
    }

    private static void ShowInWindow(SceneObject body, CActorPlayer player)
    {
        HandOver(body, player, isComplete: true);
        if (player.Node.Get<CHeadLookController>() is { Enabled: true } headLook)
            headLook.ForceUpdate();
    }

    private Template? FindFineModel(EPlayerClass playerClass, string partName)
    {
        // Null for a class without a data row, and for a part whose source model was not recorded,
        // such as a dummy or shadow.
        if (
            !CGameTable.s_PlayerData.IsKey((int)playerClass)
            || !m_dicPlayerPartRoot.TryGetValue(partName, out var model)
        )
            return null;

        var folder = CGameTable.s_PlayerData.GetValue((int)playerClass).Res_Root_Path;
        return CAssetManager.GetAsset<Template>($"{folder}{model}{c_strTagHP}");
    }

    /// <param name="takesOffUnnamed">
    /// A part whose new index has no name is taken off; otherwise it stays as it is. A preset that lacks a part has
    /// none there, while an index that the part table lacks changes nothing.
    /// </param>
    private void Dress(
        CActorPlayer player,
        SceneObject body,
        EPlayerClass playerClass,
        int[] indices,
        Func<EPlayerPart, int, string> nameOf,
        bool takesOffUnnamed
    )
    {
        body.SetActive(false);
        for (var part = EPlayerPart.PP_HEAD; part < EPlayerPart.PP_MAX; part++)
        {
            var index = indices[(int)part];
            var name = nameOf(part, index);
            if (name.Length == 0 && !takesOffUnnamed)
                continue;

            // The old part is found through the index still recorded on the player. If the top
            // goes from index 3 to 5, the child named after 3 is destroyed before the one for 5 is
            // attached. An unchanged index is removed and made again, so no part is doubled.
            var shown = nameOf(part, player.GetPlayerPartIndex(part));
            if (shown.Length > 0)
                body.Child(shown + c_strTagHP)?.DestroyNow();
            if (name.Length == 0)
                continue;

            // The bones are collected anew for each part, after the old one is destroyed, so that
            // none of its transforms are among them.
            CombinePlayerHP(playerClass, name, body.Transform, PartBinding.BonesOf(body));
            player.SetPlayerPartIndex(part, index);
        }
        body.SetActive(true);
    }
}
