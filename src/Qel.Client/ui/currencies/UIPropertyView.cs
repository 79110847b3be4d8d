/*
 * Fills an icon, a name and an amount once per call; it does not follow later changes of what the
 * player owns. SetProperty sorts the types into three cases: NONE hides the view, ITEM is looked
 * up in the item table, and the others take name and icon from Propert. Both filled cases end in
 * Show, which skips the parts that are not assigned.
 */
namespace Qel;

/// <summary>A price or a reward: an icon, a name and an amount.</summary>
public class UIPropertyView : CUIBase
{
    public Label? m_PropertyName;
    public Image? m_PropertyIcon;
    public Label? m_PropertyCount;
    public EPropertType m_ePropertType;

    /// <param name="_nCount">For the type ITEM, the item's index.</param>
    /// <param name="_bPropertyCheck">Shows the amount in red when the player has less.</param>
    public void SetProperty(EPropertType _ePropertType, long _nCount, bool _bPropertyCheck = false)
    {
        // Stored before the text is built, because AmountText reads the type from this field.
        m_ePropertType = _ePropertType;
        ACTIVE = _ePropertType != EPropertType.NONE;
        if (_ePropertType == EPropertType.ITEM)
            ShowItem((uint)_nCount);
        else if (_ePropertType != EPropertType.NONE)
            Show(Propert.Name(_ePropertType), Propert.ItemIcon(_ePropertType), AmountText(_nCount, _bPropertyCheck));
    }

    public void SetProperty(string _strTitle, EPropertType _ePropertType, long _nCount, bool _bPropertyCheck = false)
    {
        // The title is written last, since the call before it puts the type's own name in the same
        // label.
        SetProperty(_ePropertType, _nCount, _bPropertyCheck);
        m_PropertyName?.Text = _strTitle;
    }

    protected override void OnCreate()
    {
        if (m_ePropertType is not (EPropertType.NONE or EPropertType.ITEM))
            m_PropertyIcon?.Sprite = Propert.ItemIcon(m_ePropertType);
    }

    protected override void OnDestroy() => m_PropertyIcon.IfAlive?.Sprite = null;

    private string AmountText(long amount, bool marksShortage)
    {
        // Experience is shown as a percentage and returns before the shortage test, so it is never
        // marked red.
        if (m_ePropertType == EPropertType.EXP)
            return StringHelper.ExpToPercent(amount);

        string text = StringHelper.GroupSeparator(amount);
        bool isShort = marksShortage && !CNetData.s_Instance.m_PropertyData.PropertyCheck(m_ePropertType, amount);
        return isShort ? $"<color=red>{text}</color>" : text;
    }

    private void ShowItem(uint index)
    {
        // The amount is fixed at one, as the count argument was spent on the index. An unknown
        // index hides the view.
        if (CGameTable.s_ItemData.Find(index) is { } item)
            Show(item.Name, CSpriteAtlas.GetItemSprite(item.Icon_Img), " x1");
        else
            ACTIVE = false;
    }

    private void Show(string name, Sprite? icon, string amount)
    {
        m_PropertyName?.Text = name;
        m_PropertyIcon?.Sprite = icon;
        m_PropertyCount?.Text = amount;
    }
}
