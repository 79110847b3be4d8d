using System.Collections;
using static Qel.GameDefine.EMapType;
using static Qel.HudContext;

namespace Qel;

// Where the player is in the world, and scrolling there.
public sealed partial class CUIWorldMap
{
    [Transient]
    private readonly TownBoard m_townBoard = new();
    private bool m_blInTown;

    private static IEnumerable<CUIWorldMapWarpIcon> IconsOfThisMap =>
        WorldIcons.Where(icon => icon.Warp?.MapID == Map?.MapID);

    public static EWorldMapKind GetWorldMapKindFromMapID() =>
        IconsOfThisMap.FirstOrDefault()?.WorldMapKindKind ?? EWorldMapKind.Normal;

    /// <summary>Whether the player is in a place that neither world shows, such as a dungeon.</summary>
    public static bool IsPlayerInExceptionArea() =>
        Map?.MapType is not (MT_FIELD or MT_TOWN or MT_CASTLE_NORMAL or MT_SHIP or MT_OCCUPY_TOWN or MT_OCCUPY_FIELD);

    public uint FindMyPositionWarpIndex() =>
        IconsOfThisMap
            .Where(icon => icon.WorldMapKindKind == selectedWorldMapContent.eWorldMapKind)
            .FirstOrDefault(icon => icon.Warp?.LeadsToTown == m_blInTown)
            ?.Index
        ?? 0;

    public void ShowWorldMap()
    {
        if (!Node.IsActiveInScene)
            return;

        uint warp = FindMyPositionWarpIndex();
        ShowMyPosition(warp);
        Run(GotoIconPos(warp));
    }

    public IEnumerator GotoIconPos(uint warpIndex)
    {
        yield return Wait.EndOfFrame;
        if (IsDestroyed || !Node.IsActiveInScene)
            yield break;

        if (WorldIconOf(warpIndex) is { } icon)
            RelocateMapScrollView(icon.Offset);
        else
            RelocatePlayerPositionToDefault();

        // Centred on the player, the view's edge may cut a name in two; the player would have to drag it to read it.
        Ui.LayoutNow();
        ShiftUntilPlacesWhole();
    }

    public bool RelocatePlayerPositionToDefault()
    {
        var target = IsPlayerInExceptionArea()
            ? selectedWorldMapContent.buttonParent?.GetDefaultPosition()
            : selectedWorldMapContent.changingButtonIcon?.Node.Rect.Offset;
        if (target is { } point)
            RelocateMapScrollView(point);
        return target is not null;
    }

    /// <summary>Brings a point, measured from the picture's middle, as near to the view's middle as it can be.</summary>
    public void RelocateMapScrollView(Vector2 point)
    {
        float scale = selectedWorldMapContent.worldMapScrollContent.Transform.LocalScale.X;
        var excess = selectedWorldMapContent.worldMapImage.Rect.Size * scale - m_worldMapScrollView.ViewSize;
        _aimedAt = point;
        m_worldMapScrollView.StopMovement();
        m_worldMapScrollView.HorizontalPosition = Share(point.X * scale, excess.X);
        m_worldMapScrollView.VerticalPosition = Share(point.Y * scale, excess.Y);

        static float Share(float offset, float room) => room > 0 ? Math.Clamp(0.5f + offset / room, 0, 1) : 0.5f;
    }

    /// <summary>The point of the picture, measured from its middle, that lies in the view's middle.</summary>
    private Vector2 MiddleOfView()
    {
        float scale = selectedWorldMapContent.worldMapScrollContent.Transform.LocalScale.X;
        var excess = selectedWorldMapContent.worldMapImage.Rect.Size * scale - _zoomedForView;
        float x = Offset(m_worldMapScrollView.HorizontalPosition, excess.X);
        float y = Offset(m_worldMapScrollView.VerticalPosition, excess.Y);
        return new Vector2(x, y) / scale;

        static float Offset(float share, float room) => room > 0 ? (share - 0.5f) * room : 0;
    }

    private static UiRect? WorldIconOf(uint warpIndex) =>
        CUIWorldMapWarpIcon.AllOf(warpIndex).FindLast(icon => !icon.IsLocalmapIcon)?.Node.Rect;

    /// <summary>A player who is in the other world is shown on the icon that leads there.</summary>
    private void ShowMyPosition(uint warpIndex)
    {
        var gateway = IsPlayerInExceptionArea() ? null : selectedWorldMapContent.changingButtonIcon?.Node.Rect;
        var icon = WorldIconOf(warpIndex) ?? gateway;
        var marker = selectedWorldMapContent.playerPosition;
        marker?.SetActive(icon is not null);
        if (icon is not null)
            marker?.Offset = icon.Offset + new Vector2(0, icon.Height / 2);
    }

    private void CheckInTown() => m_blInTown = m_townBoard.HasPlayerWithin(0.5f);

    private void GoToMyPosition()
    {
        CheckInTown();
        var world = GetWorldMapKindFromMapID();
        if (world == selectedWorldMapContent.eWorldMapKind)
            Run(GotoIconPos(FindMyPositionWarpIndex()));
        else
            CUIMap.Current?.OpenWorld(world);
    }
}
