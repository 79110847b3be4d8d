namespace Qel;

/// <summary>One line of what an offer holds.</summary>
public sealed class CUIConditionalShopRewardSlot : CUIBase
{
    public Image m_imgIcon;
    public Label m_txtInfo;

    /// <summary>An item's line, with the item's icon by its sprite's name.</summary>
    public void SetUIInfo(string info, string path) => SetUIInfo(info, CSpriteAtlas.GetItemSprite(path));

    public void SetUIInfo(string info, Sprite? sprite)
    {
        m_txtInfo.Text = info;
        m_imgIcon.Sprite = sprite;
        m_imgIcon.SetActive(sprite is not null);
    }
}
