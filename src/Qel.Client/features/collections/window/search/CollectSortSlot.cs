namespace Qel;

/// <summary>
/// What the item filter's and the card filter's check boxes have alike: one row of the list's effect filter table,
/// ticked while its bit of the stored choice is set.
/// </summary>
public abstract class CollectSortSlot<TRow> : CUIScrollSlotBase
    where TRow : CBaseScrollItem
{
    public Image m_Image;
    public Label m_Text;
    public Button m_Button;
    public TRow? m_slotData;

    /// <summary>The effect filter table whose rows the check boxes are.</summary>
    protected abstract CGameTable.CEffectFilterData Filters { get; }

    /// <summary>Where the choice of effects is kept.</summary>
    protected abstract CollectSortMask Mask { get; }

    /// <summary>The row's position in <see cref="Filters"/>.</summary>
    protected abstract uint PositionOf(TRow row);

    /// <summary>Has the list rebuilt with the new choice, when the window is shown.</summary>
    protected abstract void Resort();

    protected override void OnCreate() => m_Button.Clicked.Add(ClickButton);

    public override void OnUpdateViews(CBaseScrollItem? _item)
    {
        m_slotData = _item as TRow;
        if (m_slotData is { } data && Filters.IsKey((int)PositionOf(data)))
            m_Text.Text =
                PositionOf(data) == 0
                    ? CLocalization.GetValue("Text_All")
                    : GetText((EEffectOptionType)Filters.GetValue((int)PositionOf(data)).OptionID);
        ChangeImage();
    }

    public static string GetText(EEffectOptionType _type) => CLocalization.GetValue(_type.ToString());

    public void ChangeImage()
    {
        if (m_slotData is { } data)
            m_Image.SetActive(CollectSortMask.IsSet(Mask.Stored, (int)PositionOf(data)));
    }

    public void ClickButton()
    {
        if (m_slotData is not { } data || PositionOf(data) >= Filters.Count)
            return;

        Mask.Toggle((int)PositionOf(data));
        ChangeImage();
        Resort();
    }
}
