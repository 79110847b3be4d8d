/*
 * Shows one cell of the card strip and reports taps on it. OnUpdateViews keeps the
 * CMonsterInvenData it is given and SetInvenData draws it. A tap passes the card id and uid to
 * SelectInvenItem on the card view; the count is not lowered here.
 */
namespace Qel;

/// <summary>One card stack of the strip; picking it hands a card to the card view.</summary>
public sealed class CUIMonsterCollectInvenEffectSlot : CUIScrollSlotBase
{
    public UIToggle m_Toggle;
    public Image m_ItemBGImage;
    public Image m_ItemImage;
    public Image m_ItemSlotImage;
    public Label m_ItemCntText;
    public SceneObject m_ItemLockImage;
    public SceneObject m_AlarmImage;
    public CUIMonsterCollectView m_MonsterCollectView;
    public CMonsterInvenData? m_MonsterData;
    public ToggleGroup? m_ToggleGroup;

    protected override void OnCreate() =>
        m_Toggle.Changed.Add(isOn =>
        {
            // The toggle is also told when it goes off; only going on counts as a tap.
            if (isOn)
                OnToggleOn();
        });

    protected override void OnDestroy()
    {
        m_ItemImage.Sprite = null;
        m_ItemSlotImage.Sprite = null;
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CMonsterInvenData data)
            return;

        m_MonsterData = data;
        m_ToggleGroup = data.m_ToggleGroup;
        m_Toggle.Group = m_ToggleGroup;
        SetInvenData();
    }

    public void SetInvenData()
    {
        // No data, or a uid of 0, draws an empty cell. The pattern also gives the checked value
        // the name used below.
        if (m_MonsterData is not { m_ItemUid: not 0 } data)
        {
            m_ItemBGImage.Color = Color.White;
            m_ItemImage.SetActive(false);
            m_ItemCntText.Text = "";
            m_ItemLockImage.SetActive(false);
            m_AlarmImage.SetActive(false);
            return;
        }

        CardLook.Show(data.m_ItemIdx, m_ItemBGImage, m_ItemImage, m_ItemSlotImage);
        m_ItemCntText.Text = data.m_nItmeCnt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_ItemLockImage.SetActive(data.m_LockItem);
        // The alarm mark means that the player has no collection entry for this card yet.
        m_AlarmImage.SetActive(CNetData.s_Instance.FindMonsterCard((int)data.m_ItemIdx) is null);
        // Runs at each drawing of a filled cell, so the card view hears of the stack on every
        // redraw as well as on a tap.
        m_MonsterCollectView.RefreshItemInfo(data.m_ItemIdx, data.m_ItemUid);
    }

    /// <summary>The toggle only marks the tap; a card may be picked again at once.</summary>
    public void OnToggleOn()
    {
        // Turned off before the pick is passed on: were it left on, the next tap would turn it
        // off, and the handler ignores that.
        m_Toggle.SetSilently(false);
        if (m_MonsterData is { } data)
            m_MonsterCollectView.SelectInvenItem(data.m_ItemIdx, data.m_ItemUid);
    }
}
