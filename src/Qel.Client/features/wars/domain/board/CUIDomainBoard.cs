/*
 * Gathers the battle map's guard stones and usable objects into two lists, and makes move buttons
 * from them when a tab is first shown. UIInitial does the gathering, Open refreshes the counts and
 * shows the tab whose toggle is on, and the toggles switch between the two button lists. Buttons
 * are kept and only hidden on a tab change. Close empties the object lists as well as the buttons,
 * so SetDomainMapBatchObjects must run again before new buttons can be made. The grid items reach
 * the board through Hud.Main.
 */
using static Qel.GameDefine.EInteractionEventType;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The domain battle's board: the player's kills, assists and deaths, and buttons that walk the player to each team's
/// guard stone, or to the catapults and magic squares that may be used.
/// </summary>
public sealed class CUIDomainBoard : CUIPopup
{
    public Label m_TitleNameText;
    public Label m_CurKillPointText;
    public Label m_CurAssistPointText;
    public Label m_CurDeathPointText;
    public Toggle m_ProtectionStoneButton;
    public Toggle m_InteractionObjectButton;
    public Button m_CloseButton;
    public SceneObject m_RtParent;
    public Template GridItem;
    public ToggleGroup m_StoneGroup;
    public ToggleGroup m_InteractionGroup;

    public readonly List<CEditorObject> m_listProtectStone = [];
    public readonly List<CEditorObject> m_listInteraction = [];
    public readonly List<CUIDomainBoardGridItem> m_listGridProtectStone = [];
    public readonly List<CUIDomainBoardGridItem> m_listGridInteraction = [];

    public CUIDomainBoard() => (UseEscape, CloseMoveScene) = (false, false);

    private bool IsStoneTabShown => m_ProtectionStoneButton.IsOn;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.DomainBoardPopup;
        Hud.Main?.UIDomainBoard = this;
        // The toggles get their starting state before their handlers are attached, so setting it
        // here builds no buttons.
        m_ProtectionStoneButton.IsOn = true;
        m_InteractionObjectButton.IsOn = false;
        base.UIInitial();
        SetVisible(true);
        m_CloseButton.Clicked.Add(SetVisible);
        m_ProtectionStoneButton.Changed.Add(CreateProtectStoneGridList);
        m_InteractionObjectButton.Changed.Add(CreateInteractionGridList);
        // Reset must come before the gathering, since it empties the very lists that
        // SetDomainMapBatchObjects fills.
        Reset();
        SetDomainMapBatchObjects();
    }

    /// <summary>
    /// Does nothing while there is no map. It adds to the lists without clearing them, and a second
    /// run over the same map adds nothing, because AddOnce refuses a batch index already listed.
    /// </summary>
    public void SetDomainMapBatchObjects()
    {
        if (Map is not { } map)
            return;

        foreach (var placed in map.DetailContainer.m_dicObject.Values)
        {
            var (index, batch) = (placed.m_objectProperties.m_nDBIndex, placed.m_objectProperties.m_nBatchIndex);
            // AddOnce changes the list inside the case guard, so it must stay the last condition:
            // an object that fails the earlier test is then never added. A repeated object matches
            // no case and is not logged.
            switch (placed.m_objectProperties.m_objectType)
            {
                case EObjectBaseType.OT_OBJECT_INTERACTION when IsUsable(index) && AddOnce(m_listInteraction, placed):
                    Log.Info($"DomainBoard Interaction :: {batch}, {index}");
                    break;
                case EObjectBaseType.OT_OBJECT_DESTROY when TeamOf(index) >= 1 && AddOnce(m_listProtectStone, placed):
                    Log.Info($"DomainBoard ProtectStone :: {batch}, {index}");
                    break;
            }
        }
    }

    /// <summary>
    /// The comparison relies on the order of the enum: types from E_CATAPULT upwards pass here,
    /// though CreateInteractionGridList gives a button to just two of them. The key test comes
    /// first so that GetValue is asked only for rows that exist.
    /// </summary>
    private static bool IsUsable(uint index) =>
        CGameTable.s_ObjectDataInteraction.IsKey(index)
        && CGameTable.s_ObjectDataInteraction.GetValue(index).InteractionType >= E_CATAPULT;

    /// <summary>
    /// Gives 0, meaning no team, when the table has no row for the object. The catapult panel uses
    /// it too, and both callers drop results below 1.
    /// </summary>
    internal static int TeamOf(uint index) =>
        CGameTable.s_ObjectDataDestroy.IsKey(index) ? CGameTable.s_ObjectDataDestroy.GetValue(index).TeamAttach : 0;

    /// <summary>
    /// Objects count as the same when their batch indexes match, even if they are different
    /// instances. The result tells whether the object was added now.
    /// </summary>
    private static bool AddOnce(List<CEditorObject> list, CEditorObject placed)
    {
        uint batch = placed.m_objectProperties.m_nBatchIndex;
        if (list.Exists(other => other.m_objectProperties.m_nBatchIndex == batch))
            return false;

        list.Add(placed);
        return true;
    }

    public override void Open()
    {
        DomainBoardKDA();
        Log.Info($"ProtectStone Length :: {m_listProtectStone.Count}");
        Log.Info($"interaction Length :: {m_listInteraction.Count}");
        base.Open();
        // The toggle handlers run only on a change, so opening has to build or show the current
        // tab's buttons itself.
        if (IsStoneTabShown)
            CreateProtectStoneGridList(true);
        else
            CreateInteractionGridList(true);
    }

    public override void Close()
    {
        Reset();
        base.Close();
    }

    public void DomainBoardKDA()
    {
        var counts = Data.m_cDomainBoardProperty;
        m_CurKillPointText.Text = CUISiegeWarBoard.Count("Text_DomainBattleKill", counts.m_nKillCount);
        m_CurAssistPointText.Text = CUISiegeWarBoard.Count("Text_DomainAssistance", counts.m_nAssistCount);
        m_CurDeathPointText.Text = CUISiegeWarBoard.Count("Text_BattleDeath", counts.m_nDeathCount);
    }

    /// <summary>The close button: the board goes, and the HUD's button to bring it back shows.</summary>
    public void SetVisible()
    {
        // Flips the visibility, so a call while the board is hidden shows it again. This does not
        // go through Close, so the gathered objects and buttons are not reset here.
        SetVisible(!IsVisible());
        Hud.BattleControl?.DomainBoardOpenButtonVisible(true);
    }

    /// <summary>
    /// The argument is there only to fit the toggle's Changed event and is ignored. The first call
    /// with stones listed makes the buttons; later calls show the same ones again until Reset drops
    /// them.
    /// </summary>
    public void CreateProtectStoneGridList(bool _)
    {
        ListObjectSetVisible(m_listGridInteraction, false);
        if (m_listGridProtectStone.Count > 0)
        {
            ListObjectSetVisible(m_listGridProtectStone, true);
            return;
        }

        foreach (var stone in m_listProtectStone)
        {
            int team = TeamOf(stone.m_objectProperties.m_nDBIndex);
            // The list takes any team from 1 up, but only teams 5 to 10 have an icon. A stone of
            // team 3, for example, is listed yet gets no button, and StoneIcon is not called with
            // an index outside its array.
            if (!DomainTeamLooks.IsTeam(team))
                continue;

            var label = CGameUtility.GetDomainTeamName(team);
            m_listGridProtectStone.Add(MakeButton(stone, m_StoneGroup, DomainTeamLooks.StoneIcon(team), label));
        }
    }

    public void CreateInteractionGridList(bool _)
    {
        ListObjectSetVisible(m_listGridProtectStone, false);
        if (m_listGridInteraction.Count > 0)
        {
            ListObjectSetVisible(m_listGridInteraction, true);
            return;
        }

        foreach (var usable in m_listInteraction)
        {
            var row = CGameTable.s_ObjectDataInteraction.GetValue(usable.m_objectProperties.m_nDBIndex);
            string? icon = row.InteractionType switch
            {
                E_MAGIC_SQUARE => "UI_DomainWar_Icon_Magic",
                E_CATAPULT => "UI_DomainWar_Icon_Catapult",
                _ => null,
            };
            // An object of another interaction type stays in m_listInteraction but gets no button.
            if (icon is not null)
                m_listGridInteraction.Add(MakeButton(usable, m_InteractionGroup, icon, row.Name));
        }
    }

    private CUIDomainBoardGridItem MakeButton(CEditorObject placed, ToggleGroup group, string icon, string label)
    {
        var node = GridItem.Instantiate(m_RtParent);
        node.SetActive(true);
        node.Transform.LocalPosition = Vector3.Zero;
        node.Transform.LocalScale = Vector3.One;
        var button = node.Require<CUIDomainBoardGridItem>();
        button.m_Button.Group = group;
        var properties = placed.m_objectProperties;
        // The position is read once, when the button is made, so the button keeps that spot as its
        // target even if the object moves later.
        button.SetGridItem(icon, label, placed.Transform.Position, properties.m_nBatchIndex, properties.m_objectType);
        return button;
    }

    /// <summary>
    /// Stops the walk on the tab that is shown, whereas DeActiveButtonIsOn turns off the display of
    /// the active button on the hidden tab. A grid item calls the latter through ClearOtherTab.
    /// </summary>
    public void DeactiveMoveButton() => FindButtonOff(IsStoneTabShown ? m_listGridProtectStone : m_listGridInteraction);

    public void DeActiveButtonIsOn() =>
        DeActiveButtonIsOn(IsStoneTabShown ? m_listGridInteraction : m_listGridProtectStone);

    /// <summary>
    /// Only the first active button is turned off; with none active, nothing happens.
    /// </summary>
    public void DeActiveButtonIsOn(List<CUIDomainBoardGridItem> buttons) =>
        buttons.Find(button => button.m_bButtonActive)?.ButtonDisplayOff();

    public void FindButtonOff(List<CUIDomainBoardGridItem> buttons) =>
        buttons.Find(button => button.m_bButtonActive)?.StopTargetMovePos();

    public void ListObjectSetVisible(List<CUIDomainBoardGridItem> buttons, bool isVisible) =>
        buttons.ForEach(button => button.Node.SetActive(isVisible));

    public void ListObjectDestroy(List<CUIDomainBoardGridItem> buttons) =>
        buttons.ForEach(button => button.Node.Destroy());

    /// <summary>
    /// The button nodes must be destroyed before the lists are cleared, because the lists are what
    /// ListObjectDestroy walks; cleared first, the nodes would stay under m_RtParent.
    /// </summary>
    public void Reset()
    {
        ListObjectDestroy(m_listGridProtectStone);
        ListObjectDestroy(m_listGridInteraction);
        m_listProtectStone.Clear();
        m_listInteraction.Clear();
        m_listGridProtectStone.Clear();
        m_listGridInteraction.Clear();
    }
}
