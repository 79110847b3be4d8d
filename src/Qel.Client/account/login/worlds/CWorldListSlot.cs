/*
 * Fills a cell of the world list either with a world, through SetWorldSlot, or as a gap, through
 * ClearSlot. Index 0 marks the gap, and SetSelect relies on it to leave gaps unselected. Both
 * paths end by activating the node, because a gap must still take up its place in the row.
 */
namespace Qel;

/// <summary>One cell of the world list: a world, or a gap in its group's row.</summary>
public sealed class CWorldListSlot : Component
{
    private const uint NoMark = 0;
    private const uint NewMark = 1;
    private const uint RecommendedMark = 5;
    private const uint EventMark = 10;

    private Label m_txtWorldName;
    private Label m_txtMyNickname;
    private Label m_txtMyCharactorCount;
    private Label m_txtServerState;
    private SceneObject m_goEmblem;
    private SceneObject m_goNew;
    private SceneObject m_goRecommend;
    private SceneObject m_goEvent;
    private SceneObject? m_goSelected;
    private SceneObject m_goCannotCreate;
    private uint m_nWorldIndex;

    public uint WorldIndex => m_nWorldIndex;
    /// <summary>
    /// Read back from the label. ClearSlot hides that label without emptying it, so test
    /// WorldIndex, not the name, to recognise a gap.
    /// </summary>
    public string WorldName => m_txtWorldName.Text;

    public void SetWorldSlot(
        uint _nIndex,
        string _strName,
        string _strNick,
        uint _nCanCreate,
        uint _nDensity,
        uint _nState
    )
    {
        m_nWorldIndex = _nIndex;
        m_txtWorldName.Text = _strName;
        m_txtMyNickname.Text = _strNick;
        m_txtMyNickname.Node.SetActive(_strNick.Length > 0);
        m_txtMyCharactorCount.Node.SetActive(false);
        // Only the value 1 allows a new character; any other shows the sign.
        m_goCannotCreate.SetActive(_nCanCreate != 1);
        CUILogin.SetServerState(_nDensity, m_txtServerState);
        // Any other state leaves the marks as they stand.
        if (_nState is NoMark or NewMark or RecommendedMark or EventMark)
            ShowMark(_nState);

        Node.SetActive(true);
    }

    public void ClearSlot()
    {
        m_nWorldIndex = 0;
        foreach (var label in new[] { m_txtWorldName, m_txtMyNickname, m_txtMyCharactorCount, m_txtServerState })
            label.Node.SetActive(false);

        ShowMark(NoMark);
        m_goEmblem.SetActive(false);
        m_goSelected?.SetActive(false);
        m_goCannotCreate.SetActive(false);
        // The cell stays active, so its button must be switched off or a gap could be clicked.
        Node.Require<Button>().Interactable = false;

        // A gap keeps its place in the group's row but draws no card: an empty box reads as a world missing.
        Node.Require<Image>().Enabled = false;
        Node.SetActive(true);
    }

    public void SetSelect(bool _blSelected)
    {
        if (m_nWorldIndex != 0)
            m_goSelected?.SetActive(_blSelected);
    }

    private void ShowMark(uint mark)
    {
        // At most one mark shows: 5 lights the recommendation and puts out the other two, and
        // NoMark puts out all three.
        m_goNew.SetActive(mark == NewMark);
        m_goRecommend.SetActive(mark == RecommendedMark);
        m_goEvent.SetActive(mark == EventMark);
    }
}
