/*
 * Keeps the siege board in step with the map and with the hit points held in Data.
 * FindSiegeWarMapBatchObjects sorts the map's destroyable objects into a tower list and a gate
 * list, Open moves the HUD's war panel aside and fills the tab that is on, and SetVisible undoes
 * that move. DestroyStateChange passes the stored states to the grid buttons and makes or removes
 * the blocking boxes. The batch index ties a placed object, its button, its state and its box
 * together. A second Open needs a SetVisible before it, since Open reads the panel's position
 * afresh.
 */
using System.Globalization;
using static Qel.GameDefine.ETDestroySubType;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The siege's board: the player's kills, assists and deaths, and a button for each castle gate and guard tower that
/// walks the player there. It also keeps the blocking boxes of the gates that stand.
/// </summary>
public sealed partial class CUISiegeWarBoard : Component
{
    private const float AsideDistance = 2000;
    private const string GateBoxAsset = "Object/Aldmoor_CastleGateBox";
    private const int DefenceTeam = 1;

    public Label m_CurKillPointText;
    public Label m_CurAssistPointText;
    public Label m_CurDeathPointText;
    public Toggle m_CastleGateButton;
    public Toggle m_ProtectTowerButton;
    public SceneObject m_RtCastleGateLeft;
    public SceneObject m_RtCastleGateRight;
    public SceneObject m_RtTowerLeft;
    public SceneObject m_RtTowerRight;
    public Button m_CloseButton;
    public Template GridItem;
    public ToggleGroup TapCastleGate;
    public ToggleGroup TapTower;

    public readonly List<CEditorObject> m_listCastleGate = [];
    public readonly List<CEditorObject> m_listProtectTower = [];
    public readonly List<CUISiegeWarBoardGridItem> m_listGridCastleGate = [];
    public readonly List<CUISiegeWarBoardGridItem> m_listGridProtectTower = [];
    /// <summary>
    /// The war panel's local position as Open last found it; SetVisible writes it back.
    /// </summary>
    public Vector3 m_vec3InitPos;
    /// <summary>
    /// Keyed by batch index; an entry here tells KeepGateBox that the gate already has its box.
    /// </summary>
    public readonly Dictionary<uint, SceneObject> m_dicCastleGatObject = [];

    private bool IsGateTabShown => m_CastleGateButton.IsOn;

    protected override void OnCreate()
    {
        // The close button runs SetVisible and not Close, so hiding the board this way skips the
        // DeActiveButtonIsOn calls.
        m_CloseButton.Clicked.Add(SetVisible);
        m_CastleGateButton.Changed.Add(CreateCastleGridList);
        m_ProtectTowerButton.Changed.Add(CreateProtectTowerGridList);
    }

    protected override void OnDestroy()
    {
        // The board made these boxes itself, so they must go with it; IfAlive passes over one that
        // is already gone.
        foreach (var box in m_dicCastleGatObject.Values)
            box.IfAlive?.Destroy();
    }

    /// <summary>Collects the map's castle gates and guard towers, once per situation window.</summary>
    public void FindSiegeWarMapBatchObjects()
    {
        if (Map is not { } map)
            return;

        foreach (var placed in map.DetailContainer.m_dicObject.Values)
        {
            var properties = placed.m_objectProperties;
            if (
                properties.m_objectType != EObjectBaseType.OT_OBJECT_DESTROY
                || Row(properties.m_nDBIndex) is not { } row
            )
                continue;

            var batch = properties.m_nBatchIndex;
            // The range test rests on the enum's numeric order: a subtype inserted between these
            // two would count as a tower. DestroyStateChange repeats both tests, so the two places
            // must change together.
            if (
                row.DestroySubType is >= E_SIEGEWAR_DEFENSE and <= E_SIEGEWAR_ATTACK_3_TEAM
                && AddOnce(m_listProtectTower, placed)
            )
                Log.Info($"Seige ProtectTower :: {batch}, {properties.m_nDBIndex}");
            else if (
                row.DestroySubType is E_SIEGEWAR_ALDMOOR_COMMON_CASTLE_GATE or E_SIEGEWAR_ALDMOOR_DEFENSE_CASTLE_GATE
                && AddOnce(m_listCastleGate, placed)
            )
                Log.Info($"Seige CastleGate :: {batch}, {properties.m_nDBIndex}");
        }
    }

    /// <summary>
    /// Compares batch indices, so running the collection again keeps the object found first.
    /// </summary>
    private static bool AddOnce(List<CEditorObject> list, CEditorObject placed)
    {
        uint batch = placed.m_objectProperties.m_nBatchIndex;
        if (list.Exists(other => other.m_objectProperties.m_nBatchIndex == batch))
            return false;

        list.Add(placed);
        return true;
    }

    /// <summary>
    /// Asks IsKey before reading and turns an unknown index into null, which both callers take as a
    /// reason to skip the object.
    /// </summary>
    private static CGameTable.SObjectDataDestroy? Row(uint index) =>
        CGameTable.s_ObjectDataDestroy.IsKey(index) ? CGameTable.s_ObjectDataDestroy.GetValue(index) : null;

    public void Open()
    {
        Node.SetActive(true);
        if (Hud.Main?.TeamBattlePanel is { } panel)
        {
            // Must be read before the shift: a panel at x 150 goes to -1850, and 150 is what
            // SetVisible restores.
            m_vec3InitPos = panel.Transform.LocalPosition;
            panel.Transform.LocalPosition = m_vec3InitPos - new Vector3(AsideDistance, 0, 0);
        }

        SiegeWarBoardKDA();
        Log.Info($"CastleGate Length :: {m_listCastleGate.Count}");
        Log.Info($"ProtectTower Length :: {m_listProtectTower.Count}");
        // Open does not change the tab toggles, so it calls the list method itself instead of
        // relying on their Changed event.
        if (IsGateTabShown)
            CreateCastleGridList(true);
        else
            CreateProtectTowerGridList(true);
    }

    public void SiegeWarBoardKDA()
    {
        var counts = Data.m_cSiegeWarBoardProperty;
        m_CurKillPointText.Text = Count("Text_DomainBattleKill", counts.m_nKillCount);
        m_CurAssistPointText.Text = Count("Text_DomainAssistance", counts.m_nAssistCount);
        m_CurDeathPointText.Text = Count("Text_BattleDeath", counts.m_nDeathCount);
    }

    /// <summary>
    /// Pads to three digits: 7 becomes 007 after the label and colon, while 1234 keeps its four
    /// digits.
    /// </summary>
    internal static string Count(string key, int count) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:000}", CLocalization.GetValue(key), count);

    /// <summary>Puts the HUD's war panel back and hides the board.</summary>
    public void SetVisible()
    {
        if (Hud.Main?.TeamBattlePanel is { } panel)
            panel.Transform.LocalPosition = m_vec3InitPos;
        Node.SetActive(false);
    }

    public void Close()
    {
        DeActiveButtonIsOn(m_listGridCastleGate);
        DeActiveButtonIsOn(m_listGridProtectTower);
        SetVisible();
    }

    public SceneObject? FindCastleGatObject(uint batchIndex) =>
        m_dicCastleGatObject.GetValueOrDefault(batchIndex)?.IfAlive;

    /// <summary>Applies the stored object states to the buttons, and keeps a box in every standing gate.</summary>
    public void DestroyStateChange()
    {
        foreach (var (batch, state) in Data.m_DicSiegeWarDestroyState)
        {
            if (Map?.FinObject(batch) is not { } placed || Row(placed.m_objectProperties.m_nDBIndex) is not { } row)
                continue;

            var buttons = row.DestroySubType switch
            {
                >= E_SIEGEWAR_DEFENSE and <= E_SIEGEWAR_ATTACK_3_TEAM => m_listGridProtectTower,
                E_SIEGEWAR_ALDMOOR_COMMON_CASTLE_GATE or E_SIEGEWAR_ALDMOOR_DEFENSE_CASTLE_GATE => m_listGridCastleGate,
                _ => null,
            };
            // A subtype without a list, or a batch without a button, changes no button. The box
            // below is handled all the same, because it depends on DestroyType.
            buttons
                ?.Find(button => button.m_nBatchIndex == batch)
                ?.DestroyState(batch, state.m_nCurHp, state.m_nMaxHp, row.DestroySubType);
            if (row.DestroyType == EDestroyObjectType.E_SIEWAR_CASTLE_GATE)
                KeepGateBox(batch, placed, state.m_nCurHp);
        }
    }

    private void KeepGateBox(uint batch, CEditorObject placed, int currentHp)
    {
        // Acts when the box and the hit points disagree: at 500 without a box it makes one, at 0
        // with a box it removes it, and otherwise it does nothing, so repeated states are
        // harmless.
        bool hasBox = m_dicCastleGatObject.TryGetValue(batch, out var box);
        if (!hasBox && currentHp >= 1)
        {
            // Without the asset no entry is stored, so the next state change tries again.
            if (CAssetManager.GetAsset<Template>(GateBoxAsset)?.Instantiate() is not { } made)
                return;

            made.Transform.Position = placed.m_baseProperties.m_vPosition;
            made.Transform.Rotation = Quaternion.Euler(placed.m_baseProperties.m_vRotation);
            m_dicCastleGatObject[batch] = made;
        }
        else if (hasBox && currentHp < 1)
        {
            box!.IfAlive?.DestroyNow();
            // Dropping the entry lets a gate that regains hit points receive a new box.
            m_dicCastleGatObject.Remove(batch);
        }
    }
}
