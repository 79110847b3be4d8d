/*
 * Keeps the topic rows of the push settings in line with the switch above them and shows the dated
 * notice of a consent or refusal. The night row stands apart: it is hidden outside the Korean
 * server, and its changes never move the topics.
 */
namespace Qel;

/// <summary>The tab of alarms and push messages.</summary>
public sealed class CUIOptionGameView : CUIGroupView
{
    private const int TopicRows = 3;
    private const int NightRow = 4;

    /// <summary>The master switch, the topics, and last the night row.</summary>
    private readonly List<CUIOptionSlideOnOffSlot> m_onOffSlotPushAlramList = [];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        if (!ProjectSetting.IsKoreaServer())
            m_onOffSlotPushAlramList.ElementAtOrDefault(NightRow)?.SetActive(false);
    }

    public void SetAlramPushOnOff(bool on, bool showNotice, bool night)
    {
        if (night)
        {
            if (showNotice && ProjectSetting.IsKoreaServer())
                ShowDated(on ? "Text_AgreeOptionPushNightAlram" : "Text_OptionPushAlramNightRefuse");
            return;
        }

        if (showNotice)
            ShowDated(on ? "Text_AgreeOptionPushAlram" : "Text_OptionPushAlramRefuse");
        // Skips row 0, the master switch, and takes rows 1 to 3, so night row 4 keeps its own
        // setting. This happens with or without a notice.
        m_onOffSlotPushAlramList.Skip(1).Take(TopicRows).Each(row => row.SetAlramPush(on));
    }

    private static void ShowDated(string textKey)
    {
        var today = GameTimer.GetServerTimeToDateTime();
        CNotice.Show(CLocalization.Format(textKey, today.Year, today.Month, today.Day));
    }
}
