/*
 * Builds and switches the gate and tower tabs of the siege board. Showing one tab hides the other,
 * then either makes its buttons from the placed objects or turns the existing ones back on, and
 * ends by refreshing the health states. An empty button list is what marks a tab as not yet made,
 * so Reset, which empties the lists, leads to a rebuild. The lists of placed objects must be
 * filled before a tab is first shown.
 */
namespace Qel;

// The board's two tabs of buttons, made the first time each is shown and kept until the board is reset.
public sealed partial class CUISiegeWarBoard
{
    private const int DefenceColumn = 1;

    /// <summary>
    /// Keyed by the table's TeamAttach: 1 is the defence and 2 to 4 are the attacking teams. Name
    /// becomes the name of the button's node.
    /// </summary>
    private static readonly Dictionary<int, (string Key, string Icon, string Name)> Towers = new()
    {
        [1] = ("Text_DefenceTower", "UI_SiegeWar_Icon_GuardTower_Defense", "SeigeWar_Def"),
        [2] = ("Text_SiegeWarfare1TeamTower", "UI_SiegeWar_Icon_GuardTower_AttackTeam1", "SeigeWar1"),
        [3] = ("Text_SiegeWarfare2TeamTower", "UI_SiegeWar_Icon_GuardTower_AttackTeam2", "SeigeWar2"),
        [4] = ("Text_SiegeWarfare3TeamTower", "UI_SiegeWar_Icon_GuardTower_AttackTeam3", "SeigeWar3"),
    };

    private SceneObject GatePage => TapCastleGate.Node;
    private SceneObject TowerPage => TapTower.Node;

    /// <summary>Shows the gate tab; the toggle's value does not matter.</summary>
    public void CreateCastleGridList(bool _)
    {
        // Hides the other page even while its list is still empty, as the page node is switched
        // separately from the buttons.
        ListObjectSetVisible(m_listGridProtectTower, false, TowerPage);
        // Should no gates be placed yet, the list stays empty and the next showing tries again.
        if (m_listGridCastleGate.Count == 0)
        {
            GatePage.SetActive(true);
            // The gate's position in the list becomes its node name, so the order of
            // m_listCastleGate shows in the names.
            foreach (var (place, gate) in m_listCastleGate.Index())
            {
                var row = CGameTable.s_ObjectDataDestroy.GetValue(gate.m_objectProperties.m_nDBIndex);
                // Defence gates go to the right column, those of any other team to the left.
                var column = row.TeamAttach == DefenceColumn ? m_RtCastleGateRight : m_RtCastleGateLeft;
                var button = MakeButton(column, TapCastleGate, $"{place}");
                button.SetGridItem(
                    "UI_SiegeWar_Icon_Gate_ON",
                    row.Name,
                    WorldPositionOf(gate),
                    BatchOf(gate),
                    TypeOf(gate)
                );
                m_listGridCastleGate.Add(button);
            }
        }
        else
            ListObjectSetVisible(m_listGridCastleGate, true, GatePage);
        // Runs on both paths, since buttons just made or long hidden have missed earlier state
        // changes.
        DestroyStateChange();
    }

    /// <summary>Shows the tower tab; the toggle's value does not matter.</summary>
    public void CreateProtectTowerGridList(bool _)
    {
        ListObjectSetVisible(m_listGridCastleGate, false, GatePage);
        if (m_listGridProtectTower.Count == 0)
        {
            TowerPage.SetActive(true);
            foreach (var tower in m_listProtectTower)
            {
                var row = CGameTable.s_ObjectDataDestroy.GetValue(tower.m_objectProperties.m_nDBIndex);
                // A team outside 1 to 4 gets empty texts, and below a null column, so its button
                // lands under the page and keeps the name it was created with.
                var look = Towers.TryGetValue(row.TeamAttach, out var known) ? known : (Key: "", Icon: "", Name: "");
                var column = row.TeamAttach == DefenceColumn ? m_RtTowerRight : m_RtTowerLeft;
                var button = MakeButton(Towers.ContainsKey(row.TeamAttach) ? column : null, TapTower, look.Name);
                var name = look.Key == "" ? "" : CLocalization.GetValue(look.Key);
                button.SetGridItem(look.Icon, name, WorldPositionOf(tower), BatchOf(tower), TypeOf(tower));
                m_listGridProtectTower.Add(button);
            }
        }
        else
            ListObjectSetVisible(m_listGridProtectTower, true, TowerPage);
        DestroyStateChange();
    }

    /// <summary>A new button in a column, or under the page itself when its team has no column.</summary>
    private CUISiegeWarBoardGridItem MakeButton(SceneObject? column, ToggleGroup page, string name)
    {
        var node = GridItem.Instantiate(column ?? page.Node);
        node.SetActive(true);
        if (name != "")
            node.Name = name;
        // Position and scale are set after the button has its parent, as both are relative to it.
        node.Transform.LocalPosition = Vector3.Zero;
        node.Transform.LocalScale = Vector3.One;
        var button = node.Require<CUISiegeWarBoardGridItem>();
        button.m_Button.Group = page;
        return button;
    }

    private static Vector3 WorldPositionOf(CEditorObject placed) => placed.Transform.Position;

    private static uint BatchOf(CEditorObject placed) => placed.m_objectProperties.m_nBatchIndex;

    private static EObjectBaseType TypeOf(CEditorObject placed) => placed.m_objectProperties.m_objectType;

    /// <summary>
    /// Works on the tab being shown, whereas DeActiveButtonIsOn without arguments works on the
    /// hidden one.
    /// </summary>
    public void DeactiveMoveButton() => FindButtonOff(IsGateTabShown ? m_listGridCastleGate : m_listGridProtectTower);

    public void DeActiveButtonIsOn() =>
        DeActiveButtonIsOn(IsGateTabShown ? m_listGridProtectTower : m_listGridCastleGate);

    /// <summary>
    /// Find stops at the first active button, so at most one is switched off; with none active
    /// nothing happens.
    /// </summary>
    public void DeActiveButtonIsOn(List<CUISiegeWarBoardGridItem> buttons) =>
        buttons.Find(button => button.m_bButtonActive)?.ButtonDisplayOff();

    public void FindButtonOff(List<CUISiegeWarBoardGridItem> buttons) =>
        buttons.Find(button => button.m_bButtonActive)?.StopTargetMovePos();

    public void ListObjectSetVisible(List<CUISiegeWarBoardGridItem> buttons, bool isVisible, SceneObject page)
    {
        page.SetActive(isVisible);
        buttons.ForEach(button => button.Node.SetActive(isVisible));
    }

    /// <summary>
    /// Destroys the nodes but leaves the list filled; the caller must clear it, or the tab would
    /// count as made and its dead buttons be used again.
    /// </summary>
    public void ListObjectDestroy(List<CUISiegeWarBoardGridItem> buttons) =>
        buttons.ForEach(button => button.Node.Destroy());

    public void Reset()
    {
        // The nodes go first, as these lists hold the references needed to destroy them. The
        // placed gates and towers are dropped as well, so they must be collected again before the
        // tabs can be rebuilt.
        ListObjectDestroy(m_listGridCastleGate);
        ListObjectDestroy(m_listGridProtectTower);
        m_listCastleGate.Clear();
        m_listProtectTower.Clear();
        m_listGridCastleGate.Clear();
        m_listGridProtectTower.Clear();
    }
}
