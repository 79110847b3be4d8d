/*
 * Shows two guild gold amounts, each beside the same icon. UIInitial loads the icons once, and
 * SetData only writes the two labels, so it can be called again whenever the amounts change. The
 * caller supplies both values; nothing is read from the shared client data or requested here.
 */
namespace Qel;

/// <summary>The guild gold that the castle's owner earns for holding it, last week and this week.</summary>
public sealed class CUISiegeWarVictoryRewardPopup : CUIPopup
{
    private const string GuildGoldIcon = "ICON_ITEM_GUILD_MONEY";

    public Image m_imgLastWeekRewardGuildGold;
    public Label m_txtLastWeekRewardGuildGold;
    public Image m_imgThisWeekRewardGuildGold;
    public Label m_txtThisWeekRewardGuildGold;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_imgLastWeekRewardGuildGold.Sprite = CSpriteAtlas.GetItemSprite(GuildGoldIcon);
        m_imgThisWeekRewardGuildGold.Sprite = CSpriteAtlas.GetItemSprite(GuildGoldIcon);
    }

    public void SetData(long lLastWeekRewardGuildGold, long lThisWeekRewardGuildGold)
    {
        m_txtLastWeekRewardGuildGold.Text = StringHelper.GroupSeparator(lLastWeekRewardGuildGold);
        m_txtThisWeekRewardGuildGold.Text = StringHelper.GroupSeparator(lThisWeekRewardGuildGold);
    }
}
