/*
 * Keeps one dictionary per kind of object, from id to a record that holds the object and the data
 * it entered with. The Enter methods fill them, the queries walk them, and the Find methods look
 * up a single entry. An id is looked up within its kind, so code that has only an id must also
 * know the kind, which FindRecord turns into the right dictionary. A record's object can be null,
 * which is why lookups return nullable results and the walks test for it.
 */
namespace Qel;

// Everything in the zone, by kind and by the server's object id.
public sealed partial class CResManager
{
    public const string c_strBaseResPathMyPlayer = "Actor/Actor_MyPlayer";
    public const string c_strBaseResPathPlayer = "Actor/Actor_Player";
    public const string c_strBaseResPathMonster = "Actor/Actor_Monster";
    public const string c_strBaseResPathNpcNormal = "Actor/Actor_Npc_Normal";
    public const string c_strBaseResPathNpcAction = "Actor/Actor_Npc_Action";
    public const string c_strBaseResPathPet = "Actor/Actor_Pet";
    /// <summary>
    /// The Enter methods for things hand this path and the next three to Place, together with the
    /// table index.
    /// </summary>
    public const string c_strBaseResPathDropitem = "Object/Dropitem";
    public const string c_strBaseResPathAreaObject = "Object/AreaObject";
    public const string c_strBaseResPathDestroyObject = "Object/DestroyObject";
    public const string c_strBaseResPathInteractionObject = "Object/InteractionObject";

    /// <summary>
    /// Entries are written by id, so a second entry under the same id replaces the first; the Enter
    /// methods for things therefore delete the old one beforehand. Adding an entry while a loop
    /// runs over the same dictionary makes that loop throw.
    /// </summary>
    public readonly Dictionary<uint, CEnterPlayer> m_dicEnterPlayer = [];
    public readonly Dictionary<uint, CEnterMonster> m_dicEnterMonster = [];
    public readonly Dictionary<uint, CEnterNpcNormal> m_dicEnterNpcNormal = [];
    public readonly Dictionary<uint, CEnterNpcAction> m_dicEnterNpcAction = [];
    public readonly Dictionary<uint, CEnterArea> m_dicEnterArea = [];
    public readonly Dictionary<uint, CEnterInteraction> m_dicEnterInteraction = [];
    public readonly Dictionary<uint, CEnterDestroy> m_dicEnterDestroy = [];
    public readonly Dictionary<uint, CEnterDropitem> m_dicEnterDropitem = [];
    public readonly Dictionary<uint, CEnterPet> m_dicEnterPet = [];

    /// <summary>
    /// Local ids start high, to keep them apart from the ids that come from the server.
    /// GetLocalInstID increments before it returns, so the first one is 0xF0000001, and 268,435,455
    /// ids fit before the uint wraps to 0.
    /// </summary>
    private uint m_nLocalInstID = 0xF0000000;

    /// <summary>
    /// This and the getters below return the live dictionary, not a copy, so changes made through
    /// it change the registry.
    /// </summary>
    public Dictionary<uint, CEnterPlayer> GetDicEnterPlayer() => m_dicEnterPlayer;

    public Dictionary<uint, CEnterMonster> GetDicEnterMonster() => m_dicEnterMonster;

    public Dictionary<uint, CEnterNpcNormal> GetDicEnterNpcNormal() => m_dicEnterNpcNormal;

    public Dictionary<uint, CEnterNpcAction> GetDicEnterNpcAction() => m_dicEnterNpcAction;

    public Dictionary<uint, CEnterArea> GetDicEnterArea() => m_dicEnterArea;

    public Dictionary<uint, CEnterInteraction> GetDicEnterInteraction() => m_dicEnterInteraction;

    public Dictionary<uint, CEnterDestroy> GetDicEnterDestroy() => m_dicEnterDestroy;

    public Dictionary<uint, CEnterDropitem> GetDicEnterDropitem() => m_dicEnterDropitem;

    public Dictionary<uint, CEnterPet> GetDicEnterPet() => m_dicEnterPet;

    /// <summary>A new id for an object that the client places itself.</summary>
    public uint GetLocalInstID() => ++m_nLocalInstID;

    /// <summary>
    /// Null can mean two things here and in the Find methods below: there is no record, or its
    /// object is null.
    /// </summary>
    public CActorPlayer? FindPlayer(uint _nID) => m_dicEnterPlayer.GetValueOrDefault(_nID)?.Entered;

    public CActorMonster? FindMonster(uint _nID) => m_dicEnterMonster.GetValueOrDefault(_nID)?.Entered;

    public CActorNpcNormal? FindNpcNormal(uint _nID) => m_dicEnterNpcNormal.GetValueOrDefault(_nID)?.Entered;

    public CActorNpcAction? FindNpcAction(uint _nID) => m_dicEnterNpcAction.GetValueOrDefault(_nID)?.Entered;

    public CActorPet? FindPet(uint _nID) => m_dicEnterPet.GetValueOrDefault(_nID)?.Entered;

    public CDropitemBase? FindDropitem(uint _nID) => m_dicEnterDropitem.GetValueOrDefault(_nID)?.Entered;

    public CObjectArea? FindAreaObject(uint _nID) => m_dicEnterArea.GetValueOrDefault(_nID)?.Entered;

    public CObjectInteraction? FindInteractionObject(uint _nID) =>
        m_dicEnterInteraction.GetValueOrDefault(_nID)?.Entered;

    public CObjectDestroy? FindDestroyObject(uint _nID) => m_dicEnterDestroy.GetValueOrDefault(_nID)?.Entered;

    /// <summary>
    /// The cast gives null for kinds that are not actors, such as a drop, even when the id is
    /// registered.
    /// </summary>
    public CActorBase? FindActor(EObjectBaseType _eType, uint _nID) => FindObject(_eType, _nID) as CActorBase;

    public CObjectBase? FindObject(EObjectBaseType _eType, uint _nID) => FindRecord(_eType, _nID)?.Entered;

    /// <summary>
    /// Asks for the record only, so it can be true where FindObject returns null.
    /// </summary>
    public bool IsEnterObject(EObjectBaseType _eType, uint _nID) => FindRecord(_eType, _nID) is not null;

    /// <summary>The first living monster of a map placement.</summary>
    public CActorMonster? FindMonsterBatchIndex(uint _nBatchIndex) =>
        m_dicEnterMonster
            .Values.Where(record => record.MonsterData?.m_nBatchIdx == _nBatchIndex)
            .Select(record => record.Entered)
            .FirstOrDefault(monster => monster is { Inited: true } && monster.IsAlive());

    /// <summary>
    /// Unlike the monster search, this one and the three below take the first object that is not
    /// null, without asking whether it is alive or initialised.
    /// </summary>
    public CActorNpcNormal? FindNpcNormalBatchIndex(uint _nBatchIndex) =>
        ObjectsOf(m_dicEnterNpcNormal.Values.Where(npc => npc.NpcData?.m_nBatchIdx == _nBatchIndex)).FirstOrDefault();

    public CActorNpcAction? FindNpcActionBatchIndex(uint _nBatchIndex) =>
        ObjectsOf(m_dicEnterNpcAction.Values.Where(npc => npc.NpcData?.m_nBatchIdx == _nBatchIndex)).FirstOrDefault();

    public CObjectInteraction? FindInteractionObjectBatchIndex(uint _nBatchIndex) =>
        ObjectsOf(m_dicEnterInteraction.Values.Where(thing => thing.ObjectInteractionData?.m_nBatchIdx == _nBatchIndex))
            .FirstOrDefault();

    public CObjectDestroy? FindDestroyObjectBatchIndex(uint _nBatchIndex) =>
        ObjectsOf(m_dicEnterDestroy.Values.Where(thing => thing.ObjectDestroyData?.m_nBatchIdx == _nBatchIndex))
            .FirstOrDefault();

    /// <summary>Decides whom an actor bumps into: nobody while it is dead, and never a pet.</summary>
    public void AdjustCollision(CActorBase? _actor)
    {
        // An actor without a usable collider has no pairs to set, so nothing is done for it.
        if (_actor.IfAlive is not { m_Collider: { IsDestroyed: false } collider } actor)
            return;

        // Pets are exempt in all cases, monsters only while their CDevBox switch is off.
        var isExempt = actor is CActorPet || (actor is CActorMonster && !CDevBox.s_blCheckMonsterCollision);
        var collides = CDevBox.s_blCheckActorCollision && actor.IsAlive() && !isExempt;
        // The records differ in type, and fit into one sequence because IEnterRecord can be read
        // as a record of the base class CActorBase.
        IEnumerable<IEnterRecord<CActorBase>> everyone =
        [
            .. m_dicEnterPlayer.Values,
            .. m_dicEnterMonster.Values,
            .. m_dicEnterNpcNormal.Values,
            .. m_dicEnterNpcAction.Values,
            .. m_dicEnterPet.Values,
        ];
        foreach (var other in ObjectsOf(everyone))
        {
            // Each pair is set for the state at the time of the call, colliding pairs included, so
            // that one ignored earlier is turned back on. For a living player with the switches
            // on, a monster gives false and a pet true; once the player is dead, everyone gives
            // true.
            if (!ReferenceEquals(other, actor) && other.m_Collider.IsAlive)
                Physics.Ignore(collider, other.m_Collider, !collides || other is CActorPet);
        }
    }

    /// <summary>
    /// OfType drops the null objects. The result is lazy, so the records are read only as the
    /// caller walks it, and a FirstOrDefault stops at the first match.
    /// </summary>
    private static IEnumerable<T> ObjectsOf<T>(IEnumerable<IEnterRecord<T>> records)
        where T : CObjectBase => records.Select(record => record.Entered).OfType<T>();

    /// <summary>
    /// The destroyed test comes first, as a record may still be there after its object is gone. The
    /// match is by kind and id, not by reference.
    /// </summary>
    private bool IsEntered(CObjectBase obj) => !obj.IsDestroyed && IsEnterObject(obj.m_eObjectType, obj.m_nID);

    /// <summary>
    /// A kind needs an arm here to be found by FindObject, FindActor, IsEnterObject and IsEntered;
    /// one without it counts as not entered.
    /// </summary>
    private IEnterRecord<CObjectBase>? FindRecord(EObjectBaseType kind, uint id) =>
        kind switch
        {
            EObjectBaseType.OT_ACTOR_PLAYER => m_dicEnterPlayer.GetValueOrDefault(id),
            EObjectBaseType.OT_ACTOR_MONSTER => m_dicEnterMonster.GetValueOrDefault(id),
            EObjectBaseType.OT_ACTOR_NPC_NORMAL => m_dicEnterNpcNormal.GetValueOrDefault(id),
            EObjectBaseType.OT_ACTOR_NPC_ACTION => m_dicEnterNpcAction.GetValueOrDefault(id),
            EObjectBaseType.OT_DROP_ITEM => m_dicEnterDropitem.GetValueOrDefault(id),
            EObjectBaseType.OT_ACTOR_PET => m_dicEnterPet.GetValueOrDefault(id),
            EObjectBaseType.OT_OBJECT_AREA => m_dicEnterArea.GetValueOrDefault(id),
            EObjectBaseType.OT_OBJECT_INTERACTION => m_dicEnterInteraction.GetValueOrDefault(id),
            EObjectBaseType.OT_OBJECT_DESTROY => m_dicEnterDestroy.GetValueOrDefault(id),
            _ => null,
        };
}
