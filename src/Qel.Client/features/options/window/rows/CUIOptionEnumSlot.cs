/*
 * Lets the player pick one of several choices with a group of toggles, where a toggle's place in
 * m_aryToggle is the number that gets stored. OnStart first draws the stored choice through
 * loadOption and only then subscribes to the toggles, so drawing does not count as a choice. A
 * toggle that goes on runs ChangeToggle, which stores and saves its index. The hit-sound row also
 * follows its alarm option, which locks or restores its toggles, and the sleep row has a button
 * that starts sleep mode.
 */
using static Qel.CUIOptionEnvironmentView;

namespace Qel;

/// <summary>A row that offers one of several choices.</summary>
public sealed partial class CUIOptionEnumSlot : Component
{
    private const float SleepDelay = 0.3f;

    private EUseType m_eUseTpye;
    private ToggleGroup m_toggleGroup;
    private Toggle[] m_aryToggle = [];
    private Label[] m_aryButtonText = [];
    private Button? m_btnNotToggle;
    private uint n_nAudioIndex;

    /// <summary>
    /// Gives -1 when no toggle is on, as after AllDisableToggle; IsOnToggleGraphicGrade reports
    /// that as e_Max.
    /// </summary>
    private int Chosen => Array.FindIndex(m_aryToggle, toggle => toggle.IsOn);
    private bool IsHitSoundRow => m_eUseTpye == EUseType.EOptionAlramAutoAttackTimeOtherToMeHitSelectSound;

    public void ChangeToggle(Toggle toggle)
    {
        ColourLabels();
        var index = Array.IndexOf(m_aryToggle, toggle);
        // A choice that is already stored needs no write, but the labels above are recoloured
        // either way.
        if (index == StoredChoice())
            return;

        Store(index);
        COption.Save();
    }

    public void AllDisableToggle()
    {
        if (!IsHitSoundRow)
            return;

        // The stored choice stays untouched, so ReloadToggle can show it again when the alarm
        // comes back on.
        m_toggleGroup.TurnAllOff(notify: false);
        m_aryToggle.Each(toggle => toggle.Interactable = false);
        ColourLabels();
    }

    public void ReloadToggle()
    {
        if (!IsHitSoundRow)
            return;

        m_aryToggle.Each(toggle => toggle.Interactable = true);
        Show(StoredChoice());
    }

    public void ChangeToggleOn(EGraphicGrade index) => m_aryToggle.ElementAtOrDefault((int)index)?.IsOn = true;

    public EGraphicGrade IsOnToggleGraphicGrade() => Chosen < 0 ? EGraphicGrade.e_Max : (EGraphicGrade)Chosen;

    public void ButtonClickAction()
    {
        if (m_eUseTpye != EUseType.EOptionSleepMode || !CUIManager.HasInstance)
            return;

        CUIManager.s_Instance.CloseWindow(UI_UID.Option);
        CUIManager.s_Instance.After(SleepDelay, CSleepMode.ImmediatelySleepOn);
    }

    protected override void OnStart()
    {
        loadOption();
        m_btnNotToggle?.Clicked.Add(ButtonClickAction);
        m_btnNotToggle?.SetActive(CUIManager.HasInstance);
        foreach (var toggle in m_aryToggle)
            toggle.Changed.AsObservable().Where(on => on).Subscribe(_ => ChangeToggle(toggle)).EndWith(this);
        if (IsHitSoundRow)
            this.Watch(() => COption.AlramAutoAttackTimeOtherToMeHitSound).Subscribe(FollowHitAlarm);
    }

    private void loadOption()
    {
        if (m_eUseTpye == EUseType.EOptionSleepMode)
        {
            // Choices with a time of 0 or less keep the text from the layout; 600 seconds would be
            // shown as 10.
            foreach (var (label, seconds) in m_aryButtonText.Zip(s_SleepTimes).Where(choice => choice.Second > 0))
                label.Text = CLocalization.Format("Text_Minute", seconds / 60);
            // Changes the option in memory before the stored choice is read below; nothing here
            // saves it.
            if (!COption.SleepMode)
                COption.SleepTime = 0;
        }
        Show(StoredChoice());
    }

    private void FollowHitAlarm(bool isOn)
    {
        if (isOn)
            ReloadToggle();
        else
            AllDisableToggle();
    }

    /// <summary>
    /// An index without a toggle, such as -1, falls back to the first one, so the row needs at
    /// least one toggle. The toggle is set silently to keep the fallback from being stored as a
    /// choice.
    /// </summary>
    private void Show(int index)
    {
        (m_aryToggle.ElementAtOrDefault(index) ?? m_aryToggle[0]).SetSilently(true);
        ColourLabels();
    }

    private void ColourLabels()
    {
        foreach (var (label, toggle) in m_aryButtonText.Zip(m_aryToggle))
            label.Color = toggle.IsOn ? CUIOption.CrSelect : CUIOption.CrNormal;
    }
}
