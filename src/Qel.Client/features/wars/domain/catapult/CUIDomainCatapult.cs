/*
 * Builds target buttons from the map's destroyable objects, keeps the chosen stone's batch index
 * and sends the fire request. Setting Operation to true opens the panel and shows the progress
 * bar. A tapped target button stores its index in m_nSelectObjIndex and calls FireButtonsClose,
 * which hides the targets and turns the catapult; FireCatapultOperate then sends that index. The
 * buttons are kept between openings.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The HUD's panel while the player works a catapult: a target button for each guard stone, and the bar of the work's
/// progress. Tapping the catapult fires it at the chosen stone.
/// </summary>
public sealed class CUIDomainCatapult : Component
{
    private const int FourStones = 4;
    private const float ProgressMaximum = 10;

    public Slider m_ActionSlider;
    public Label m_ActionText;
    public UiRect m_rcButtons;
    public Template GridItem;
    public int m_nCount;
    public uint m_nSelectObjIndex;
    public readonly List<SceneObject> m_CatapultFireButtons = [];
    public uint m_nTargetID;

    /// <summary>
    /// Setting false hides only the progress bar; Close also hides the panel itself.
    /// </summary>
    public bool Operation
    {
        get => m_ActionSlider.Node.IsActive;
        set
        {
            if (value)
                Open();
            m_ActionSlider.SetActive(value);
        }
    }

    public Slider OperationSlider => m_ActionSlider;

    public string OperationText
    {
        get => m_ActionText.Text;
        set => m_ActionText.Text = value;
    }

    protected override void OnCreate()
    {
        Hud.Main?.UIDomainCatapult = this;
        Node.SetActive(false);
    }

    public void Open()
    {
        // Zero means no stone is chosen, so a choice from the last opening cannot be fired in this
        // one.
        m_nSelectObjIndex = 0;
        Node.SetActive(true);
        // The buttons are reused when the parent still holds as many children as were counted.
        // This path returns early, so the layout and the slider's range and value stay as they
        // were.
        if (m_nCount != 0 && m_rcButtons.Node.Children.Count == m_nCount)
        {
            FireButtonsOpen();
            return;
        }

        IEnumerable<CEditorObject> placedObjects = Map is { } map ? map.DetailContainer.m_dicObject.Values : [];
        foreach (var placed in placedObjects)
            if (placed.m_objectProperties.m_objectType == EObjectBaseType.OT_OBJECT_DESTROY)
                AddTargetButton(placed);

        // SetButtonRect negates the right inset, so -70 becomes a right margin of 70; with four
        // stones the margins are 34 left, 12 top, 70 right and 33.6 bottom.
        if (m_nCount == FourStones)
            SetButtonRect(34, -70, 12, 33.6f);
        else
            SetButtonRect(0, 0, 12, 70);
        m_ActionSlider.Max = ProgressMaximum;
        m_ActionSlider.Value = 1;
    }

    private void AddTargetButton(CEditorObject stone)
    {
        int team = CUIDomainBoard.TeamOf(stone.m_objectProperties.m_nDBIndex);
        if (team < 1)
            return;

        // Counted for each node made, including one whose team has no look, because Open compares
        // this number with the parent's child count.
        m_nCount++;
        var node = GridItem.Instantiate(m_rcButtons.Node);
        node.SetActive(true);
        if (DomainTeamLooks.IsTeam(team))
        {
            var item = node.Require<CUIDomainCatapultItem>();
            var (color, outline) = (CGameUtility.GetDomainTeamColor(team), DomainTeamLooks.OutlineColour(team));
            item.SetItemInfo(
                stone.m_objectProperties.m_nBatchIndex,
                DomainTeamLooks.Letter(team),
                color,
                outline,
                team
            );
        }
        node.Transform.LocalPosition = Vector3.Zero;
        node.Transform.LocalScale = Vector3.One;
        m_CatapultFireButtons.Add(node);
    }

    public void Close()
    {
        Operation = false;
        Node.SetActive(false);
    }

    public void FireButtonsOpen() => m_CatapultFireButtons.ForEach(button => button.SetActive(true));

    /// <summary>Hides the targets and turns the catapult towards the chosen stone.</summary>
    public void FireButtonsClose()
    {
        m_CatapultFireButtons.ForEach(button => button.SetActive(false));
        // With no catapult id, or when either object cannot be found, the targets are still hidden
        // but nothing turns.
        if (m_nTargetID == 0 || Res is not { } res || Map is not { } map)
            return;

        if (res.FindInteractionObject(m_nTargetID) is { } catapult && map.FinObject(m_nSelectObjIndex) is { } target)
            catapult.LookAtTargetDir(target.Transform.Position);
    }

    /// <summary>Fires at the chosen stone; with none chosen nothing is sent.</summary>
    public void FireCatapultOperate(uint catapultObjectId)
    {
        if (m_nSelectObjIndex == 0)
            return;

        Log.Info($"Fire Object Id : {catapultObjectId}");
        Log.Info($"  :: Batch Index  :: {m_nSelectObjIndex}");
        Net.cs_zone_catapult_interaction_req(catapultObjectId, (int)m_nSelectObjIndex);
    }

    /// <summary>Insets the target buttons' area: the lower left corner by (left, bottom), the upper right by (right, -top).</summary>
    public void SetButtonRect(float left, float right, float top, float bottom) =>
        m_rcButtons.Margin = new Edges(left, top, -right, bottom);
}
