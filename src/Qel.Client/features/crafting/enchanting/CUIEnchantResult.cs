/*
 * Holds back the outcome of an enchant until the player taps, then shows it and closes on a later
 * tap. SetResult, SetSoulResult or SetSpiritResult stores the outcome through Ready; the button
 * then plays a short effect and calls DoResultFx. That method tells a first tap from a later one
 * by whether the success or the fail side is showing. Each reveal runs between BeginReveal and
 * EndReveal, which switches the button off until EndFx. The enchant window lends its stat drawing,
 * and is told of the result at the reveal and of the closing when this popup hides.
 */
namespace Qel;

/// <summary>
/// Reveals one item's enchant: it opens ready, a tap shows success or failure with the stat changes, and a tap
/// after a short pause closes it.
/// </summary>
public sealed class CUIEnchantResult : CUIPopup
{
    private const float NarrowStatWidth = 380;
    private const float WideStatWidth = 820;
    /// <summary>
    /// The stat area turns wide from this number of children on.
    /// </summary>
    private const int NarrowStatRows = 6;

    public SceneObject m_goResultReady;
    public SceneObject m_goReadyFx;
    public SceneObject m_goReadySoulFx;
    public SceneObject m_goSuccess;
    public SceneObject m_goFail;
    public SceneObject m_goEnchantNoticeSuccess;
    public SceneObject m_goEnchantNoticeFail;
    public Label m_txtSuccessNotice;
    public Label m_txtFailNotice;
    public SceneObject m_goSuccessFx1;
    public SceneObject m_goSuccessFx2;
    public SceneObject m_goSuccessFx3;
    public SceneObject m_goResultFx;
    public Label m_txtItemName;
    public Transform m_trItemSlot;
    public Transform m_trFailItemSlot;
    public Transform m_trStatSlotArea;
    public SceneObject m_goStatSlot;
    public Transform m_trSoulStatSlotArea;
    public SceneObject m_goSoulStatSlot;
    public Button m_btnShowResult;
    public Label m_txtShowResult;

    /// <summary>How long the button stays off after a reveal.</summary>
    public float m_fResultReadyFxDuration = 1.0f;

    /// <summary>How long the result effect plays before the reveal or the close.</summary>
    public float m_fResultFxDuration = 0.5f;

    /// <summary>
    /// One slot serves both sides: it is made on the success side, and ShowKeptItem moves it to the
    /// fail side.
    /// </summary>
    private CUISlotBase? m_itemSlot;
    private EEnchantType m_eEnchantType;
    private bool m_blSuccess;
    private CNetData.CItemData? m_itemData;
    /// <summary>
    /// The levels before and after the enchant. SetResult fills them, and the equipment reveal
    /// takes the gain and the stat rows from them.
    /// </summary>
    private int m_nCurrEnchant;
    private int m_nEnchantLevel;
    private bool m_blSafeEnchant;
    /// <summary>
    /// Set by EndFx after the pause that follows a reveal, and read by Escape.
    /// </summary>
    private bool m_blEndFx;

    public EEnchantType EnchantType => m_eEnchantType;

    /// <summary>
    /// Looked up at each use and null while there is no enchant window, so its callers use a null
    /// check and the reveal works without it.
    /// </summary>
    private static CUIEnchant? Enchant => ItemWindows.Existing<CUIEnchant>(UI_UID.Enchant);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.EnchantResult;
        m_blUseEscape = true;
        base.UIInitial();
        m_itemSlot = CUIUtile.AddChild<CUISlotBase>(m_trItemSlot, CUISlotBase.TemplatePath, true);
        m_txtItemName.Text = "";
        HideAll();
        m_goStatSlot.SetActive(false);
        m_goSoulStatSlot.SetActive(false);
        // One handler serves both the reveal and the close. The delay lets the effect play before
        // DoResultFx decides which of them is due.
        m_btnShowResult.Clicked.Add(() =>
        {
            m_goResultFx.SetActive(true);
            After(m_fResultFxDuration, DoResultFx);
        });
    }

    /// <summary>
    /// Escape is refused before the first reveal has finished, so that the result cannot be skipped
    /// unseen.
    /// </summary>
    public override bool Escape() => m_blEndFx && base.Escape();

    public override void SetVisible(bool blVisible)
    {
        bool wasVisible = m_blVisible;
        base.SetVisible(blVisible);
        if (blVisible == wasVisible)
            return;

        if (blVisible)
        {
            // Undoes what an earlier reveal left: the button off, the close text, and a success or
            // fail side that DoResultFx would take as already revealed.
            m_btnShowResult.Interactable = true;
            m_txtShowResult.Text = CLocalization.GetValue("Text_EnchantResult_Reveal");
            m_goResultReady.SetActive(true);
            m_goSuccess.SetActive(false);
            m_goFail.SetActive(false);
            m_goResultFx.SetActive(false);
        }
        else
        {
            HideAll();
            // Runs as the popup hides, so the item leaves the enchant window's slot only once the
            // player is done with the result.
            Enchant?.CheckMaxEnchant();
        }
    }

    /// <summary>
    /// _nCurrEnchant is the level before the enchant and _nEnchantLevel the level after it. The
    /// soul and spirit versions take neither level nor the safe flag, as their reveal does not read
    /// them.
    /// </summary>
    public void SetResult(
        CNetData.CItemData _itemData,
        bool _blSuccess,
        int _nCurrEnchant,
        int _nEnchantLevel,
        bool _blSafe
    )
    {
        Ready(EEnchantType.ET_Equipment, _itemData, _blSuccess, m_goReadyFx);
        (m_nCurrEnchant, m_nEnchantLevel, m_blSafeEnchant) = (_nCurrEnchant, _nEnchantLevel, _blSafe);
    }

    public void SetSoulResult(CNetData.CItemData _itemData, bool _blSuccess) =>
        Ready(EEnchantType.ET_Soul, _itemData, _blSuccess, m_goReadySoulFx);

    public void SetSpiritResult(CNetData.CItemData _itemData, bool _blSuccess) =>
        Ready(EEnchantType.ET_Spirit, _itemData, _blSuccess, m_goReadySoulFx);

    public void DoResultFx()
    {
        // Either side being active means that the reveal has been made, so this tap closes.
        // BeginReveal switches on exactly one of the two.
        if (m_goSuccess.IsActive || m_goFail.IsActive)
        {
            Close();
            return;
        }

        switch (m_eEnchantType)
        {
            case EEnchantType.ET_Spirit:
                ShowSoulKindResult(isSpirit: true);
                break;
            case EEnchantType.ET_Soul:
                ShowSoulKindResult(isSpirit: false);
                break;
            case EEnchantType.ET_Equipment:
                ShowResultInfo();
                break;
            default:
                Log.Info($"An enchant result of an unknown kind {m_eEnchantType}");
                break;
        }
        // Reached only after a reveal; on the closing path HideAll switches the effect off.
        m_goResultFx.SetActive(false);
    }

    /// <summary>
    /// Called by the timer that EndReveal starts. Until then the button is off, so that quick
    /// tapping does not close the result before it is read.
    /// </summary>
    public void EndFx()
    {
        m_blEndFx = true;
        m_btnShowResult.Interactable = true;
    }

    private void Ready(EEnchantType kind, CNetData.CItemData item, bool succeeded, SceneObject readyFx)
    {
        m_eEnchantType = kind;
        bool isEquipment = kind == EEnchantType.ET_Equipment;
        m_trStatSlotArea.SetActive(isEquipment);
        m_trSoulStatSlotArea.SetActive(!isEquipment);
        m_goResultReady.SetActive(true);
        // Switches one ready effect on without touching the other; HideAll clears both when the
        // popup hides, so two kinds do not glow together.
        readyFx.SetActive(true);
        (m_itemData, m_blSuccess) = (item, succeeded);
    }

    private void ShowResultInfo()
    {
        BeginReveal();
        // Ready must have stored an item before the reveal, as nothing here handles a null.
        var item = m_itemData!;
        if (m_blSuccess)
        {
            // The gain picks the effect: from +5 to +7 is 2 and plays the second one. A gain
            // outside 1 to 3 is logged, and the reveal goes on without an effect.
            switch (m_nEnchantLevel - m_nCurrEnchant)
            {
                case 1:
                    m_goSuccessFx1.SetActive(true);
                    break;
                case 2:
                    m_goSuccessFx2.SetActive(true);
                    break;
                case 3:
                    m_goSuccessFx3.SetActive(true);
                    break;
                default:
                    Log.Error($"An enchant result of {m_nEnchantLevel - m_nCurrEnchant} levels");
                    break;
            }
            m_itemSlot?.SetItem(item);
            DrawStatRows(item);
            m_txtItemName.Text = $"<color={Enchant?.EnchantLevelColorString}>+{item.m_cPower}</color> {item.Row?.Name}";
            EndReveal("Text_EnchantSuccess");
        }
        else if (m_blSafeEnchant)
        {
            ShowKeptItem(item);
            EndReveal("msg_fail_enchant_safe_enchant");
        }
        else
        {
            // A failure without a safe scroll leaves no item to show, so the slot is hidden.
            m_itemSlot?.SetActive(false);
            EndReveal("Text_EnchantFail");
        }

        // Measured after the rows are drawn, from the children the area has then: 5 give a width
        // of 380, 6 give 820.
        m_trStatSlotArea.Rect.Width =
            m_trStatSlotArea.Node.Children.Count < NarrowStatRows ? NarrowStatWidth : WideStatWidth;
        // Only the equipment reveal updates the slots here; after a soul or spirit result they
        // wait for CheckMaxEnchant.
        Enchant?.SetItemSlotByResult();
    }

    private void DrawStatRows(CNetData.CItemData item)
    {
        // Rows are drawn by the enchant window, so without it there are none, nor for items that
        // are neither equipment nor accessory rows.
        if (Enchant is not { } enchant || item.Row is not (CGameTable.SItemDataEquip or CGameTable.SItemDataAccessory))
            return;

        enchant.ClearStats();
        // Goes one level at a time: from 5 to 7 it draws 5 to 6 as the start and 6 to 7 as the
        // end. A gain of one level is start and end at once.
        for (int level = m_nCurrEnchant; level < m_nEnchantLevel; level++)
        {
            bool isStart = level == m_nCurrEnchant;
            bool isEnd = level + 1 == m_nEnchantLevel;
            var ids = item.Row.Efffect_Id;
            enchant.SetData(ids, m_trStatSlotArea, m_goStatSlot, level, level + 1, true, isStart, isEnd);
        }
    }

    /// <summary>
    /// Soul and spirit share this path and differ in texts, effects and the method that draws the
    /// rows. On failure the item is always shown as kept, with no question of a safe scroll.
    /// </summary>
    private void ShowSoulKindResult(bool isSpirit)
    {
        BeginReveal();
        var item = m_itemData!;
        if (!m_blSuccess)
        {
            ShowKeptItem(item);
            EndReveal(isSpirit ? "Text_SpiritEnchantFail" : "Text_SoulEnchantFail");
            return;
        }

        m_goSuccessFx1.SetActive(true);
        m_itemSlot?.SetItem(item);
        var effects = isSpirit ? EnchantRules.SpiritEffects(item) : EnchantRules.SoulEffects(item);
        // Without effects no rows are drawn, and the name and the notice still appear.
        if (effects is not null && isSpirit)
            Enchant?.SetSpiritEnchantData(effects, m_trSoulStatSlotArea, m_goSoulStatSlot);
        else if (effects is not null)
            Enchant?.SetSoulEnchantData(effects, m_trSoulStatSlotArea, m_goSoulStatSlot);

        string preName = CLocalization.GetValue(isSpirit ? "Text_SpiritEnchantPreName" : "Text_SoulEnchantPreName");
        string level = $"<color={Enchant?.EnchantLevelColorString}>+{item.m_cPower}</color>";
        m_txtItemName.Text = $"{level} {preName} {item.Row?.Name}";
        EndReveal(isSpirit ? "Text_SpiritEnchantSuccess" : "Text_SoulEnchantSuccess");
    }

    private void BeginReveal()
    {
        // Tells the enchant window that the result is out; nothing is set when that window does
        // not exist.
        Enchant?.IsEndEnchantEvent = true;
        m_goResultReady.SetActive(false);
        m_goSuccess.SetActive(m_blSuccess);
        m_goEnchantNoticeSuccess.SetActive(m_blSuccess);
        m_goFail.SetActive(!m_blSuccess);
        m_goEnchantNoticeFail.SetActive(!m_blSuccess);
    }

    private void EndReveal(string noticeKey)
    {
        (m_blSuccess ? m_txtSuccessNotice : m_txtFailNotice).Text = CLocalization.GetValue(noticeKey);
        m_btnShowResult.Interactable = false;
        m_txtShowResult.Text = CLocalization.GetValue("Text_EnchantResult_Close");
        // Starts the pause after which EndFx lets the player close the popup.
        After(m_fResultReadyFxDuration, EndFx);
    }

    /// <summary>An item that survives a failure moves to the fail side, and stays there.</summary>
    private void ShowKeptItem(CNetData.CItemData item)
    {
        // Makes a slot only if UIInitial did not get one; otherwise the existing slot changes its
        // parent.
        m_itemSlot ??= CUIUtile.AddChild<CUISlotBase>(m_trFailItemSlot, CUISlotBase.TemplatePath, true);
        m_itemSlot?.Node.SetParent(m_trFailItemSlot.Node);
        // An earlier plain failure may have hidden the slot.
        m_itemSlot?.SetActive(true);
        m_itemSlot?.SetItem(item);
    }

    /// <summary>
    /// Used at setup and on each hide, so that no side, notice or effect carries over into the next
    /// result.
    /// </summary>
    private void HideAll()
    {
        m_goResultReady.SetActive(false);
        m_goReadyFx.SetActive(false);
        m_goReadySoulFx.SetActive(false);
        m_goSuccess.SetActive(false);
        m_goFail.SetActive(false);
        m_goEnchantNoticeSuccess.SetActive(false);
        m_goEnchantNoticeFail.SetActive(false);
        m_goSuccessFx1.SetActive(false);
        m_goSuccessFx2.SetActive(false);
        m_goSuccessFx3.SetActive(false);
        m_goResultFx.SetActive(false);
    }
}
