using static Qel.HudContext;

namespace Qel;

/// <summary>One length of rent for the guild hall: its gold price, its days and the guild level it needs.</summary>
public sealed class CUIGuildAgitShopSlot : Component
{
    private const int SecondsPerDay = 86400;

    public Image m_imgSlotSellItem;
    public Image m_imgRequireGold;
    public Label m_txtAgitRequireGold;
    public Label m_txtAgitShopExtension;
    public Label m_txtLevel;
    public SceneObject m_ObjLock;
    public UIToggle m_tgSelect;
    public SceneObject m_imgSelectFx;

    [SetByCode]
    public CUIGuildAgitShopPopup m_cGuildAgitPopup;

    public int m_nAgitSlotIdx;
    public int m_nRequireGold;
    public int m_nAgitExtensionDay;
    public int m_nRequireGuildLevel;

    public int RequireGold => m_nRequireGold;
    public int AgitExtensionDay => m_nAgitExtensionDay;
    public int RequireGuildLevel => m_nRequireGuildLevel;

    public void SetSlotData(int nAgitSlotIdx, int nRequireGold, int nRequireGuildLevel, int nExtensionSecond)
    {
        m_nAgitSlotIdx = nAgitSlotIdx;
        m_nRequireGold = nRequireGold;
        m_nRequireGuildLevel = nRequireGuildLevel;
        m_nAgitExtensionDay = nExtensionSecond / SecondsPerDay;

        m_imgSlotSellItem.Sprite = CSpriteAtlas.GetItemSprite("ICON_ITEM_CERTIFICATE");
        m_imgRequireGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        m_txtAgitRequireGold.Text = StringHelper.GroupSeparator(nRequireGold);
        m_txtAgitShopExtension.Text = CLocalization.Format("ExtensionAgit", m_nAgitExtensionDay);
        m_txtLevel.Text = CGameUtility.Concat([CLocalization.GetValue("Text_GuildLevel"), $"{nRequireGuildLevel}"]);
        m_imgSelectFx.SetActive(false);
        OpenTimeCheckGuildLevel();
        m_tgSelect.Changed.Add(OnToggleChanged);
    }

    /// <summary>The lock follows the guild's level at each opening.</summary>
    public void OpenTimeCheckGuildLevel() => m_ObjLock.SetActive(Data.GuildMyData.m_nGuildLevel < m_nRequireGuildLevel);

    public bool IsCheckPossibleBuyGuildLevel() => !m_ObjLock.IsActiveInScene;

    /// <summary>True when this rent would bring the guild's whole days of rent to the cap or past it.</summary>
    public bool IsCheckGuildAgitLimitExtensionDay()
    {
        if (CUIManager.s_Instance.GetWindow<CUIGuildAgitShopPopup>(UI_UID.GuildAgtiPopup) is not { } popup)
            return true;

        long left = GameTimer.GetServerRemainTime(Data.GuildMyData.m_tAgitEndTime);
        if (left < 1)
            return false;
        return m_nAgitExtensionDay + left / SecondsPerDay >= popup.GuildAgitLimitDay;
    }

    public void ToggleOn() => m_tgSelect.IsOn = true;

    public void ToggleOff() => m_tgSelect.IsOn = false;

    /// <summary>Makes this option the popup's choice; a locked option is chosen but not marked.</summary>
    public void SetSelectToggle()
    {
        m_cGuildAgitPopup.SetSelectSlot = m_nAgitSlotIdx;
        m_imgSelectFx.SetActive(IsCheckPossibleBuyGuildLevel());
    }

    private void OnToggleChanged(bool isOn)
    {
        if (isOn)
            SetSelectToggle();
        else
            m_imgSelectFx.SetActive(false);
    }
}
