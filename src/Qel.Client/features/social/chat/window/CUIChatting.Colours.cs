/*
 * Finds a text colour in two steps: the Channels table gives a channel its font colour type, and
 * that type's number is the position in a list of colours. Both lists must therefore keep the
 * order of their enums. CT_PARTY, for example, leads to CT_CRParty, which is 3, and so to the
 * fourth entry, 255, 153, 0.
 */
using static Qel.CGameUtility;

namespace Qel;

// The colours of channels and system lines, which the small chat and the speech bubbles share.
public sealed partial class CUIChatting
{
    /// <summary>By <see cref="EChatFontColorType"/>.</summary>
    private readonly List<Color> m_listCrChattingType =
    [
        RGBToColor(0, 255, 255),
        RGBToColor(255, 255, 255),
        RGBToColor(108, 234, 29),
        RGBToColor(255, 153, 0),
        RGBToColor(255, 153, 255),
        RGBToColor(255, 153, 255),
        RGBToColor(100, 100, 100),
        RGBToColor(133, 255, 189),
        RGBToColor(255, 86, 45),
        RGBToColor(255, 74, 74),
    ];

    /// <summary>By <see cref="EChatSystemMsgColorType"/>.</summary>
    private readonly List<Color> m_listCrSystemMsgType =
    [
        RGBToColor(255, 192, 0),
        RGBToColor(204, 0, 255),
        RGBToColor(255, 255, 0),
        RGBToColor(255, 0, 255),
        RGBToColor(255, 192, 0),
        RGBToColor(255, 255, 0),
        RGBToColor(83, 165, 255),
    ];

    /// <summary>Clear for a type that is no channel.</summary>
    public Color ChattingTypeColor(EChatType _eChatType) =>
        Channels.TryGetValue(_eChatType, out var channel) ? ChattingTypeColor(channel.Color) : new Color(0, 0, 0, 0);

    public Color ChattingTypeColor(EChatFontColorType _eChatFontColorType) =>
        ColorAt(m_listCrChattingType, (int)_eChatFontColorType);

    public Color ChattingSystemColor(EChatSystemMsgColorType _eChatSystemMsgColorType) =>
        ColorAt(m_listCrSystemMsgType, (int)_eChatSystemMsgColorType);

    /// <summary>
    /// The cross-world channel is left out on purpose of the lookup and gets the default type,
    /// although its row names a colour.
    /// </summary>
    public EChatFontColorType GetChatTypeColor() =>
        m_eCurrentChatType != EChatType.CT_MAPTYPE && Channels.TryGetValue(m_eCurrentChatType, out var channel)
            ? channel.Color
            : EChatFontColorType.CT_CRDefault;

    /// <summary>
    /// CT_NONE, at -1, and CT_CRMax, at 10 in a list of ten, fall outside and give white instead of
    /// throwing.
    /// </summary>
    private static Color ColorAt(List<Color> colors, int index) =>
        index >= 0 && index < colors.Count ? colors[index] : Color.White;
}
