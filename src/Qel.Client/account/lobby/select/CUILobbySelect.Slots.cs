/*
 * Fills the character slots from the account's sorted data, reacts when one is chosen, and lists
 * the characters beyond the open slots in a window of their own. A refresh turns every toggle off,
 * refills the slots and, at the end of the frame, turns one on. That change reaches OnSlotChanged,
 * which redraws the slot and swaps the details behind a fading cover, or goes to character
 * creation if the slot is empty. The toggle group holds the choice itself, and m_blFading locks
 * the toggles while a swap runs.
 */
using System.Collections;

namespace Qel;

// The slots, the choice among them, and the characters that do not fit.
public sealed partial class CUILobbySelect
{
    private const int ShownSlots = 5;
    private const float ChosenShift = 45;

    /// <summary>
    /// True from the start of a swap until its cover has cleared. BindSlots subscribes EnableSlots
    /// to it, so assigning it is enough to lock or unlock the toggles.
    /// </summary>
    [Transient]
    private readonly ReactiveProperty<bool> m_blFading = new(false);

    private ToggleGroup m_toggleGroupCharacter;
    /// <summary>
    /// Both portrait lists are indexed by class, counted from LobbyHelper.FirstClass, so they must
    /// keep the same class order.
    /// </summary>
    private List<Sprite> m_listSpriteCharacter = [];
    private List<Sprite> m_listSpriteCharacterOff = [];
    private Image m_imgFadeCover;
    private float m_fFadeInDuration = 0.1f;
    private float m_fFadeOutDuration = 0.3f;
    private Button m_btnDisableCharacter;
    private Button m_btnDisableCharacterCancel;
    private SceneObject m_goDisableCharacterWindow;
    private Label m_txtDisableCharacterCount;
    private CUIListView m_disableCharacter;
    private SceneObject m_Text_Empty;
    /// <summary>
    /// The latest swap, kept so that a newer choice can stop it.
    /// </summary>
    private Routine? _choosing;

    private List<CUILobbyCharacterSlot> Slots =>
        [.. m_toggleGroupCharacter.Node.FindAllBelow<CUILobbyCharacterSlot>(true).Take(ShownSlots)];

    public CUILobbyCharacterSlot? GetCurrentSelectedSlot() =>
        m_toggleGroupCharacter.FirstOn?.Node.Get<CUILobbyCharacterSlot>();

    /// <summary>Names the slot to choose when the screen next opens.</summary>
    public void SelectSlot(int _nSlot)
    {
        // NoSlot leaves an earlier reservation standing.
        if (_nSlot != LobbyHelper.NoSlot)
            m_nReserveSlot = _nSlot;
    }

    public void RefreshMyCharacterSlot(int _nSelectSlot)
    {
        Data.SortMyPlayerDataBySlot();
        // The group must accept having no toggle on while the slots are refilled.
        // ChooseAtEndOfFrame forbids it again.
        m_toggleGroupCharacter.AllowAllOff = true;
        foreach (var (position, slot) in Slots.Index())
        {
            // Set silently so that clearing the old choice does not run OnSlotChanged. Turning a
            // toggle on later is then a real change, even for the same slot.
            slot.ToggleWidget.SetSilently(false);
            Shift(slot, 0);
            FillSlot(slot, position);
        }

        EnableSlots();
        if (Node.IsActiveInScene)
            Run(ChooseAtEndOfFrame(_nSelectSlot));
    }

    public void RefreshMyInactiveCharacterSlot()
    {
        // The window is refilled at each opening, so the old rows go first or they would be listed
        // twice.
        m_disableCharacter.ReleaseAllObject();
        Data.SortMyPlayerDataBySlot();
        // The list has just been sorted by slot, so the characters past the open count are the
        // ones left over: with 3 open slots and 5 characters, the last 2.
        var inactive = Data.m_MyPlayerList.Skip(Data.m_nOpenSlotCount).ToList();
        m_txtDisableCharacterCount.Text = $"{CLocalization.GetValue("DisableCharList")} {inactive.Count}";
        m_Text_Empty.SetActive(inactive.Count == 0);
        foreach (var character in inactive)
        {
            var row = m_disableCharacter.AddObject<CUILobbyDisableCharacterSlot>();
            var portrait = Portrait(character.m_bClass, isChosen: true);
            row.SetSlot(character.m_bClass, portrait, character.m_bLevel, character.m_strPlayerName);
            Log.Info($"Inactive character {character.m_nPlayerUID} {character.m_strPlayerName}");
        }
    }

    private static void Shift(CUILobbyCharacterSlot slot, float x) =>
        slot.Rect.Offset = slot.Rect.Offset with { X = x };

    private void BindSlots()
    {
        m_imgFadeCover.Node.SetActive(true);
        m_blFading.Subscribe(_ => EnableSlots()).EndWith(this);
        // Handlers are bound once, to the slots found now. A slot added later would get none.
        foreach (var slot in Slots)
            slot.ToggleWidget.Changed.Add(isOn => OnSlotChanged(slot, isOn));
    }

    private void BindInactiveList()
    {
        m_btnDisableCharacter.Clicked.Add(() =>
        {
            m_goDisableCharacterWindow.SetActive(true);
            RefreshMyInactiveCharacterSlot();
        });
        m_btnDisableCharacterCancel.Clicked.Add(() => m_goDisableCharacterWindow.SetActive(false));
    }

    private void EnableSlots()
    {
        // With 3 open slots, positions 0 to 2 can be pressed and 3 and 4 cannot. During a fade
        // none can.
        foreach (var (position, slot) in Slots.Index())
            slot.ToggleWidget.Interactable = !m_blFading.Value && position < Data.m_nOpenSlotCount;
    }

    private Sprite Portrait(int playerClass, bool isChosen) =>
        (isChosen ? m_listSpriteCharacter : m_listSpriteCharacterOff)[playerClass - LobbyHelper.FirstClass];

    private void FillSlot(CUILobbyCharacterSlot slot, int position)
    {
        // Cleared first, because an open position without a character gets nothing further and
        // must not keep its former one.
        slot.ClearSlot();
        if (position >= Data.m_nOpenSlotCount)
        {
            slot.SetLockSlot();
        }
        else if (Data.FindMyPlayerByIndex(position) is { } character)
        {
            var portrait = Portrait(character.m_bClass, isChosen: true);
            slot.SetSlot(
                character.m_bSlot,
                character.m_bClass,
                portrait,
                character.m_bLevel,
                character.m_strPlayerName
            );
            // Replaces the lit portrait given just above with the unlit one and puts the slot back
            // in line.
            SelectSlot(slot, isChosen: false);
        }
    }

    private IEnumerator ChooseAtEndOfFrame(int wanted)
    {
        yield return Wait.EndOfFrame;
        var live = Slots.FindAll(slot => slot.Character is { m_bDel: (byte)EPlayerDelState.DEL_STATE_LIVE });
        // The wanted slot counts only if its character is live. If slot 2 is wanted but awaits
        // deletion, the first live slot is taken, and with no live character nothing is chosen.
        var chosen = live.Find(slot => slot.SlotIndex == wanted) ?? live.FirstOrDefault();
        chosen?.ToggleWidget.IsOn = true;
        m_toggleGroupCharacter.AllowAllOff = false;
    }

    private void OnSlotChanged(CUILobbyCharacterSlot slot, bool isOn)
    {
        if (slot.Character is { } character)
        {
            SelectSlot(slot, isOn);
            if (!isOn)
                return;

            // Two swaps at once would fight over the cover and the lock. The new one raises the
            // lock again and releases it at its own end.
            _choosing?.Stop();
            _choosing = Run(SwapBehindCover(character));
        }
        else if (isOn)
        {
            m_UILobby.MoveToCharacterCreate();
            m_goEmptyBack.SetActive(false);
        }
    }

    /// <summary>
    /// Redraws one slot for being chosen or not. Each call also sets the waiting display and the
    /// two buttons, which the slots share, so the last call decides them.
    /// </summary>
    private void SelectSlot(CUILobbyCharacterSlot slot, bool isChosen)
    {
        if (slot.Class < LobbyHelper.FirstClass || slot.Character is not { } character)
            return;

        var state = (EPlayerDelState)character.m_bDel;
        Shift(slot, isChosen ? ChosenShift : 0);
        slot.SetSprite(Portrait(slot.Class, isChosen));
        slot.SelectSlot(isChosen, state);

        // Only a chosen character that awaits deletion shows its m_lDel time and hides the start
        // and delete buttons here.
        bool isWaiting = isChosen && state == EPlayerDelState.DEL_STATE_WAIT;
        ShowWaiting(isWaiting ? character.m_lDel : null);
        m_btnGameStart.Node.SetActive(!isWaiting);
        m_btnDeleteCharacter.Node.SetActive(!isWaiting);
    }

    private IEnumerator SwapBehindCover(CNetData.CPlayerLoginData character)
    {
        m_blFading.Value = true;
        m_imgFadeCover.FadeTo(1, m_fFadeInDuration);
        yield return Wait.Seconds(m_fFadeInDuration);

        // The details change only once the cover has had its time to close, so the player does not
        // see the model and texts jump. With the initial durations the slots stay locked for 0.1 +
        // 0.3 = 0.4 seconds.
        SetSelected(character);
        m_imgFadeCover.FadeTo(0, m_fFadeOutDuration);
        yield return Wait.Seconds(m_fFadeOutDuration);
        m_blFading.Value = false;
    }

    /// <summary>Hiding the screen may have cut a swap short.</summary>
    private void EndFade()
    {
        // A swap that was cut short never reaches its own last line, so the cover and the lock are
        // reset here, or the slots would stay locked.
        m_imgFadeCover.FadeTo(0, 0);
        m_blFading.Value = false;
    }
}
