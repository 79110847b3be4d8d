/*
 * Adds test players, steps the local player through his model parts and lays markers over the
 * cells around him. UpdateCellOverlay calls RebuildOverlay when the player's rounded cell changes.
 * Shown markers are kept by cell in s_dicWalkableCell and hidden ones wait in s_listRestoreCell;
 * PoolMarkers and TakeMarker pass them between the two, so that walking reuses them. ClearCellData
 * destroys both sets.
 */
using System.Collections;

namespace Qel;

// What the developer box does through the camera: test players, model parts and the cell overlay.
public partial class CMainCamera
{
    public const int c_nCellCount = 11;
    private const int CellModeCount = 5;
    private const float MarkerScale = 0.9f;
    private const float MarkerLift = 0.2f;
    private const uint TestPlayerNumberBase = 0x10000000;

    /// <summary>0 for no overlay, or else a <see cref="CellProbe.Mode"/>.</summary>
    public static int s_nCellMode;

    /// <summary>
    /// Static, so the markers are not tied to one camera's life; a live marker belongs to this
    /// table or to the list below.
    /// </summary>
    private static readonly Dictionary<(int X, int Z), SceneObject> s_dicWalkableCell = [];
    private static readonly List<SceneObject> s_listRestoreCell = [];

    private int m_nLastXPos;
    private int m_nLastZPos;

    public static void ClearCellData()
    {
        foreach (var marker in s_dicWalkableCell.Values.Concat(s_listRestoreCell))
            marker.IfAlive?.DestroyNow();
        s_dicWalkableCell.Clear();
        s_listRestoreCell.Clear();
    }

    /// <summary>
    /// Adds test players, one a frame and ever further from the local player. In local mode that player appears a
    /// moment after the map, and a press that came before it still counts.
    /// </summary>
    public IEnumerator OnPlayerAdd(int nCount)
    {
        yield return Wait.Until(() => Me is not null);
        for (int spread = 1; spread <= nCount && Me is { } me; )
        {
            uint id = CResManager.s_Instance.GetLocalInstID();
            // Only a found place raises the spread, so a failed search is tried again next frame
            // and nCount counts players, not tries. The loop also ends if the local player goes
            // away.
            if (CGameUtility.GetArroundPos(me.Transform.Position, out Vector3 spot, spread))
            {
                AddTestPlayer(id, spot);
                spread++;
            }
            yield return null;
        }
    }

    public int OnChangeHeader() => StepPart(EPlayerPart.PP_HEAD);

    public int OnChangeTop() => StepPart(EPlayerPart.PP_TOP);

    public int OnChangeBottoms() => StepPart(EPlayerPart.PP_BOTTOMS);

    public int OnChangeWeapon() => StepPart(EPlayerPart.PP_WEAPON);

    public int OnChangeCellMode()
    {
        // Runs through 0 to 4 and back: from 4, (4 + 1) % 5 gives 0, which removes the overlay.
        s_nCellMode = (s_nCellMode + 1) % CellModeCount;
        if (s_nCellMode == 0)
        {
            ClearCellData();
            return 0;
        }

        // RebuildOverlay skips cells that already have a marker, so those of the former mode must
        // be put away first or they would stay as they were.
        PoolMarkers([.. s_dicWalkableCell.Keys]);
        (m_nLastXPos, m_nLastZPos) = (0, 0);
        return s_nCellMode;
    }

    private static void AddTestPlayer(uint id, Vector3 spot)
    {
        // The upper bound is exclusive, hence the + 1 that lets the last class be drawn.
        var playerClass = (EPlayerClass)Dice.Range((int)EPlayerClass.PC_WARRIOR, (int)EPlayerClass.PC_WARLOCK + 1);
        int head = AnyOf(EPlayerPart.PP_HEAD);
        int top = AnyOf(EPlayerPart.PP_TOP);
        int weapon = AnyOf(EPlayerPart.PP_WEAPON);
        string name = $"Player_{unchecked(id + TestPlayerNumberBase)}";
        float yaw = Dice.Range(0f, 360f);

        // The resource manager refuses a player without a record.
        var record = new CNetData.CPlayerData
        {
            m_nCurHP = 1,
            m_nMaxHP = 1,
            m_byAlignment = (byte)EPlayerAlignment.PA_NORMAL,
        };
        CResManager.s_Instance.EnterLocalPlayer(id, name, playerClass, spot, yaw, head, top, top, weapon, true, record);

        int AnyOf(EPlayerPart part) => Dice.Range(0, CGameTable.s_PlayerRes.GetPartCount(playerClass, part));
    }

    private static int StepPart(EPlayerPart part)
    {
        if (Me is not { } me)
            return 0;

        // A copy, so the player's own array is not changed here; the loading request receives the
        // new set.
        int[] parts = [.. me.m_aryPlayerPartIndex];
        int next = parts[(int)part] + 1;
        // Past the last variant it starts over: with 3 variants, 0, 1 and 2 are followed by 0.
        parts[(int)part] = next < CGameTable.s_PlayerRes.GetPartCount(me.m_ePlayerClass, part) ? next : 0;
        CResManager.s_Instance.AddPlayerLoading(me, parts);
        return parts[(int)part];
    }

    /// <summary>
    /// Callers pass a list built from the keys, not the live key collection, since entries are
    /// removed along the way. A marker that is no longer alive is dropped from the table and not
    /// pooled.
    /// </summary>
    private static void PoolMarkers(List<(int, int)> cells)
    {
        foreach (var cell in cells)
        {
            if (!s_dicWalkableCell.Remove(cell, out var marker) || !marker.IsAlive)
                continue;
            marker.SetActive(false);
            s_listRestoreCell.Add(marker);
        }
    }

    /// <summary>
    /// Takes the marker that has waited longest, or makes a new one when none waits; null if the
    /// template cannot be loaded.
    /// </summary>
    private static SceneObject? TakeMarker()
    {
        if (s_listRestoreCell is not [var marker, ..])
            return Assets.Load<Template>("CellObject")?.Instantiate(CResManager.s_Instance.Node);

        s_listRestoreCell.RemoveAt(0);
        marker.SetActive(true);
        return marker;
    }

    private static IEnumerable<int> CellsAround(float middle)
    {
        // For a middle of 10, first is (int)4.5 + 1 = 5 and last is (int)15.5 = 15, which makes 11
        // cells.
        int first = (int)(middle - c_nCellCount / 2f) + 1;
        int last = (int)(middle + c_nCellCount / 2f);
        return Enumerable.Range(first, last - first + 1);
    }

    private static void RebuildOverlay(Vector3 centre)
    {
        List<(int X, int Z)> window =
        [
            .. from z in CellsAround(centre.Z) from x in CellsAround(centre.X) select (x, z),
        ];
        // Markers that fell out of the window are pooled before new cells are filled, so the loop
        // below can use them at once. Cells still inside keep their marker and are not probed
        // again.
        PoolMarkers([.. s_dicWalkableCell.Keys.Except(window)]);
        foreach (var (x, z) in window.Where(cell => !s_dicWalkableCell.ContainsKey(cell)))
        {
            if (CellProbe.Test((CellProbe.Mode)s_nCellMode, x, z, centre.Y) is not { } mark)
                continue;
            // Without a marker for this cell there is none for the rest either, so the rebuild
            // stops and keeps what it has placed.
            if (TakeMarker() is not { } marker)
                return;

            marker.Transform.LocalScale = new Vector3(MarkerScale);
            marker.Transform.Position = new Vector3(x, mark.Height + MarkerLift, z);
            if (mark.Color is { } color)
                marker.Get<Renderer>()?.Material?.Color = color;
            s_dicWalkableCell[(x, z)] = marker;
        }
    }

    private void UpdateCellOverlay()
    {
        if (s_nCellMode == 0 || !CResManager.HasInstance || !CMapManager.HasInstance || Me is not { } me)
            return;

        Vector3 position = me.Transform.Position;
        // Rounding spares a rebuild on every small move: from 10.2 to 10.4 the cell stays 10, and
        // at 10.6 it becomes 11.
        var cell = (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Z));
        if (cell == (m_nLastXPos, m_nLastZPos))
            return;

        (m_nLastXPos, m_nLastZPos) = cell;
        RebuildOverlay(position);
    }
}
