/*
 * Takes objects out of the registries by id, one at a time or a whole zone at once. The single
 * deletes go through Delete, which drops the target, hands a living scene object to Release and
 * then removes the record; players have a path of their own because a pet and the PK state hang on
 * them. Release either pools the object or destroys it at once. DestroyAll empties a registry
 * without pooling, and DeleteObject tries one registry after another until one of them gives up
 * the id.
 */
using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

// One object that leaves goes back to its pool; a whole zone's objects are destroyed.
public sealed partial class CResManager
{
    private const byte DeleteByTeleport = 1;
    private const byte DeleteByDespawn = 2;

    /// <param name="_blRestore">Pool the object. The local player is destroyed either way.</param>
    public bool DeletePlayer(uint _nID, bool _blRestore)
    {
        if (!m_dicEnterPlayer.TryGetValue(_nID, out var record))
            return false;

        Log.Info($"DeletePlayer {_nID}");
        if (record.Entered is { } player)
        {
            MyPlayer?.DeleteTarget(_nID);
            CancelPlayerLoading(player);

            // Read before SetPet(null) cuts the tie, so that the pet can still be deleted by its
            // id below.
            var pet = player.m_Pet.IfAlive;
            player.SetPet(null);
            if (pet is not null)
                DeletePet(pet.m_nID, _blRestore);

            MyPlayer?.SetPkPlayer(CActorMyPlayer.EPK_STATE.PS_DELETE, _nID);
            // The local player is made from its own template, so it must not end up in the pool
            // from which other players take their shells.
            Release(player, c_strBaseResPathPlayer, OT_ACTOR_PLAYER, _blRestore && player is not CActorMyPlayer);
        }
        // The record goes even when its object is already dead, which frees the id for a new
        // entry.
        m_dicEnterPlayer.Remove(_nID);
        return true;
    }

    public bool DeletePet(uint _nID, bool _blRestore)
    {
        // The owner lets go first, or it would keep pointing at a pooled pet that may soon serve
        // someone else.
        FindPet(_nID)?.m_OwnerPlayer.IfAlive?.SetPet(null);
        return Delete(m_dicEnterPet, _nID, "DeletePet", c_strBaseResPathPet, OT_ACTOR_PET, _blRestore);
    }

    public bool DeleteMonster(uint _nID) =>
        Delete(m_dicEnterMonster, _nID, "DeleteMonster ", c_strBaseResPathMonster, OT_ACTOR_MONSTER);

    public bool DeleteNpcNormal(uint _nID) =>
        Delete(m_dicEnterNpcNormal, _nID, "DeleteNpcNormal ", c_strBaseResPathNpcNormal, OT_ACTOR_NPC_NORMAL);

    public bool DeleteNpcAction(uint _nID) =>
        Delete(m_dicEnterNpcAction, _nID, "DeleteNpcAction ", c_strBaseResPathNpcAction, OT_ACTOR_NPC_ACTION);

    public bool DeleteDropitem(uint _nID)
    {
        // Must come before Delete, which pools the drop and removes its record.
        if (FindDropitem(_nID) is { } drop)
            GoneDrops.Note(drop);
        return Delete(m_dicEnterDropitem, _nID, "DeleteDropitem ", c_strBaseResPathDropitem, OT_DROP_ITEM);
    }

    public bool DeleteAreaObject(uint _nID) =>
        Delete(m_dicEnterArea, _nID, "DeleteArea ", c_strBaseResPathAreaObject, OT_OBJECT_AREA);

    public bool DeleteInteractionObject(uint _nID) =>
        Delete(
            m_dicEnterInteraction,
            _nID,
            "DeleteInteraction ",
            c_strBaseResPathInteractionObject,
            OT_OBJECT_INTERACTION
        );

    public bool DeleteDestroyObject(uint _nID) =>
        Delete(m_dicEnterDestroy, _nID, "DeleteDestroy ", c_strBaseResPathDestroyObject, OT_OBJECT_DESTROY);

    /// <summary>Removes an object the way the server says it left. Gives its kind, or none when nothing was removed.</summary>
    public EObjectBaseType DeleteObject(uint _nID, byte _DeleteType)
    {
        // Type 1 passes true for a teleport, 0 or 3 passes false, and only 2 goes on to the
        // despawn below.
        if (_DeleteType != DeleteByDespawn)
            return DeleteObject(_nID, _DeleteType == DeleteByTeleport);

        // A despawn looks only among the monsters: the id of another kind stays where it is and
        // gives OT_NONE.
        if (FindMonster(_nID) is { InViewport: true } monster)
            monster.SetDespawn();
        return DeleteMonster(_nID) ? OT_ACTOR_MONSTER : OT_NONE;
    }

    public EObjectBaseType DeleteObject(uint _nID, bool blTeleport)
    {
        var actor = FindPlayer(_nID) ?? FindMonster(_nID) ?? FindNpcNormal(_nID) ?? (CActorBase?)FindNpcAction(_nID);
        // Has to run before the deletes, as they put the actor into its pool and deactivate it.
        if (blTeleport && actor is { InViewport: true })
            actor.SetTeleport();

        // Each guard performs its deletion. The arms run from the top, so the first registry that
        // holds the id ends the search and the later ones are not touched.
        return _nID switch
        {
            _ when DeletePlayer(_nID, true) => OT_ACTOR_PLAYER,
            _ when DeleteMonster(_nID) => OT_ACTOR_MONSTER,
            _ when DeleteNpcNormal(_nID) => OT_ACTOR_NPC_NORMAL,
            _ when DeleteNpcAction(_nID) => OT_ACTOR_NPC_ACTION,
            _ when DeleteDropitem(_nID) => OT_DROP_ITEM,
            _ when DeletePet(_nID, true) => OT_ACTOR_PET,
            _ when DeleteAreaObject(_nID) => OT_OBJECT_AREA,
            _ when DeleteInteractionObject(_nID) => OT_OBJECT_INTERACTION,
            _ when DeleteDestroyObject(_nID) => OT_OBJECT_DESTROY,
            _ => OT_NONE,
        };
    }

    public void DeleteAllPlayer(bool _blExceptMyPlayer)
    {
        // Loops over a copy, because DeletePlayer removes entries from the registry itself.
        foreach (var (id, record) in m_dicEnterPlayer.ToArray())
        {
            // A record whose object is gone fails the pattern, so it is deleted even when the
            // local player is to be kept.
            if (!_blExceptMyPlayer || record.Entered is not { IsMyPlayer: true })
                DeletePlayer(id, false);
        }
    }

    /// <summary>Removes the test players. In local mode the own player is a local object too, and stays.</summary>
    public void DeleteAllLocalPlayer()
    {
        foreach (var (id, record) in m_dicEnterPlayer.ToArray())
        {
            if (record.Entered is { m_blIsLocalObject: true, IsMyPlayer: false })
                DeletePlayer(id, true);
        }
    }

    public void DeleteAllPet(bool _blExceptMyPet)
    {
        foreach (var (id, record) in m_dicEnterPet.ToArray())
        {
            if (!_blExceptMyPet || record.Entered is not { IsMyPet: true })
                DeletePet(id, false);
        }
    }

    public void DeleteAllMonster() => DestroyAll(m_dicEnterMonster);

    public void DeleteAllNpcNormal() => DestroyAll(m_dicEnterNpcNormal);

    public void DeleteAllNpcAction() => DestroyAll(m_dicEnterNpcAction);

    public void DeleteAllAreaObject() => DestroyAll(m_dicEnterArea);

    public void DeleteAllInteractionObject() => DestroyAll(m_dicEnterInteraction);

    public void DeleteAllDestroyObject() => DestroyAll(m_dicEnterDestroy);

    public void DeleteAllDropitem() => DestroyAll(m_dicEnterDropitem);

    /// <param name="_blExceptMine">Keep the local player and its pet.</param>
    public void ObjectClearAll(bool _blExceptMine)
    {
        DeleteAllPlayer(_blExceptMine);
        DeleteAllMonster();
        DeleteAllNpcNormal();
        DeleteAllNpcAction();
        DeleteAllAreaObject();
        DeleteAllInteractionObject();
        DeleteAllDestroyObject();
        DeleteAllDropitem();
        // DeletePlayer has already taken the pets of the deleted players along; this clears the
        // ones that were tied to none of them.
        DeleteAllPet(_blExceptMine);
        MyPlayer?.ResetTarget(true);
    }

    /// <summary>
    /// False means that the id was unknown. True means that a record was removed, even if its
    /// object had died before.
    /// </summary>
    private bool Delete<TRecord>(
        Dictionary<uint, TRecord> registry,
        uint id,
        string trace,
        string poolPath,
        EObjectBaseType kind,
        bool pools = true
    )
        where TRecord : IEnterRecord<CObjectBase>
    {
        if (!registry.TryGetValue(id, out var record))
            return false;

        Log.Info($"{trace}{id}");
        MyPlayer?.DeleteTarget(id);
        if (record.Entered is { } obj)
            Release(obj, poolPath, kind, pools);

        registry.Remove(id);
        return true;
    }

    /// <summary>
    /// Neither logs nor drops targets for each object; ObjectClearAll resets the target once, after
    /// all the registries.
    /// </summary>
    private void DestroyAll<TRecord>(Dictionary<uint, TRecord> registry)
        where TRecord : IEnterRecord<CObjectBase>
    {
        foreach (var record in registry.Values.ToArray())
        {
            if (record.Entered is { } obj)
                DestroyObject(obj);
        }
        registry.Clear();
    }

    private void Release(CObjectBase obj, string poolPath, EObjectBaseType kind, bool pools)
    {
        if (!pools)
        {
            DestroyObject(obj);
            return;
        }

        // CleanForPool cancels no loading for RT_OBJECT_BASE, so it happens here. A load that
        // ended later could otherwise reach a shell already in use for another object.
        CancelObjectLoading(obj);
        RestoreResource(obj.Node, poolPath, ERestoreType.RT_OBJECT_BASE, kind);
    }

    /// <summary>At once, because an object with the same id may enter in this very frame.</summary>
    private void DestroyObject(CObjectBase obj)
    {
        CancelObjectLoading(obj);
        UpdateVisibleCount = obj.m_eObjectType;
        obj.Node.DestroyNow();
    }
}
