/*
 * Shows one engraved record and passes the player's clicks on. SetSlot checks and stores the
 * record, then fills the texts, the lock and the arrival effect from it. The lock button changes
 * nothing here by itself: it sends a request, and the tab's ResLockSlot updates the record and
 * calls UpdateSlotLock. The toggle only has the tab redraw, and the tab reads the pick from it.
 */
namespace Qel;

/// <summary>One engraved slot: its two options, its safe-lock, and the toggle that picks it for a re-roll.</summary>
public sealed class CUISoulStoneEngraveOptionSlot : CUIBase
{
    /// <summary>
    /// Slots count from 0, so the last index is one below the number of options.
    /// </summary>
    private const byte HighestSlot = CSoulStoneHelper.MAX_ENGRAVED_OPTION_COUNT - 1;

    public Toggle m_toggle;
    public Label m_txtOption1;
    public Label m_txtOption2;
    public Button m_btnLock;
    public Image m_imgLock;
    public UIFxSound m_sound;

    /// <summary>
    /// Null until SetSlot has accepted a record.
    /// </summary>
    public CNetData.StStoneEngrave? m_stEngrave { get; private set; }

    /// <summary>False, and the row hides, for a record that cannot be shown.</summary>
    public bool SetSlot(CNetData.StStoneEngrave? _stEngraveData)
    {
        // Hidden first, so each refusal below leaves the row off; only a record that passes the
        // checks turns it on again.
        SetActive(false);
        if (_stEngraveData is null)
            return false;
        if (_stEngraveData.m_bySlotIdx > HighestSlot)
        {
            Log.Error($"soulstone engraved slot idx error. slot idx: {_stEngraveData.m_bySlotIdx}");
            return false;
        }
        // An engraved slot needs both of its effects, so one missing id is enough to refuse it.
        if (_stEngraveData.m_nStoneEffectIdx <= 0 || _stEngraveData.m_nEngraveEffectIdx <= 0)
        {
            Log.Error("soulstone engraved eff id is zero.");
            return false;
        }

        SetActive(true);
        // Stored before the three calls below, which read it from here.
        m_stEngrave = _stEngraveData;
        UpdateOptionText();
        UpdateSlotLock();
        PlayEngraveSlotEffect();
        return true;
    }

    /// <summary>
    /// Call it only once a record is held, since both lines read m_stEngrave directly.
    /// </summary>
    public void UpdateOptionText()
    {
        m_txtOption1.Text = OptionText(m_stEngrave!.m_nStoneEffectIdx);
        m_txtOption2.Text = OptionText(m_stEngrave.m_nEngraveEffectIdx);
    }

    /// <summary>Only an unlocked slot can be picked, and only while the tab re-rolls.</summary>
    public void UpdateSlotLock()
    {
        bool isLocked = m_stEngrave?.m_bySafeLock == 1;
        m_imgLock.SetActive(isLocked);
        // A slot locked after it was picked loses its pick, so that PickedSlot no longer returns
        // it.
        if (isLocked && m_toggle.IsOn)
            m_toggle.IsOn = false;

        // When the tab cannot be found this is false, and the toggle stays disabled.
        bool isRerolling =
            CUISoulStoneViewEngrave.TryGetWindow(out var view)
            && view.State == CUISoulStoneViewEngrave.EState.UI_REGRANT;
        m_toggle.Interactable = !isLocked && isRerolling;
    }

    /// <summary>A new or changed slot plays its arrival once; the others show as they end.</summary>
    public void PlayEngraveSlotEffect()
    {
        var tweens = Node.FindAllBelow<TweenPlayer>(includeInactive: true);
        if (m_stEngrave?.m_bIsNew != true)
        {
            tweens.ForEach(tween => tween.Complete());
            return;
        }

        tweens.ForEach(tween => tween.Restart());
        m_sound.OnPlaySound();
        // The mark is cleared on the record itself, so the next redraw of the same record takes
        // the branch above and does not play again.
        m_stEngrave.m_bIsNew = false;
    }

    protected override void OnCreate()
    {
        m_btnLock.Clicked.Add(OnClickLock);
        // A pick can change whether the tab may re-roll, so the tab is redrawn at each change.
        m_toggle.Changed.Add(_ =>
        {
            if (CUISoulStoneViewEngrave.TryGetWindow(out var view))
                view.UIUpdate(false, false);
        });
    }

    private static string OptionText(int effect)
    {
        // Exactly one table row must match; none or several give an empty text. SetSlot lets only
        // positive ids through, so the cast cannot wrap.
        if (CSoulStoneHelper.GetEffectDatas([(uint)effect]) is not [var row])
            return "";

        var option = SAbilityInfo.FromTable(row);
        return $"{option.GetOptionTypeLocalText()} +{option.GetValueTextDefault()}";
    }

    /// <summary>
    /// Asks for the opposite of the present lock: 1 sends the removal, 0 the addition, and another
    /// value sends nothing.
    /// </summary>
    private void OnClickLock()
    {
        if (m_stEngrave is not { } engraved)
            return;

        if (engraved.m_bySafeLock == 1)
            CNetHandler.s_Instance.cs_stone_engrave_safelock_del_req(engraved.m_bySlotIdx);
        else if (engraved.m_bySafeLock == 0)
            CNetHandler.s_Instance.cs_stone_engrave_safelock_add_req(engraved.m_bySlotIdx);
    }
}
