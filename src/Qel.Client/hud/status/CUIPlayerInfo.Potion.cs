using static Qel.HudContext;

namespace Qel;

// The health potion that is drunk automatically.
public sealed partial class CUIPlayerInfo
{
    /// <summary>More potions are held than may be carried, so none can be drunk.</summary>
    public bool m_blDisableUsePotion;

    private Image m_PosionImg;
    private Label m_PosionCountText;
    private UICoolTime m_PosionCoolTime;
    private SceneObject m_PosionOn;
    private SceneObject m_PosionOff;
    private Button m_PosionButton;
    private Image m_imgPotionDisable;

    /// <summary>Where the potion stands on the HUD, kept while a window borrows it.</summary>
    private PotionPlace? m_PotionHome;

    /// <summary>Where the potion settings stand on the HUD, kept while they are shown in a window that borrows the potion.</summary>
    private (SceneObject Parent, int Index)? m_PotionPopupHome;

    private static CUIAutoPotionPopup? PotionPopup => Windows.GetWindow<CUIAutoPotionPopup>(UI_UID.AutoPotionPopup);

    /// <summary>
    /// The potion stands in the middle of the quick-slot bar, so a window that borrows the bar borrows it too; null
    /// gives it back to the HUD.
    /// </summary>
    public void LendPotion(SceneObject? bar)
    {
        SceneObject potion = m_PosionButton.Node;
        if (bar is null)
        {
            ReturnPotionPopup();
            if (m_PotionHome is not { } home)
                return;

            potion.SetParent(home.Parent);
            potion.SiblingIndex = home.Index;
            (potion.Rect.AnchorMin, potion.Rect.AnchorMax) = (home.AnchorMin, home.AnchorMax);
            (potion.Rect.Pivot, potion.Rect.Offset) = (home.Pivot, home.Offset);
            m_PotionHome = null;
            return;
        }

        var rect = potion.Rect;
        m_PotionHome ??= new(
            potion.Parent!,
            potion.SiblingIndex,
            rect.AnchorMin,
            rect.AnchorMax,
            rect.Pivot,
            rect.Offset
        );
        potion.SetParent(bar);
        rect.Anchor = Anchor.Center;
        rect.Offset = Vector2.Zero;
    }

    /// <summary>Counts the potions, and picks the stack that is drunk next.</summary>
    /// <param name="bHighPotionAutoUse">Whether another kind may take over from one that has run out.</param>
    public void UpdatePotionCount(bool bHighPotionAutoUse)
    {
        if (!HasData)
            return;

        uint[] potions = CGameTable.s_GameConfig.HP_POTION_AUTO_INDEX;
        var counts = new int[potions.Length];
        var uids = new ulong[potions.Length];
        for (int i = 0; i < potions.Length; i++)
            counts[i] = Data.GetItemTotleCountOutLowCountUID(potions[i], out uids[i]);

        int total = counts.Sum();
        COption.PlayAlramHealthRecoveryNum(total);
        m_blDisableUsePotion = CGameUtility.GetLimitCountByType(EItemCountLimitType.ICLT_HP) < total;
        m_imgPotionDisable.SetActive(m_blDisableUsePotion);
        PotionPopup?.SetData(counts, uids);

        if (bHighPotionAutoUse && COption.HighPotionAutoUse)
            SelectNextHeld(counts);
        int selected = COption.HpPotionAutoUseSelect;
        Data.FirstHpPotionUID = counts.ElementAtOrDefault(selected) > 0 ? uids[selected] : 0;
        PotionPopup?.UpdateData();
        UpdatePotion();
    }

    public void UpdatePotion()
    {
        if (PotionPopup is not { } popup)
            return;

        int count = popup.SelectedCount;
        m_PosionImg.Sprite = popup.SelectedIcon;
        m_PosionCountText.Text = StringHelper.GroupSeparator(count);
        m_PosionOff.SetActive(count == 0);
        m_PosionOn.SetActive(count > 0 && COption.HpPotionAutoUsePercent > 0);
    }

    public void SetPotionCoolTime(float _fCoolTime)
    {
        m_PosionCoolTime.ACTIVE = true;
        m_PosionCoolTime.Init(_fCoolTime, _fCoolTime);
    }

    /// <summary>The server refused the potion, so it does not cool down.</summary>
    public void EndPotionCoolTime() => m_PosionCoolTime.End();

    private static void SelectNextHeld(int[] counts)
    {
        for (int step = 0; step < counts.Length; step++)
        {
            int slot = (Math.Max(COption.HpPotionAutoUseSelect, 0) + step) % counts.Length;
            if (counts[slot] == 0)
                continue;

            COption.HpPotionAutoUseSelect = slot;
            return;
        }
    }

    private void SetUpPotion()
    {
        m_PosionCoolTime.ACTIVE = false;
        m_PosionCoolTime.UseText = false;
        m_PosionCoolTime.UseRadial = true;
        m_PosionCoolTime.RadialActive = true;
        m_PosionButton.Clicked.Add(OpenPotionPopup);
    }

    /// <summary>
    /// The settings belong to the HUD, which a window that borrows the potion covers: there they are shown in that
    /// window, over it, until it gives the potion back.
    /// </summary>
    private void OpenPotionPopup()
    {
        if (Windows.OpenWindow(UI_UID.AutoPotionPopup) is not { } popup)
            return;

        // Within the HUD the settings would stand under every popup, even the chat opened before them.
        if (m_PotionHome is null)
        {
            popup.Node.SetParent(Windows.m_PopupWindowRoot);
            return;
        }

        // The potion stands in the bar, itself a window: the one that borrows them both holds the bar.
        if (m_PosionButton.Node.Parent?.Parent?.FindAbove<CUIWindow>() is not { } window)
            return;

        // The details of the item last clicked in the window would stand over the settings.
        CUIItemInfoWindow.GetWindow()?.CloseItemInfoAll(false, false);
        SceneObject node = popup.Node;
        m_PotionPopupHome ??= (node.Parent!, node.SiblingIndex);
        node.SetParent(window.Node);
    }

    private void ReturnPotionPopup()
    {
        if (m_PotionPopupHome is not { } home || PotionPopup is not { } popup)
            return;

        if (popup.IsVisible())
            popup.Close();
        popup.Node.SetParent(home.Parent);
        popup.Node.SiblingIndex = home.Index;
        m_PotionPopupHome = null;
    }

    private readonly record struct PotionPlace(
        SceneObject Parent,
        int Index,
        Vector2 AnchorMin,
        Vector2 AnchorMax,
        Vector2 Pivot,
        Vector2 Offset
    );
}
