/*
 * Brings dropped items, areas, interaction objects and destroyable objects into the zone and
 * registers them under their ids. The four methods take the same path: delete what held the id,
 * check the data against the table, place the object, store the record and only then initialise
 * the object. Because the delete comes first, a false result does not mean that the earlier thing
 * was kept. Record and object point at each other, so either one leads to the other.
 */
namespace Qel;

// A thing enters only with a record whose index has a row in its table.
public sealed partial class CResManager
{
    /// <summary>
    /// Used when an item's row has a null or empty m_Drop_Mesh_Name, so that the record and
    /// InitDropitem still get a model path.
    /// </summary>
    private const string DefaultDropModel = "Object/Item/DummyItem";

    public bool EnterDropitem(uint _nID, Vector3 _vPos, float _fRot, CNetData.CMapItemData? _MapItemData)
    {
        Log.Info($"EnterDropitem {_nID}_");
        DeleteDropitem(_nID);
        // An unknown item index ends here, before anything is placed. Past this line data and item
        // are both non-null.
        if (_MapItemData is not { } data || FindItem(data.m_nItemIndex) is not { } item)
            return false;
        if (Place<CDropitemBase>(c_strBaseResPathDropitem, OnGround(_vPos), _fRot, data.m_nItemIndex) is not { } drop)
            return false;

        var model = string.IsNullOrEmpty(item.m_Drop_Mesh_Name) ? DefaultDropModel : item.m_Drop_Mesh_Name;
        // The chained assignment puts one and the same record into the dictionary and the object.
        // It comes before InitDropitem, so whatever runs from there can already reach the record.
        drop.m_cEnterDropitem = m_dicEnterDropitem[_nID] = new CEnterDropitem
        {
            m_strResPath = model,
            m_Dropitem = drop,
            m_MapItemData = data,
        };
        drop.InitDropitem($"{_nID}", item.Name, model, item);
        drop.SetOwnerOID(data.m_byRootType, data.m_nOwnerOID, data.m_nDropTime);
        Log.Info($"Drop {_nID} on the ground: {drop.Contents}");
        return true;
    }

    public bool EnterAreaObject(uint _nID, Vector3 _vPos, float _fRot, CNetData.CObjectAreaData? _ObjectData)
    {
        Log.Info($"EnterAreaObject {_nID}_");
        DeleteAreaObject(_nID);
        // A null record fails the pattern and skips the key test, so index is only looked up when
        // there is data.
        if (_ObjectData is not { m_nIndex: var index } || !CGameTable.s_ObjectDataArea.IsKey(index))
            return false;
        if (Place<CObjectArea>(c_strBaseResPathAreaObject, OnGround(_vPos), _fRot, index) is not { } area)
            return false;

        var row = CGameTable.s_ObjectDataArea.GetValue(index);
        area.m_cEnterObject = m_dicEnterArea[_nID] = new CEnterArea
        {
            m_ObjectData = _ObjectData,
            m_Object = area,
            m_strResPath = row.ResPatch,
        };
        area.InitArea($"{_nID}", row.Name, false);
        return true;
    }

    public bool EnterInteractionObject(
        uint _nID,
        Vector3 _vPos,
        float _fRot,
        CNetData.CObjectInteractionData? _ObjectData
    )
    {
        Log.Info($"EnterInteractionObject {_nID}_");
        DeleteInteractionObject(_nID);
        if (_ObjectData is not { m_nIndex: var index } || !CGameTable.s_ObjectDataInteraction.IsKey(index))
            return false;

        var position = OnGround(_vPos);
        if (Place<CObjectInteraction>(c_strBaseResPathInteractionObject, position, _fRot, index) is not { } thing)
            return false;

        var row = CGameTable.s_ObjectDataInteraction.GetValue(index);
        thing.m_cEnterObject = m_dicEnterInteraction[_nID] = new CEnterInteraction
        {
            m_ObjectData = _ObjectData,
            m_Object = thing,
            m_strResPath = row.ResPatch,
        };
        thing.InitInteraction($"{_nID}", row.Name, false, row.InteractionType);
        return true;
    }

    public bool EnterDestroyObject(uint _nID, Vector3 _vPos, float _fRot, CNetData.CObjectDestroyData? _ObjectData)
    {
        Log.Info($"EnterDestroyObject {_nID}_");
        DeleteDestroyObject(_nID);
        if (_ObjectData is not { m_nIndex: var index } || !CGameTable.s_ObjectDataDestroy.IsKey(index))
            return false;

        // A gate must stay in line with its wall.
        var row = CGameTable.s_ObjectDataDestroy.GetValue(index);
        // A castle gate keeps _vPos just as it came, the other types go through OnGround. This
        // choice is why the row is read before placing here, and after it for areas.
        var position = row.DestroyType == EDestroyObjectType.E_SIEWAR_CASTLE_GATE ? _vPos : OnGround(_vPos);
        if (Place<CObjectDestroy>(c_strBaseResPathDestroyObject, position, _fRot, index) is not { } thing)
            return false;

        // GetDestroyObjectList compares this copy of the team to leave out one team's objects.
        thing.m_nTeam = _ObjectData.m_bTeamID;
        thing.m_cEnterObject = m_dicEnterDestroy[_nID] = new CEnterDestroy
        {
            m_ObjectData = _ObjectData,
            m_Object = thing,
            m_strResPath = row.ResPatch,
        };
        thing.InitDestroy($"{_nID}", row.Name, false);
        return true;
    }
}
