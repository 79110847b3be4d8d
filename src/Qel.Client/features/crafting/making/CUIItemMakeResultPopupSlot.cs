/*
 * Shows one outcome of a make on a row that is used again and again. OnEnable switches the
 * effects, the bonus and the texts off, and SetSlot then only switches on what its outcome needs,
 * so a used row has to be hidden and shown again before the next SetSlot. ShowItem fills icon and
 * name for every outcome, while ShowBonus runs for a big success only.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>One row of the craft result popup: the made item and how the make went.</summary>
public sealed class CUIItemMakeResultPopupSlot : Base
{
    public Transform m_trItemSlot;
    public Label m_txtItemName;
    public SceneObject m_goSuccessFx;
    public SceneObject m_goBigSuccessFx;
    public SceneObject m_goFailFx;
    public SceneObject m_goCancelFx;
    public Transform m_trBonusSlot;
    public Label m_txtCancelReason;
    public SceneObject? soulEnchantedFx;
    public SceneObject? spiritEnchantedFx;

    public UI_RESULT_TYPE Kind { get; private set; }

    /// <summary>For a cancel the count is the reason, a result code.</summary>
    public void SetSlot(
        uint _nItemIndex,
        bool _isSoulEnchanted,
        int _nPower,
        int _nCount,
        UI_RESULT_TYPE _type,
        uint _nBonusIndex,
        int _nBonusCount
    )
    {
        Kind = _type;
        switch (_type)
        {
            case UI_RESULT_TYPE.Result_Success:
                m_goSuccessFx.SetActive(true);
                break;
            case UI_RESULT_TYPE.Result_BigSuccess:
                m_goBigSuccessFx.SetActive(true);
                ShowBonus(_nBonusIndex, _nBonusCount);
                break;
            case UI_RESULT_TYPE.Result_Fail:
                m_goFailFx.SetActive(true);
                break;
            case UI_RESULT_TYPE.Result_Cancel:
                m_goCancelFx.SetActive(true);
                // The count is a result code here: 7 shows the server text for code 7, and 0
                // leaves the text hidden.
                m_txtCancelReason.SetActive(_nCount != 0);
                if (_nCount != 0)
                    m_txtCancelReason.Text = CNetHandler.s_Instance.GetServerErrorLocalText(_nCount);
                // Cleared so that ShowItem does not put the code on the icon as an amount.
                _nCount = 0;
                break;
        }

        ShowItem(_nItemIndex, _isSoulEnchanted, _nPower, _nCount);
    }

    protected override void OnEnable()
    {
        foreach (var effect in (SceneObject[])[m_goSuccessFx, m_goBigSuccessFx, m_goFailFx, m_goCancelFx])
            effect.SetActive(false);
        m_trBonusSlot.SetActive(false);
        m_txtCancelReason.SetActive(false);
        m_txtItemName.Text = "";
        MakeDisplay.ShowEffect(soulEnchantedFx, spiritEnchantedFx, false, false);
    }

    private void ShowItem(uint item, bool soul, int power, int count)
    {
        var slot = IconSlot(m_trItemSlot);
        // The name needs no clearing for an unknown item, as OnEnable has emptied it.
        if (s_ItemData.Find(item) is not { } row)
        {
            slot?.ClearItem();
            return;
        }

        slot?.SetIcon(item, EEquipType.ET_None, count, power);
        // Judged from the item and its power alone, whether or not this make was soul-enchanted.
        bool spirit = MakeDisplay.IsSpiritRecipe(item, power);
        m_txtItemName.Text = MakeDisplay.MadeItem(row, power, soul, spirit);
        MakeDisplay.ShowEffect(soulEnchantedFx, spiritEnchantedFx, soul, spirit);
    }

    private void ShowBonus(uint bonus, int count)
    {
        // The holder shows even for an unknown bonus item, then with a cleared icon.
        m_trBonusSlot.SetActive(true);
        var slot = IconSlot(m_trBonusSlot);
        if (s_ItemData.Find(bonus) is null)
            slot?.ClearItem();
        else
            slot?.SetIcon(bonus, EEquipType.ET_None, count);
    }

    private static CUIItemSlot? IconSlot(Transform holder)
    {
        // Serves the made item and the bonus alike. The holder may have no icon slot, so callers
        // have to expect null.
        var slot = MakeDisplay.IconSlot(holder);
        slot?.SetActive(true);
        slot?.ShowTooltip = false;
        return slot;
    }
}
