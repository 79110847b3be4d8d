/*
 * Runs the small map, whose picture slides and turns beneath a player mark fixed at the centre.
 * OnLateUpdate drives it each frame: a new map id makes ResetAllList choose the picture and work
 * out m_vRatio, and then the zone text, camera, guide arrow and icons follow. OnPicture converts
 * metres with m_vRatio for the picture, icons and sectors alike, so the ratio has to be set before
 * anything is placed.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The HUD's small map, centred on the player and turned with the camera.</summary>
public sealed partial class CUIMinimap : CUIWindow
{
    private const float PictureZoom = 1.8f;
    private const float GuideFromMetres = 51;

    /// <summary>The picture has been placed once, so that icons can be.</summary>
    public bool m_blSetRotation;

    private int m_nMapBaseSize = 300;
    private Label m_txtZoneName;
    private Label m_txtZoneType;
    private Image m_imgZoneType;
    private UiRect m_trMask;
    private Transform m_trMapBase;

    /// <summary>The icons' layer, which turns with the picture.</summary>
    private Transform m_trMarks;
    private Image m_imgMap;
    private Image m_iconMyPlayer;
    private UiRect m_trSectors;
    private SceneObject m_objGuideRareMonster;
    private Image m_iconGuideRareMonster;
    private uint m_mapID;
    private Int2 m_v2MapSize;
    private Vector3 m_vCenterPos;

    /// <summary>Picture units per metre.</summary>
    private Vector2 m_vRatio;
    private int m_nSectorSize = 15;
    /// <summary>
    /// Starting at -1 makes sector (0, 0) count as a change on the first pass.
    /// </summary>
    private int m_nPrevSX = -1;
    private int m_nPrevSY = -1;

    private static Vector3 MyPosition => Me?.Transform.Position ?? Vector3.Zero;

    private static CMainCamera? MainCamera => CMainCamera.HasInstance ? CMainCamera.s_Instance : null;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_blUseEscape = false;
        m_blCloseDestroy = false;
        Hud.Main?.UIMinimap = this;
        base.UIInitial();
        SetVisible(true);
        HideIconTemplates();
        // A change of the option rebuilds the monsters' icons; true asks for them to be added
        // again, and ForMonster then filters them.
        this.Watch(() => COption.OutputMonsterShowOnMinimap).Subscribe(_ => UpdateMonster(true));
    }

    public void GuideRareMonster_ActiveOrDeactive() => m_objGuideRareMonster.SetActive(Data.m_blDeathTowerRareMonster);

    public void ResetAllList(uint mapID)
    {
        if (!CGameTable.s_MapData.IsKey(mapID))
        {
            // A map missing from the table loses its picture, while the size and ratio stay as
            // they were.
            m_imgMap.Sprite = null;
            return;
        }

        string picture = CGameTable.s_MapData.GetValue(mapID).MinimapName;
        m_objGuideRareMonster.SetActive(false);
        m_imgMap.Sprite = picture == "" ? null : CAssetManager.GetAsset<Sprite>($"UITexture/Map/MiniMap/{picture}");
        m_imgMap.SetActive(m_imgMap.Sprite is not null);

        // Must come before the sizes below, which use m_v2MapSize.
        MeasureMap();
        // At least one metre each way, so that an unmeasured map does not lead to division by
        // zero.
        Vector2 metres = Vector2.Max(Vector2.One, new Vector2(m_v2MapSize.X, m_v2MapSize.Y));
        // Only the map's width sets the scale, which keeps the picture's proportions. A 512 by 512
        // picture of a map 300 metres square becomes 512 * 1 * 1.8 = 921.6 units, or 3.072 units
        // per metre.
        Vector2 size = (m_imgMap.Sprite?.Size ?? m_trMask.Size) * (metres.X / m_nMapBaseSize * PictureZoom);
        m_imgMap.Rect.Size = size;
        m_vRatio = size / metres;
        m_iconMyPlayer.Rect.Offset = Vector2.Zero;
    }

    public void SetMapPosition(Vector3 position)
    {
        if (MainCamera is not { } camera)
            return;

        ShowSector(position);
        // The picture moves against the player: with the map's centre at x = 150 and the player at
        // 160, it shifts by -10 metres' worth of units, which brings his place to the middle.
        m_imgMap.Rect.Offset = OnPicture(m_vCenterPos - position);
        m_trMapBase.Angles = new Vector3(0, 0, camera.Transform.Angles.Y);
        m_trMarks.Angles = m_trMapBase.Angles;
        m_blSetRotation = true;
    }

    public void ShowSector(Vector3 position)
    {
        int sx = (int)(position.X / m_nSectorSize);
        int sz = (int)(position.Z / m_nSectorSize);
        m_trSectors.SetActive(CDevBox.s_blDevMode);
        // The vector runs from the player to the middle of his sector: x = 40 lies in sector 2,
        // whose middle is 37.5, giving -2.5.
        if (CDevBox.s_blDevMode)
            PlaceSectors(new Vector3(sx + 0.5f, 0, sz + 0.5f) * m_nSectorSize - position);

        // UpdateSectorMove runs only on entering another sector. Without a player the last sector
        // is not updated, so the change is still noticed later.
        if (Me is not { } me || (sx, sz) == (m_nPrevSX, m_nPrevSY))
            return;

        me.UpdateSectorMove();
        (m_nPrevSX, m_nPrevSY) = (sx, sz);
    }

    protected override void OnStart()
    {
        // A sprite that is already set is kept; the atlas only fills a gap.
        m_iconMyPlayer.Sprite ??= IconSprite(m_iconMyPlayer.Node.Name);
        m_iconGuideRareMonster.Sprite ??= IconSprite("QuestTargetArrow");
    }

    protected override void OnLateUpdate()
    {
        if (Me is not { } me || Map is not { } map)
            return;

        // Comes first because the steps below place things with the new map's centre and ratio.
        if (map.m_nMapID != m_mapID)
            ChangeMap(map.m_nMapID);
        ShowZone(map.m_sMapData);
        FollowCamera();
        m_iconMyPlayer.Transform.LocalAngles = new Vector3(0, 0, -me.Transform.Angles.Y);
        if (map.IsDeathTowerMap && Data.m_blDeathTowerRareMonster)
            PointAtRareMonster();
        MoveIcons();
    }

    private Vector2 OnPicture(Vector3 metres) => new Vector2(metres.X, metres.Z) * m_vRatio;

    private void ChangeMap(uint mapID)
    {
        Log.Info($"OldMapID = {m_mapID}, NewMapID = {mapID}");
        m_mapID = mapID;
        ResetAllList(mapID);
        // Called directly because FollowCamera would skip a camera that has not moved, leaving the
        // new picture unplaced.
        SetMapPosition(MyPosition);
    }

    private void MeasureMap()
    {
        // The tagged board gives both size and centre. Without it the map is taken to start at the
        // origin, so 300 by 200 metres has its centre at (150, 0, 100).
        if (Scenes.FindTagged("MiniMapBackBoard")?.Get<MeshRenderer>() is { Bounds: var board })
        {
            m_v2MapSize = new Int2((int)board.Size.X, (int)board.Size.Z);
            m_vCenterPos = board.Center;
            return;
        }

        m_v2MapSize = Map?.m_vMapSize ?? default;
        m_vCenterPos = new Vector3(m_v2MapSize.X, 0, m_v2MapSize.Y) / 2;
    }

    private void PlaceSectors(Vector3 toSectorCentre)
    {
        const float share = 0.95f;
        Vector2 cell = m_vRatio * m_nSectorSize;
        foreach (var (i, sector) in m_trSectors.Node.Children.Index())
        {
            // The children form a grid of three columns around the current sector: child 0 goes to
            // (-1, -1), child 4 to the middle and child 8 to (1, 1). Each fills 95 percent of its
            // cell, which leaves a gap.
            sector.Rect.Offset = cell * new Vector2(i % 3 - 1, i / 3 - 1);
            sector.Rect.Size = cell * share;
        }
        m_trSectors.Offset = OnPicture(toSectorCentre);
    }

    private void PointAtRareMonster()
    {
        Vector3 way = Data.m_vDeathTowerRareMonsterPos - MyPosition;
        // The arrow shows only from 51 metres away and is hidden when the monster is nearer.
        m_objGuideRareMonster.SetActive(way.Length() >= GuideFromMetres);
        m_objGuideRareMonster.Transform.LocalAngles = new Vector3(0, 0, -way.Yaw);
    }

    private void OpenMap() => Hud.Main?.UIMainMenu?.OnMenuButtonClick("Btn_WorldMap");
}
