using static Qel.HudContext;

namespace Qel;

// The player and the party on the picture.
public sealed partial class CUILocalMap
{
    /// <summary>The picture is turned by this many degrees, so that the way the camera usually looks is up.</summary>
    private const float Turn = 45;

    /// <summary>The share of the holder's side that the side of the turned map takes.</summary>
    private const float TurnedShare = 0.7072136f;

    public SceneObject m_goMyplayer;
    public Image m_imgMyPosition;
    public Image m_imgPartyMarkBase;

    [Transient]
    private readonly List<Image> m_PlayerIconListView = [];
    private Vector3 m_vCenterPos;

    /// <summary>Picture units to a metre, along the world's x and z.</summary>
    private Vector2 m_vRatio;

    public void UpdatePartyPosition() => UpdatePartyPosition(nLastLocalMapID);

    public void UpdatePartyPosition(uint mapId)
    {
        m_PlayerIconListView.ForEach(mark => mark.SetActive(false));
        if (ShownArea.IsPlainTown || Map?.IsNotPlayerInfo == true || PartyHud is not { } party || !party.IsParty())
            return;

        var members = party.Slots.Where(slot => slot.PlayerUID != CActorMyPlayer.MyUID && slot.GetMap() == mapId);
        foreach (var (i, member) in members.Index())
        {
            if (i == m_PlayerIconListView.Count)
                m_PlayerIconListView.Add(CUIUtile.AddChild(m_imgPartyMarkBase.Node.Parent, m_imgPartyMarkBase));

            var mark = m_PlayerIconListView[i];
            mark.Sprite = CSpriteAtlas.GetIconSprite($"UI_HUD_Minimap_PartyPlayer{member.SlotIndex}");
            mark.Rect.Offset = ToPicture(member.GetPos());
            mark.SetActive(true);
        }
    }

    private void CalculateMapRatio(CGameTable.SWorldMapData area, bool isTownMap)
    {
        bool isHere = area.MapID == Map?.MapID;
        var holder = m_trLocalMap.Node.Rect.Size;
        if (isHere && Scenes.FindTagged(isTownMap ? TownBoard.Tag : "LocalMapBackBoard")?.Transform is { } board)
        {
            m_vCenterPos = board.Position;
            m_vRatio = holder / new Vector2((int)board.LocalScale.X, (int)board.LocalScale.Y);
        }
        else
        {
            var map = CGameTable.MapData.GetValue(area.MapID);
            m_vCenterPos = new Vector3(map.MapSizeX, 0, map.MapSizeZ) / 2;
            m_vRatio = holder * TurnedShare / new Vector2(map.MapSizeX, map.MapSizeZ);
        }

        m_goMyplayer.SetActive(isHere);
        PlaceMyMarker();
        UpdatePartyPosition(area.MapID);
    }

    /// <summary>The holder has fitted the picture to a new side: the player's and the party's marks follow.</summary>
    private void FollowHolder(float share)
    {
        m_vRatio *= share;
        PlaceMyMarker();
        UpdatePartyPosition();
    }

    /// <summary>
    /// Where the well shows only part of the picture, it moves to bring the chosen warp's mark into sight, or else the
    /// hero's own.
    /// </summary>
    private void BringIntoSight(bool isWarpChosen)
    {
        var warpMark = isWarpChosen ? CUIWorldMapWarpIcon.AllOf(WarpIndex).FindLast(IsOnPicture) : null;
        if (warpMark is not null)
            Holder.BringIntoSight(warpMark.Node.Rect.Offset);
        else if (m_goMyplayer.IsActive)
            Holder.BringIntoSight(m_goMyplayer.Rect.Offset);
    }

    private bool IsOnPicture(CUIWorldMapWarpIcon icon) => icon.IsLocalmapIcon && icon.Node.Parent == m_goPicture;

    private Vector2 ToPicture(Vector3 position)
    {
        var fromCenter = position - m_vCenterPos;
        var unturned = new Vector2(fromCenter.X, fromCenter.Z) * m_vRatio;
        return Vector2.Transform(unturned, Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)));
    }

    private void PlaceMyMarker()
    {
        if (!m_goMyplayer.IsActive || Me?.Transform is not { } me)
            return;

        var heading = Quaternion.Euler(0, 0, Turn - me.Rotation.Angles.Y);
        m_goMyplayer.Rect.Offset = ToPicture(me.Position);
        m_goMyplayer.Transform.LocalRotation = heading;
        m_imgMyPosition.Transform.LocalRotation = heading;

        var arrow = RoundOf(m_goMyplayer.Rect);
        foreach (var icon in CUIWorldMapWarpIcon.AllOn(m_trLocalMap.Node))
            icon.KeepNameClearOf(arrow);
        foreach (var person in m_trLocalMap.Node.FindAllBelow<CUIWorldMapNpcIcon>())
            person.KeepNameClearOf(arrow);
    }

    /// <summary>
    /// The square round the circle that a turning mark's picture keeps within; its turned box would reach further at
    /// each corner than the picture does.
    /// </summary>
    public static Rect RoundOf(UiRect mark)
    {
        var local = mark.LocalRect;
        var center = mark.LocalToScreen(local.Center);
        float radius = Vector2.Distance(center, mark.LocalToScreen(local.Center + new Vector2(local.Width / 2, 0)));
        return new Rect(center - new Vector2(radius), new Vector2(2 * radius));
    }
}
