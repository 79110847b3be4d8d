/*
 * Shows one world in the entry list, switching between a group with a guild and one with the
 * world's name alone. An empty guild name is the only sign that no guild fights for it.
 */
namespace Qel;

/// <summary>A world and the guild that fights for it.</summary>
public sealed class CUIMonarchWarEntryGuildSlot : Component
{
    public SceneObject m_Group_GuildInfo;
    public SceneObject m_Gruop_GuildNone;
    public Image m_Image_GuildMark;
    public Label m_Text_ServerName;
    public Label m_Text_GuildName;
    public Label m_Text_ServerdName_None;

    public void SetData(int index, CNetData.stMonarchWarWorldGuild row)
    {
        string world = CGameTable.s_LocalWorldName.GetValue(row.m_WorldID);
        bool hasGuild = row.m_Name != "";
        // Both groups are set on every call, since a pooled slot may have shown the other case
        // before.
        m_Gruop_GuildNone.SetActive(!hasGuild);
        m_Group_GuildInfo.SetActive(hasGuild);
        if (!hasGuild)
        {
            m_Text_ServerdName_None.Text = world;
            return;
        }

        // The entry list carries no guild marks.
        m_Image_GuildMark.SetActive(false);
        m_Text_ServerName.Text = world;
        m_Text_GuildName.Text = row.m_Name;
    }
}
