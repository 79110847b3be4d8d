namespace Qel;

// Currencies, monsters and plain icons, and the count in the corner.
public partial class CUISlotBase
{
    private const float MonsterLevelFontSize = 20;

    /// <summary>A monster stands above its level, which fills the foot of the tile.</summary>
    private static readonly (Vector2 Min, Vector2 Max) MonsterIconArea = (new(0.18f, 0.3f), new(0.82f, 0.94f));

    /// <summary>The count's own size, kept while a monster's level borrows the label.</summary>
    private float? m_fCountFontSize;

    /// <summary>The icon's own place, kept while a monster's picture moves up.</summary>
    private (Vector2 Min, Vector2 Max)? m_iconArea;

    private static Color PlainColor => CGameUtility.GetItemGradeColor(EItemGrade.IG_NARMAL);

    public void SetIcon(string strIconName)
    {
        ClearItem();
        ShowIcon(CSpriteAtlas.GetItemSprite(strIconName), PlainColor);
    }

    public void SetIcon(EPropertType type, int nCount)
    {
        if (type == EPropertType.EXP)
        {
            SetExp(nCount);
            ItemCount = nCount;
            return;
        }

        ShowCurrency(type);
        SetIconCount(nCount);
    }

    /// <summary>Shows experience as a share of the player's present level.</summary>
    public void SetExp(long exp)
    {
        ShowCurrency(EPropertType.EXP);
        ItemCount = 0;
        ShowCount(StringHelper.ExpToPercent(exp));
    }

    public virtual void SetMonsterIcon(uint nIndex)
    {
        ClearItem();
        if (!CGameTable.s_MonsterData.IsKey(nIndex))
            return;

        CGameTable.SMonsterData monster = CGameTable.s_MonsterData.GetValue(nIndex);
        MonsterIndex = nIndex;
        ShowIcon(CSpriteAtlas.GetMonsterSprite(monster.Icon_Img), CGameUtility.GetMonsterGradeColor(monster.Grade));
        if (m_txtCount is null)
            return;

        m_iconArea ??= (m_imgItem.Rect.AnchorMin, m_imgItem.Rect.AnchorMax);
        (m_imgItem.Rect.AnchorMin, m_imgItem.Rect.AnchorMax) = MonsterIconArea;

        ShowCount($"Lv {monster.Level}");
        m_fCountFontSize = m_txtCount.FontSize;
        m_txtCount.FontSize = MonsterLevelFontSize;
        m_txtCount.Alignment = TextAlignment.BottomRight;
        m_txtCount.Color = Color.White;
    }

    /// <summary>A count below 2 is not shown.</summary>
    public virtual void SetIconCount(int nCount)
    {
        ItemCount = nCount;
        SetCountAboveOne(nCount);
    }

    /// <summary>Shows any count but 0, and leaves <see cref="ItemCount"/> alone.</summary>
    public void SetCount(int nCount)
    {
        if (nCount == 0)
            return;

        bool isCapped = nCount > MAX_COUNT_FOR_UI && CGameUtility.IsRune(m_nItemIndex);
        ShowCount(isCapped ? $"{StringHelper.Diminution(MAX_COUNT_FOR_UI)}+" : StringHelper.Diminution(nCount));
    }

    private void ShowCurrency(EPropertType type)
    {
        ClearItem();
        PropertType = type;
        ShowIcon(Propert.ItemIcon(type), PlainColor);
    }

    private void ShowIcon(Sprite? icon, Color background)
    {
        EnsureInitialized();
        SetActive(true);
        SetBackground(background);
        RestoreIconArea();
        m_imgItem.Sprite = icon;
        m_imgItem.SetActive(true);
    }

    private void SetCountAboveOne(int count)
    {
        HideCount();
        if (count > 1)
            SetCount(count);
    }

    private void ShowCount(string text)
    {
        m_txtCount?.Text = text;
        m_txtCount?.SetActive(true);
    }

    private void RestoreIconArea()
    {
        if (m_iconArea is var (min, max))
            (m_imgItem.Rect.AnchorMin, m_imgItem.Rect.AnchorMax) = (min, max);
        m_iconArea = null;
    }

    private void HideCount()
    {
        if (m_txtCount is null)
            return;

        m_txtCount.Text = "";
        m_txtCount.FontSize = m_fCountFontSize ?? m_txtCount.FontSize;
        m_txtCount.SetActive(false);
    }
}
