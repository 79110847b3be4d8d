namespace Qel;

/// <summary>Makes the toggle beside it edit one of the chat's options.</summary>
public sealed class ChatSettingSwitch : Component
{
    public Setting m_setting;

    public enum Setting
    {
        Nearby,
        World,
        Party,
        Guild,
        Alliance,
        Whisper,
        Map,
        Items,
        Gold,
        Tips,
        Notices,
        Bubbles,
    }

    public void Refresh() => Node.Require<Toggle>().SetSilently(Option());

    public void Store(bool isOn)
    {
        Option() = isOn;
        COption.Save();
    }

    protected override void OnEnable() => Refresh();

    private ref bool Option()
    {
        switch (m_setting)
        {
            case Setting.Nearby:
                return ref COption.ChatFilterDefault;
            case Setting.World:
                return ref COption.ChatFilterWorld;
            case Setting.Party:
                return ref COption.ChatFilterParty;
            case Setting.Guild:
                return ref COption.ChatFilterGuild;
            case Setting.Alliance:
                return ref COption.ChatFilterUnion;
            case Setting.Whisper:
                return ref COption.ChatFilterWhisper;
            case Setting.Map:
                return ref COption.ChatFilterMapType;
            case Setting.Items:
                return ref COption.ChatSystemItem;
            case Setting.Gold:
                return ref COption.ChatSystemGold;
            case Setting.Tips:
                return ref COption.ChatSystemGameTip;
            case Setting.Notices:
                return ref COption.ChatSystemAlram;
            default:
                return ref COption.ChatOnSpeechBubble;
        }
    }
}
