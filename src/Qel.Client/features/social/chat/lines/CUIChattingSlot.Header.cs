/*
 * Chooses the header and colour of a chat line from its channel and its category, which is the
 * name of an EChatType value. SetCategoryColor drives it: HeaderType settles which of the two
 * names the line, HeaderKey turns that into a text key, and ConvertColor supplies the colour
 * channel for default-channel lines.
 */
using static Qel.CUIChatting;

namespace Qel;

// The name above a line, and the line's colour.
public sealed partial class CUIChattingSlot
{
    /// <summary>The channel in whose colour a default-channel line of this category is shown.</summary>
    public static EChatType ConvertColor(string category) =>
        TypeNamed(category) switch
        {
            EChatType.CT_WHISPER or EChatType.CT_ALLFILTERSKIP => EChatType.CT_WHISPER,
            EChatType.CT_PARTY => EChatType.CT_PARTY,
            EChatType.CT_GUILD or EChatType.CT_COMBAT => EChatType.CT_GUILD,
            EChatType.CT_WORLD => EChatType.CT_WORLD,
            EChatType.CT_UNIONCHAT => EChatType.CT_UNIONCHAT,
            _ => EChatType.CT_DEFAULT,
        };

    public void SetCategoryColor(E_UserType userType, EChatType type, string category, string name, byte guildPosition)
    {
        var key = HeaderKey(HeaderType(type, TypeNamed(category)), userType);
        // On the combat channel the guild position takes the place of the name.
        var talker = type == EChatType.CT_COMBAT ? CUITextHelper.GetGuildPosition(guildPosition) : name;
        // Both sides are filled, since SetData shows just the group that fits the line. A type
        // without a key leaves the header empty.
        m_txtOtherId.Text = m_txtMyId.Text = key is null ? "" : CLocalization.Format(key, talker);

        var color = m_cChattingMain.ChattingTypeColor(type == EChatType.CT_DEFAULT ? ConvertColor(category) : type);
        m_txtOtherId.Color = m_txtMyId.Color = m_txtOtherMessage.Color = m_txtMyMessage.Color = color;
    }

    /// <summary>
    /// A category that cannot be parsed counts as CT_NONE.
    /// </summary>
    private static EChatType TypeNamed(string category) =>
        Enum.TryParse(category, out EChatType type) ? type : EChatType.CT_NONE;

    private static EChatType HeaderType(EChatType type, EChatType category)
    {
        if (type == EChatType.CT_COMBAT)
            return type;
        // Outside the default channel a line keeps its own header, but the category
        // CT_SYSTEM_DEFAULT takes it away: a CT_GUILD line then gives CT_NONE, for which there is
        // no key.
        if (type != EChatType.CT_DEFAULT)
            return category == EChatType.CT_SYSTEM_DEFAULT ? EChatType.CT_NONE : type;

        var hasNoHeaderOfItsOwn =
            category
            is EChatType.CT_NONE
                or EChatType.CT_COMBAT
                or EChatType.CT_MAPTYPE
                or EChatType.CT_SYSTEM_GMMESSAGE;
        // On the default channel the category decides: CT_PARTY gives the party header, while
        // CT_NONE falls back to the default one. CT_SYSTEM_DEFAULT passes through and ends without
        // a header.
        return hasNoHeaderOfItsOwn ? EChatType.CT_DEFAULT : category;
    }

    private static string? HeaderKey(EChatType type, E_UserType userType) =>
        type switch
        {
            EChatType.CT_WHISPER or EChatType.CT_ALLFILTERSKIP => userType == E_UserType.e_UserOhter
                ? "CT_RECVWHISPER"
                : "CT_SENDWHISPER",
            EChatType.CT_PARTY => "CT_PARTY",
            EChatType.CT_GUILD => "CT_GUILD",
            EChatType.CT_WORLD => "CT_WORLD",
            EChatType.CT_DEFAULT => "CT_DEFAULT",
            EChatType.CT_COMBAT => "CT_COMBAT",
            EChatType.CT_UNIONCHAT => "CT_UNION",
            EChatType.CT_MAPTYPE => "CT_MapType",
            _ => null,
        };
}
