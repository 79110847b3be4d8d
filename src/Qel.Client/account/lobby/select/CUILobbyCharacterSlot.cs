/*
 * Switches one slot's picture, labels and marks between its states. SetSlot fills it with a
 * character, ClearSlot empties it, and SetLockSlot starts from the empty state and swaps the plus
 * for the lock. SelectSlot then draws the slot as chosen or not; SlotIndex has to be set before
 * it, because the rename mark is read from the login data found through that number.
 */
namespace Qel;

/// <summary>One of the select screen's slots: locked, empty, or a character.</summary>
public sealed class CUILobbyCharacterSlot : UiComponent
{
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    public Toggle ToggleWidget;

    private Image m_imgCharacter;
    private Label m_txtSelectLevel;
    private Label m_txtSelectName;
    private Label m_txtDeselectLevel;
    private Label m_txtDeselectName;
    private Label m_txtNeedChangeName;
    private Image m_imgBar;
    private Image m_imgPlus;
    private Image m_imgLock;
    private Image m_imgFull;
    private SUIDelStateWidget m_delWidget = new();
    /// <summary>
    /// ClearSlot leaves this at the last character's class, so SlotIndex is what tells whether the
    /// slot is filled.
    /// </summary>
    private int m_nClass;

    public int Class => m_nClass;

    /// <summary>The server's slot number of the character; -1 when the slot is empty or locked.</summary>
    public int SlotIndex { get; private set; } = LobbyHelper.NoSlot;

    public EPlayerDelState PlayerDelState { get; private set; }

    /// <summary>
    /// Looked up on each read, so it follows the current login data.
    /// </summary>
    public CNetData.CPlayerLoginData? Character =>
        SlotIndex < 0 ? null : CNetData.s_Instance.FIndMyPlayerBySlot(SlotIndex);

    public void SetSlot(int _nSlotIndex, int _nClass, Sprite sprite, int _nLevel, string _strName)
    {
        m_nClass = _nClass;
        SlotIndex = _nSlotIndex;
        SetSprite(sprite);
        m_txtSelectLevel.Text = m_txtDeselectLevel.Text = LobbyHelper.LevelLine(_nLevel, _nClass);
        m_txtSelectName.Text = m_txtDeselectName.Text = _strName;
        // A filled slot starts with the chosen labels; SelectSlot settles them afterwards. The
        // lock, the bar and the rename mark are left as they were.
        Show(true, m_imgCharacter, m_txtSelectLevel, m_txtSelectName);
        Show(false, m_txtDeselectLevel, m_txtDeselectName, m_imgPlus);
        m_imgFull.Enabled = true;
    }

    public void SetSprite(Sprite sprite) => m_imgCharacter.Sprite = sprite;

    public void ClearSlot()
    {
        SlotIndex = LobbyHelper.NoSlot;
        Show(false, m_imgCharacter, m_txtSelectLevel, m_txtSelectName, m_txtDeselectLevel, m_txtDeselectName);
        Show(false, m_txtNeedChangeName, m_imgLock, m_imgBar);
        Show(true, m_imgPlus);
        m_imgFull.Enabled = false;
        m_delWidget.Show(false, EPlayerDelState.DEL_STATE_LIVE);
    }

    public void SetLockSlot()
    {
        ClearSlot();
        Show(true, m_imgLock);
        Show(false, m_imgPlus);
    }

    public void SelectSlot(bool _blSelect, EPlayerDelState _eDelState)
    {
        // False without a character, as the pattern does not match null.
        bool mustRename = Character is { m_byNickNameAlterFlag: not 0 };
        // Only a chosen slot reports its deletion state; an unchosen one reads as live even while
        // its character waits.
        PlayerDelState = _blSelect ? _eDelState : EPlayerDelState.DEL_STATE_LIVE;
        Show(_blSelect, m_txtSelectLevel, m_txtSelectName);
        Show(!_blSelect, m_txtDeselectLevel, m_txtDeselectName, m_imgBar);
        Show(mustRename, m_txtNeedChangeName);
        // Full colour needs both: the slot is chosen and no rename is due.
        m_imgCharacter.Color = _blSelect && !mustRename ? Color.White : Dimmed;
        // The widget gets the real state, so an unchosen waiting character still takes the waiting
        // tint, though neither effect is shown.
        m_delWidget.Show(_blSelect, _eDelState);
    }

    public void OnClickLockButton() => CMessageBox.Show(CLocalization.GetValue("msg_lock_player_slot"));

    private static void Show(bool isShown, params Component[] parts)
    {
        foreach (var part in parts)
            part.Node.SetActive(isShown);
    }

    /// <summary>The marks that tell a live character from one that waits for its deletion.</summary>
    public sealed class SUIDelStateWidget
    {
        public SceneObject m_goNormalSlotEffParent;
        public SceneObject m_goDelWaitSlotEffParent;
        public List<Graphic> m_arrObjColorChange = [];
        public Color m_colorLive;
        public Color m_colorDelWait;

        public void Show(bool isChosen, EPlayerDelState state)
        {
            bool isWaiting = state == EPlayerDelState.DEL_STATE_WAIT;
            m_goNormalSlotEffParent.SetActive(isChosen && state == EPlayerDelState.DEL_STATE_LIVE);
            m_goDelWaitSlotEffParent.SetActive(isChosen && isWaiting);
            var tint = isWaiting ? m_colorDelWait : m_colorLive;
            // Each graphic keeps its own alpha; only red, green and blue come from the tint.
            foreach (var graphic in m_arrObjColorChange)
                graphic.Color = tint with { A = graphic.Color.A };
        }
    }
}
