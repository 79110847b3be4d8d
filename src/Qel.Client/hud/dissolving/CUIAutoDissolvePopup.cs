/*
 * Edits a draft of the settings that CUIAutoDissolveInfo keeps. Open loads the last received
 * settings into the toggles and the draft; a kind toggle then rewrites the draft, and Close has it
 * sent if it differs. The main switch does not wait for that: Switch checks the conditions, flips
 * m_blOnOff and sends the whole choice at once, then refuses presses for GuardSeconds.
 */
namespace Qel;

/// <summary>Switches automatic dissolving, and chooses what it takes. The kinds are sent when it closes.</summary>
public sealed class CUIAutoDissolvePopup : CUIPopup
{
    private const float GuardSeconds = 1;

    /// <summary>The label colours of a kind that is chosen and of one that is not.</summary>
    private static readonly Color m_OnColor = new(1, 1, 1, 1);
    private static readonly Color m_OffColor = new(0.39f, 0.39f, 0.39f, 1);

    /// <summary>Shown while dissolving is on; pressing it switches it off.</summary>
    public Toggle m_toggleOn;
    public Toggle m_toggleOff;
    public Toggle m_toggleEquipNormal;
    public Toggle m_toggleEquipGood;
    public Toggle m_toggleSoulStoneNormal;
    public Toggle m_toggleSoulStoneGood;
    public Label m_textSpareTime;

    private CUIAutoDissolveInfo? m_AutoDissolveInfo;
    private bool m_blOnOff;
    private bool m_blTurnOnDelay;

    private CUIAutoDissolveInfo.stAutoDissolveInfo Choice =>
        new(
            m_blOnOff,
            m_toggleEquipNormal.IsOn,
            m_toggleEquipGood.IsOn,
            m_toggleSoulStoneNormal.IsOn,
            m_toggleSoulStoneGood.IsOn
        );

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_toggleOn.Changed.Add(_ => Switch(false));
        m_toggleOff.Changed.Add(_ => Switch(true));
        foreach (
            var kind in (Toggle[])
                [m_toggleEquipNormal, m_toggleEquipGood, m_toggleSoulStoneNormal, m_toggleSoulStoneGood]
        )
        {
            kind.Changed.Add(isOn =>
            {
                ColourKind(kind);
                Log.Info($"AutoDissolve Setting {kind.Name} {isOn}");
                m_AutoDissolveInfo?.SetAutoDissolveTempInfo(Choice);
            });
            ColourKind(kind);
        }
    }

    public override void Open()
    {
        base.Open();
        m_AutoDissolveInfo = CUIManager.s_Instance.UIAutoDissolveInfo.IfAlive;
        var option = m_AutoDissolveInfo?.m_autodissolveInfo ?? default;
        m_blOnOff = option.m_blOnOff;
        m_toggleEquipNormal.IsOn = option.m_blEquipNormal;
        m_toggleEquipGood.IsOn = option.m_blEquipGood;
        m_toggleSoulStoneNormal.IsOn = option.m_blSoulStoneNormal;
        m_toggleSoulStoneGood.IsOn = option.m_blSoulStoneGood;
        // Written last: a toggle changed above runs its Changed handler, which stores a Choice
        // where the later kinds still have their old state.
        m_AutoDissolveInfo?.SetAutoDissolveTempInfo(option);
        ShowSwitch();
        LiftGuard();
    }

    public override void Close()
    {
        // A popup that is not visible sends nothing when it is closed.
        if (IsVisible())
            m_AutoDissolveInfo?.SaveAutoDissolveTempInfo();
        base.Close();
    }

    protected override void OnUpdate() =>
        m_textSpareTime.Text = m_AutoDissolveInfo?.GetAutoDissolveRemainFullTimeString ?? "00";

    /// <summary>
    /// The argument is the wanted state, not the toggle's: m_toggleOn asks for false, m_toggleOff
    /// for true. A refused press changes no data, yet ShowSwitch still runs to undo the look that
    /// the press gave the toggle.
    /// </summary>
    private void Switch(bool isOn)
    {
        if (!m_blTurnOnDelay && (!isOn || MayStart()))
        {
            m_blOnOff = isOn;
            SaveData();
        }
        ShowSwitch();
    }

    /// <summary>
    /// The time is checked only after gold, room and map have passed, so its notice does not add to
    /// theirs.
    /// </summary>
    private bool MayStart() =>
        m_AutoDissolveInfo is not { } info || (info.CheckAutoDissolveTurnOff() && info.CheckAutoDissolveTimeTurnOff());

    /// <summary>A second press within a second is ignored, so that two requests never cross.</summary>
    private void SaveData()
    {
        m_AutoDissolveInfo?.SetAutoDissolveTempInfo(Choice);
        m_AutoDissolveInfo?.SendAutoDissolveOptionChange(Choice);
        m_blTurnOnDelay = true;
        After(GuardSeconds, LiftGuard);
    }

    private void LiftGuard()
    {
        // Drops the waiting call too. Otherwise, after a press at 0 s, a reopening at 0.5 s and a
        // press at 0.6 s, the first call would lift the second guard at 1 s, after only 0.4 s.
        CancelCalls(LiftGuard);
        m_blTurnOnDelay = false;
    }

    private static void ColourKind(Toggle kind) =>
        kind.Node.FindBelow<Label>()?.Color = kind.IsOn ? m_OnColor : m_OffColor;

    /// <summary>
    /// Both toggles go back to their resting values, so that the next press is a change again;
    /// silently, or Switch would be called from here.
    /// </summary>
    private void ShowSwitch()
    {
        m_toggleOn.SetSilently(true);
        m_toggleOff.SetSilently(false);
        m_toggleOn.SetActive(m_blOnOff);
        m_toggleOff.SetActive(!m_blOnOff);
    }
}
