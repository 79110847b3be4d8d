namespace Qel;

/// <summary>One check box of the card filter's effect options.</summary>
public sealed class CUIMonsterCollectSortSlot : CUIScrollSlotBase
{
    public Image m_Image;
    public Label m_Text;
    public Button m_Button;
    public CMonsterCollectSortData? m_slotData;

    protected override void OnCreate() => m_Button.Clicked.Add(ClickButton);

    public override void OnUpdateViews(CBaseScrollItem? _item)
    {
        m_slotData = _item as CMonsterCollectSortData;
        if (m_slotData is { } data && CGameTable.MonsterEffectFilterData.IsKey((int)data.m_nIndex))
            m_Text.Text =
                data.m_nIndex == 0
                    ? CLocalization.GetValue("Text_All")
                    : GetText(
                        (EEffectOptionType)CGameTable.MonsterEffectFilterData.GetValue((int)data.m_nIndex).OptionID
                    );
        ChangeImage();
    }

    public static string GetText(EEffectOptionType _type) => CLocalization.GetValue(_type.ToString());

    public void ChangeImage()
    {
        if (m_slotData is { } data)
            m_Image.SetActive(CollectSortMask.IsSet(CollectSortMask.Cards.Stored, (int)data.m_nIndex));
    }

    public void ClickButton()
    {
        if (m_slotData is not { } data || data.m_nIndex >= CGameTable.MonsterEffectFilterData.Count)
            return;

        CollectSortMask.Cards.Toggle((int)data.m_nIndex);
        ChangeImage();
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.MonsterCollectionSort();
    }
}
