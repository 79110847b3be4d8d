/*
 * Keeps a row of check marks in step with their options by watching whether each "on" object is
 * active. OnStart draws the stored values and then starts the watches; a swapped mark reaches
 * ChangeOption, which stores and saves it. Vibration marks also depend on COption.UseVibrate and
 * are cleared while it is off.
 */
namespace Qel;

/// <summary>A row of check marks. Each is a pair of objects, which the layout swaps on a click.</summary>
public sealed partial class CUIOptionRadioBtnSlot : Component
{
    /// <summary>
    /// The three arrays run in parallel: one index gives a mark's option, its "on" object and its
    /// "off" object.
    /// </summary>
    private EUseType[] m_aryEUseType = [];
    private SceneObject[] m_aryObjOn = [];
    private SceneObject[] m_aryObjOff = [];
    private Label? m_mustChangeText;
    private int m_nMustChangeTextValue;

    /// <summary>
    /// Throws for a kind without an entry, unlike ChangeOption and loadOption, which skip it.
    /// </summary>
    public static bool IsStoredOn(EUseType row) => s_Options[row].Value;

    /// <summary>Sets the row's option in memory; the caller saves.</summary>
    public static void Store(EUseType row, bool on) => s_Options[row].Value = on;

    public bool IsOn() => m_aryObjOn[0].IsActive;

    public void ChangeOn(bool on) => Show(0, on);

    public void ChangeOption(bool on, EUseType row)
    {
        // An equal value ends the round trip: marks drawn by code also trigger the watch, but
        // their option already matches.
        if (!s_Options.TryGetValue(row, out var option) || option.Value == on)
            return;

        // Refuses the mark and clears the row's other vibration marks with it, since vibration as
        // a whole is off.
        if (on && IsVibration(row) && !COption.UseVibrate)
        {
            OffVibrateMode();
            return;
        }

        option.Value = on;
        COption.Save();
        // Passes the row's first kind, whichever mark was changed.
        CUIOption.View<CUIOptionTargetView>()?.ChangeToggleOption(m_aryEUseType[0]);
    }

    public void OffVibrateMode()
    {
        foreach (var (index, row) in m_aryEUseType.Index().Where(mark => IsVibration(mark.Item)))
        {
            // Stored before the mark is swapped, so that the watch finds nothing left to do in
            // ChangeOption.
            s_Options[row].Value = false;
            Show(index, false);
        }
        COption.Save();
    }

    protected override void OnStart()
    {
        loadOption();
        foreach (var (row, mark) in m_aryEUseType.Zip(m_aryObjOn))
            this.Watch(() => mark.IsActive).Subscribe(on => ChangeOption(on, row));
        if (m_aryEUseType.Any(IsVibration))
            this.Watch(() => COption.UseVibrate).Where(on => !on).Subscribe(_ => OffVibrateMode());
    }

    private static bool IsVibration(EUseType row) =>
        row
            is EUseType.EOptionAlramHealthRecoveryVibrate
                or EUseType.EOptionAlramHealthSettingVibrate
                or EUseType.EOptionAlramInventoryVibrate
                or EUseType.EOptionAlramAutoAttackTimeOtherToMeHitVibrate;

    private void loadOption()
    {
        if (m_mustChangeText is LocalText label)
            label.Text = CLocalization.Format(label.LocalKey, m_nMustChangeTextValue);

        foreach (var (index, row) in m_aryEUseType.Index())
        {
            if (s_Options.TryGetValue(row, out var option))
                Show(index, option.Value);
        }
    }

    private void Show(int index, bool on)
    {
        m_aryObjOn[index].SetActive(on);
        m_aryObjOff[index].SetActive(!on);
    }
}
