namespace Qel;

/// <summary>A batch of monsters, and the places in its zones that a hunter may walk to.</summary>
public sealed class CEditorMonster : CEditorObjectBase
{
    private const float NearDistance = 100f;

    public CMonsterProperties m_monsterProperties = new();

    /// <summary>The batch goes by its monster's name, as the monsters that it spawns do, not by its model's.</summary>
    public override string DisplayName =>
        CGameTable.s_MonsterData.IsKey(m_monsterProperties.m_nDBIndex)
            ? CGameTable.s_MonsterData.GetValue(m_monsterProperties.m_nDBIndex).Name
            : base.DisplayName;

    private static bool CanMeasure => CMapManager.HasInstance && CActorMyPlayer.HasInstance;

    private static Vector3 PlayerPosition => CActorMyPlayer.s_Instance.Transform.Position;

    /// <summary>Nearer zones first.</summary>
    public static int SortMonsterZoneDistance(CEditorMonsterZone? a, CEditorMonsterZone? b)
    {
        if (!CActorMyPlayer.HasInstance)
            return 0;
        return a.IsAlive && b.IsAlive ? DistanceTo(a).CompareTo(DistanceTo(b)) : 1;
    }

    public override void EnterObject(uint id, Vector3 position, float rotation)
    {
        var record = Living(new CNetData.CMonsterData(), id, EObjectBaseType.OT_ACTOR_MONSTER);
        record.m_nIndex = m_monsterProperties.m_nDBIndex;
        record.m_nBatchIdx = m_monsterProperties.m_nBatchIndex;
        record.m_isStop = true;
        var model = m_baseProperties.m_strResourceName;
        CResManager.s_Instance.EnterMonster(id, DisplayName, position, rotation, record.m_nIndex, model, true, record);
        base.EnterObject(id, position, rotation);
    }

    public override void DeleteObject()
    {
        if (IsLocalMode && m_nLocalID != 0)
            CResManager.s_Instance.DeleteMonster(m_nLocalID);
        base.DeleteObject();
    }

    public override Vector3 GetPosition() => GetMonsterZonePosition(false);

    public Vector3 GetBasePosition() => m_baseProperties.m_vPosition;

    /// <summary>A random place in the batch's zones, near the player if there is one.</summary>
    public Vector3 GetMonsterZonePosition(bool excludeCurrentZone)
    {
        if (!CanMeasure)
            return GetBasePosition();

        var placed = CMapManager.s_Instance.DetailContainer;
        var places = PlacesOutside(excludeCurrentZone ? placed.GetMonsterZoneIndex(PlayerPosition) : 0).ToList();
        var near = places.FindAll(place => Vector3.Distance(place, PlayerPosition) <= NearDistance);
        var choices = near.Count > 0 ? near : places;
        return choices.Count > 0 ? choices[Dice.Range(0, choices.Count)] : GetBasePosition();
    }

    /// <summary>The place in the batch's zones that is nearest to the player.</summary>
    public Vector3 GetQuestPosition()
    {
        if (!CanMeasure)
            return GetBasePosition();

        return PlacesOutside(0)
            .Where(place => !place.IsNear(Vector3.Zero))
            .DefaultIfEmpty(GetBasePosition())
            .MinBy(place => Vector3.Distance(place, PlayerPosition));
    }

    /// <summary>Whether every zone of the batch lies wholly within the distance of the place.</summary>
    public bool LiesWithin(Vector3 place, float metres)
    {
        if (!CMapManager.HasInstance)
            return false;

        var zones = CMapManager.s_Instance.DetailContainer.m_dicMonsterZone;
        var own = m_monsterProperties
            .m_listMonsterZone.Select(entry => zones.GetValueOrDefault(entry.m_nMonsterZoneIndex))
            .OfType<CEditorMonsterZone>()
            .ToList();
        if (own.Count == 0)
            return Vector3.Distance(place, GetBasePosition()) < metres;
        return own.TrueForAll(zone => Vector3.Distance(place, zone.GetPosition()) + zone.Reach < metres);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsLocalMode)
            Run(LocalModeEnterNpc());
        m_monsterProperties.m_listMonsterZone.RemoveAll(zone => zone.m_nMonsterZoneIndex == 0);
    }

    // In an open dungeon the straight line leads through walls.
    private static float DistanceTo(CEditorMonsterZone zone) =>
        CMapManager.s_Instance.MapType == EMapType.MT_OPEN_DUNGEON
            ? CGameUtility.CalculatePathDistance(PlayerPosition, zone.GetPosition())
            : CMainCamera.s_Instance.GetCameraTargetDist(zone.GetPosition());

    private IEnumerable<Vector3> PlacesOutside(uint excludedZone)
    {
        var zones = CMapManager.s_Instance.DetailContainer.m_dicMonsterZone;
        return m_monsterProperties
            .m_listMonsterZone.Where(entry => entry.m_nMonsterZoneIndex != excludedZone)
            .SelectMany(entry => zones.GetValueOrDefault(entry.m_nMonsterZoneIndex)?.GetSubPositions() ?? []);
    }
}
