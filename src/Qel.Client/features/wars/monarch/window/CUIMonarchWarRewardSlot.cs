/*
 * Shows one reward row in a list slot; GuildAndWorld is static so that the reward view can write
 * its top guild in the same form.
 */
namespace Qel;

/// <summary>A guild, the round it reached and the diamonds it won.</summary>
public sealed class CUIMonarchWarRewardSlot : Component
{
    public Label m_Text_Round;
    public Label m_Text_GuildName;
    public Image m_Icon_Guild;
    public Image m_Icon_Value;
    public Label m_Text_Value;

    public void SetData(CNetData.StMonarchWarRewardData row)
    {
        m_Text_Round.Text = row.m_nJoinRound.ToString();
        m_Text_GuildName.Text = GuildAndWorld(row);
        // A mark below 1 means there is no guild mark: the icon is hidden and its sprite is not
        // looked up.
        m_Icon_Guild.SetActive(row.m_Mark >= 1);
        if (row.m_Mark >= 1)
            m_Icon_Guild.Sprite = CSpriteAtlas.GetGuildMarkSprite(row.m_Mark);
        m_Icon_Value.Sprite = Propert.ItemIcon(EPropertType.DIA);
        m_Text_Value.Text = StringHelper.GroupSeparator(row.m_lRewardCash);
    }

    public static string GuildAndWorld(CNetData.StMonarchWarRewardData row)
    {
        // A guild without a name is shown as a dash, still joined with its world.
        string name = row.m_Name == "" ? "-" : row.m_Name;
        return MonarchNames.GuildAndWorld(name, row.m_nWorldID);
    }
}
