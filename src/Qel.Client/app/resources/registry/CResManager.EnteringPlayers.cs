/*
 * Brings players and pets into the world and keeps the two tied together. The local player is
 * instantiated from its own template and survives scene changes, while other players and pets take
 * a pooled shell through Place. For players the order is fixed: delete the old object of the id,
 * Register the new record, then InitPlayer. EnterLocalPlayer makes the pet last, through
 * EnterPetOf and EnterPet, because a pet that finds no owner leaves again.
 */
namespace Qel;

public sealed partial class CResManager
{
    /// <summary>The pet of another player has no id from the server, and takes its owner's less this.</summary>
    private const uint PetIdOffset = 0x10000000;
    private const string PetSpawnEffect = "Effects/Pet/Pet_Spawn";
    private const float CrowdedDistance = 1f;
    private const float LandingScatter = 2f;

    /// <summary>Makes the local player from the chosen character's record. The zone places it later.</summary>
    public bool EnterMyPlayer(
        uint _nID,
        string _strName,
        EPlayerClass _ePlayerClass,
        Vector3 _vPos,
        float _fRot,
        CNetData.CPlayerGameData myPlayer
    )
    {
        Log.Info($"EnterMyPlayer {_nID}_{_strName}");
        var data = new CNetData.CPlayerData();
        data.Copy(myPlayer);

        var (head, top, bottoms, weapon) = PartsOf(data);
        return EnterLocalMyPlayer(_nID, _strName, _ePlayerClass, _vPos, _fRot, head, top, bottoms, weapon, false, data);
    }

    public bool EnterLocalMyPlayer(
        uint _nID,
        string _strName,
        EPlayerClass _ePlayerClass,
        Vector3 _vPos,
        float _fRot,
        int _nHeadIndex,
        int _nTopIndex,
        int _nBottomsIndex,
        int _nWeaponIndex,
        bool _blIsLocalObject,
        CNetData.CPlayerData? _PlayerData
    )
    {
        // The old player goes before the template is looked up, so a missing asset leaves nobody
        // under this id.
        DeletePlayer(_nID, true);
        if (CAssetManager.GetAsset<Template>(c_strBaseResPathMyPlayer) is not { } template)
            return false;

        var player = template.Instantiate<CActorMyPlayer>();
        player.Node.KeepAcrossScenes();
        player.SetRotation(_fRot);
        player.SetTableIndex((uint)_ePlayerClass);

        int[] parts = [_nHeadIndex, _nTopIndex, _nBottomsIndex, _nWeaponIndex];
        // The spread copies the array, so that a later change to the record's part indices does
        // not reach the one handed to AddPlayerLoading.
        Register(_nID, player, [.. parts], _PlayerData);
        player.InitPlayer($"{_nID}", _strName, _ePlayerClass, _blIsLocalObject);
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.m_Target = player.Transform;

        // The local player's parts are requested at once; EnterLocalPlayer makes no such call for
        // the others.
        AddPlayerLoading(player, parts);
        ShowRanks(player, _nID, _ePlayerClass);
        return true;
    }

    /// <summary>Makes another player appear, dressed as the record says.</summary>
    public bool EnterPlayer(
        uint _nID,
        string _strName,
        EPlayerClass _ePlayerClass,
        Vector3 _vPos,
        float _fRot,
        int _nCustomizeIndex,
        CNetData.CPlayerData? _PlayerData
    )
    {
        if (_PlayerData is not { } data)
            return false;

        Log.Info($"EnterPlayer {_nID}_{_strName}");
        if (data.m_nCurHP == 0)
            Log.Info($"***EnterPlayer {_nID} HP == 0");
        // A position near the origin is replaced by the first spawn point of the camera, together
        // with its yaw. Without a camera or a spawn point it is used as it came.
        if (
            _vPos.IsNear(Vector3.Zero)
            && CMainCamera.HasInstance
            && CMainCamera.s_Instance.m_arySpawn is [var spawn, ..]
        )
            (_vPos, _fRot) = (spawn.Position, spawn.Angles.Y);

        var (head, top, bottoms, weapon) = PartsOf(data);
        return EnterLocalPlayer(_nID, _strName, _ePlayerClass, _vPos, _fRot, head, top, bottoms, weapon, false, data);
    }

    public bool EnterLocalPlayer(
        uint _nID,
        string _strName,
        EPlayerClass _ePlayerClass,
        Vector3 _vPos,
        float _fRot,
        int _nHeadIndex,
        int _nTopIndex,
        int _nBottomsIndex,
        int _nWeaponIndex,
        bool _blIsLocalObject,
        CNetData.CPlayerData? _PlayerData
    )
    {
        // Must be asked before DeletePlayer, which drops this id as a target and would lose the
        // answer.
        bool wasSelected = IsSelectedPlayer(_nID);
        DeletePlayer(_nID, true);
        // Null data thus works as a removal: the old player is already gone when false is
        // returned.
        if (_PlayerData is null)
            return false;
        if (Place<CActorPlayer>(c_strBaseResPathPlayer, OnGround(_vPos), _fRot, (uint)_ePlayerClass) is not { } player)
            return false;

        player.m_nTeam = _PlayerData.m_bTeamID;
        player.m_nOriginWorld = _PlayerData.m_nOriginWorld;
        Register(_nID, player, [_nHeadIndex, _nTopIndex, _nBottomsIndex, _nWeaponIndex], _PlayerData);
        player.InitPlayer($"{_nID}", _strName, _ePlayerClass, _blIsLocalObject);
        player.UpdateSyncTime();

        // A fresh record of a player in view, as after a change of guild, keeps him selected.
        if (wasSelected)
            MyPlayer?.SelectAgain(player);

        // The owner is registered by now, and DeletePlayer has removed the old pet along with the
        // old player.
        EnterPetOf(_nID, _PlayerData);
        // The pattern also lets a missing map through, so ranks are hidden only on a map that sets
        // IsNotPlayerInfo.
        if (Map is not { IsNotPlayerInfo: true })
            ShowRanks(player, _nID, _ePlayerClass);
        CheckLandingComparePos(player);
        return true;
    }

    /// <summary>True also when pets are hidden, or when the pet finds no owner and leaves again.</summary>
    public bool EnterPet(uint _nID, Vector3 _vPos, float _fRot, CNetData.CPetData? _PetData)
    {
        Log.Info($"EnterPet {_nID}_");
        var showsPets = COption.OutputPetModeling && Map is not { IsNotPet: true };
        if (!showsPets || _PetData is null)
        {
            DeletePet(_nID, true);
            // While pets are shown, only null data leads here, and that gives false.
            return !showsPets;
        }

        var pet = FindPet(_nID);
        // With the same pet index the object stays where it is and only the data in its record is
        // swapped, as for a new level; the position and yaw passed in are then ignored.
        if (pet is not null && pet.m_sPetData.Index == _PetData.m_nIndex)
            m_dicEnterPet[_nID].m_ObjData = _PetData;
        else
            pet = ReplacePet(_nID, _vPos, _fRot, _PetData);

        // The registry is asked again because a pet without an owner may have left during
        // ReplacePet, which returns it all the same.
        if (pet is not null && _PetData.m_bAppearType != 0 && m_dicEnterPet.ContainsKey(_nID))
            AddInstFx(PetSpawnEffect, 1f, pet.Transform.Position, Quaternion.Identity, null);
        return pet is not null;
    }

    /// <summary>Brings the players' pets back after they were hidden.</summary>
    public void ReEnterAllPet(bool _blExceptMyPet)
    {
        // Needs no copy of the registry, since EnterPetOf adds and removes pets and not players.
        foreach (var (id, record) in m_dicEnterPlayer)
        {
            if (record.PlayerData is { } owner && !(_blExceptMyPet && id == CActorMyPlayer.MyUID))
                EnterPetOf(id, owner);
        }
    }

    private bool IsSelectedPlayer(uint id) =>
        MyPlayer?.GetSelectedObject() is CActorPlayer { } selected && selected.m_nID == id;

    private static (int Head, int Top, int Bottoms, int Weapon) PartsOf(CNetData.CPlayerData data)
    {
        // Relies on at least four entries in the order head, top, bottoms, weapon, the same order
        // in which the records store them.
        var parts = ItemToPartIndex(data);
        return (parts[0], parts[1], parts[2], parts[3]);
    }

    private static void ShowRanks(CActorPlayer player, uint id, EPlayerClass playerClass)
    {
        var data = CNetData.s_Instance;
        // A result of 0 or less sets no effect, here and for the power below.
        if (data.GetRankerPlayer(id) is > 0 and var rank)
            player.SetRankEffect(rank);
        if (data.GetPowerPlayer(playerClass, id) is > 0 and var power)
            player.SetPowerEffect(power);
        if (!player.m_WorldRankEffect.IsAlive)
            player.SetWorldRankEffect();
    }

    /// <summary>
    /// Moves a player who lands on top of the hero a little aside. This only tidies the picture, so a failure is noted
    /// in the log and the player stays where the server put him.
    /// </summary>
    private static void CheckLandingComparePos(CActorPlayer _player)
    {
        if (!_player.Node.IsActive)
            return;
        if (MyPlayer is not { } me)
        {
            NoteLandingFailure("there is no local player");
            return;
        }
        if (!me.Node.IsActive)
            return;

        try
        {
            // Measured along the path and not in a straight line; anyone farther than
            // CrowdedDistance stays put.
            if (CGameUtility.CalculatePathDistance(me.Transform.Position, _player.Transform.Position) > CrowdedDistance)
                return;

            // Draws of 0.5 and -0.25 shift him by 1 in X and -0.5 in Z once scaled by
            // LandingScatter. Y is 0, so his height is kept.
            var aside = new Vector3(Dice.InUnitSphere().X, 0f, Dice.InUnitSphere().Z);
            _player.Transform.Position += aside * LandingScatter;
        }
        catch (Exception failure)
        {
            NoteLandingFailure(failure.Message);
        }
    }

    private static void NoteLandingFailure(string reason) => Log.Info($"Check Landing Comapr Error : {reason}");

    /// <summary>
    /// Overwrites whatever the id held without releasing its object, so callers run DeletePlayer
    /// first.
    /// </summary>
    private void Register(uint id, CActorPlayer player, int[] parts, CNetData.CPlayerData? data) =>
        player.m_cEnterActor = m_dicEnterPlayer[id] = new CEnterPlayer
        {
            m_Player = player,
            m_aryPartIndex = parts,
            m_ObjData = data,
        };

    private void EnterPetOf(uint ownerId, CNetData.CPlayerData owner)
    {
        // Index 0 means that the player has no pet out.
        if (owner.m_nPetIdx == 0)
            return;

        // The subtraction may wrap: owner 0x10000005 gives pet id 5, and owner 5 gives 0xF0000005.
        // Being unchecked, it does not throw, and different owners still get different ids.
        var pet = new CNetData.CPetData
        {
            m_nOID = unchecked(ownerId - PetIdOffset),
            m_nIndex = owner.m_nPetIdx,
            m_nOwnerOID = ownerId,
            m_nLevel = owner.m_nPetLevel,
        };
        EnterPet(pet.m_nOID, CGameUtility.s_vInvalidPos, 0f, pet);
    }

    private CActorPet? ReplacePet(uint id, Vector3 position, float yaw, CNetData.CPetData data)
    {
        // Comes before the table check, so an index that the table lacks leaves the id without a
        // pet.
        DeletePet(id, true);
        if (!CGameTable.m_sPetData.IsKey(data.m_nIndex))
            return null;
        if (Place<CActorPet>(c_strBaseResPathPet, position, yaw, data.m_nIndex) is not { } pet)
            return null;

        var row = CGameTable.m_sPetData.GetValue(data.m_nIndex);
        // Stored before InitPet, so that a pet which leaves for want of an owner can take its
        // record with it. Stored afterwards, the record would outlast the pet.
        pet.m_cEnterPet = m_dicEnterPet[id] = new CEnterPet
        {
            m_Pet = pet,
            m_strResPath = row.ResPatch,
            m_ObjData = data,
        };
        pet.InitPet($"{id}", row.Name, false, data.m_nOwnerOID);
        return pet;
    }
}
