/*
 * Fills the panel of one primary stat: the stat itself on top and a row for each option listed
 * under it. SetSlot has to run first, since it makes the rows that SetStatChangeInfo later finds
 * by name and rewrites. Hidden rows stay behind for reuse, and only active ones count as present.
 * The predicted values come from m_statsSetting, whose bonus changes must be worked out before
 * SetStatChangeInfo is called.
 */
namespace Qel;

/// <summary>A primary stat and the values that it feeds, each with the change that the proposed points would bring.</summary>
public sealed class CUIStatViewerSlot : Component
{
    public CUIStatsSetting m_statsSetting;
    public Transform m_trContent;
    public Label m_txtFirstStatName;
    public Label m_txtFirstStatData;
    public Image m_imgFirstStatEnchant;
    public string m_strFirstStatEnchantUp = "UI_Icon_arrow_UP";
    public string m_strFirstStatEnchantDown = "UI_Icon_arrow_DW";
    public Label m_txtFirstStatEnchant;
    public CUIStatViewerSlotElement m_pfElement;

    /// <summary>
    /// Built anew on each read from the active children. Being a copy, it lets HideRows switch rows
    /// off while going through them.
    /// </summary>
    private List<CUIStatViewerSlotElement> Rows =>
        [
            .. m_trContent
                .Node.Children.Where(row => row.IsActive)
                .Select(row => row.Require<CUIStatViewerSlotElement>()),
        ];

    public void SetSlot(EUI_Stat stat)
    {
        ShowPrimary(stat, 0);
        HideRows();
        // With 0 points the bonus changes come out as 0, and the percent flag that PresentText
        // reads is taken from the effects in force.
        m_statsSetting.CalcApBonus(stat, 0);
        foreach (EEffectOptionType option in m_statsSetting.OptionsOf(stat))
            AddElement().SetSlot(StatText.Name(option), PresentText(option));
    }

    public void SetStatChangeInfo(EUI_Stat stat, int points)
    {
        ShowPrimary(stat, points);
        foreach (EEffectOptionType option in m_statsSetting.OptionsOf(stat))
        {
            string name = StatText.Name(option);
            // The shown name is the key to a row. An option without an active row is passed over.
            if (Rows.Find(row => row.m_strTypeName == name) is not { } row)
                continue;

            var (now, then, isRate) = CUIStatsSetting.HasStatType(option) ? PredictFed(option) : PredictBonus(option);
            // SetSlot also hides the change from last time, so it must come before SetAddedData; a
            // row whose value stays the same ends up without an arrow.
            row.SetSlot(name, StatText.Value(then, isRate));
            if (then != now)
                row.SetAddedData(then > now ? m_strFirstStatEnchantUp : m_strFirstStatEnchantDown, then - now, isRate);
        }
    }

    public CUIStatViewerSlotElement AddElement()
    {
        var row = CUIUtile.GetPool(m_trContent, m_pfElement);
        // Rows sees active children only, so SetStatChangeInfo could not find the row without
        // this.
        row.SetActive(true);
        return row;
    }

    public void SetActiveEnchantObject(bool isShown)
    {
        m_imgFirstStatEnchant.SetActive(isShown);
        m_txtFirstStatEnchant.SetActive(isShown);
    }

    protected override void OnCreate() => m_pfElement.SetActive(false);

    protected override void OnDisable() => HideRows();

    private void HideRows() => Rows.ForEach(row => row.SetActive(false));

    private void ShowPrimary(EUI_Stat stat, int points)
    {
        m_txtFirstStatName.Text = StatText.Name(stat.Option);
        // A total of 40 with 3 proposed points shows 43, and 3 beside the arrow. With 0 points the
        // arrow and the number are hidden.
        m_txtFirstStatData.Text = StatText.Number(stat.Total + points);
        m_imgFirstStatEnchant.Sprite = CUIResources.GetHudSprite(m_strFirstStatEnchantUp);
        m_txtFirstStatEnchant.Text = StatText.Number(points);
        SetActiveEnchantObject(points >= 1);
    }

    private string PresentText(EEffectOptionType option)
    {
        bool isPlain = CUICharStats.GetCharOptionValue(option, null, 0, out float value, false);
        // Here the percent flag of the bonus entry picks the format. Without an entry the
        // comparison with true fails and a plain number is shown.
        if (!CUIStatsSetting.HasStatType(option))
            return m_statsSetting.ApBonusOf(option)?.blPercent == true
                ? StatText.Percent(value)
                : StatText.Number((int)value);
        return isPlain ? StatText.Number((int)value) : StatText.Rate((int)m_statsSetting.GetCurrentStatValue(option));
    }

    /// <summary>For an option that every point raises.</summary>
    private (int Now, int Then, bool IsRate) PredictFed(EEffectOptionType option)
    {
        float now = m_statsSetting.GetCurrentStatValue(option);
        // The bonus change is cut to a whole number apart from the rest. From 120, two points at
        // 1.5 each and a bonus change of 5 give 5 + 123 = 128; a bonus change of 0.6 would add
        // nothing.
        int then = (int)m_statsSetting.GetAddedApBonus(option) + (int)(m_statsSetting.GetRealValue(option) + now);
        return ((int)now, then, CUIStatsSetting.GetPercentType(option));
    }

    /// <summary>For an option that only a bonus raises.</summary>
    private (int Now, int Then, bool IsRate) PredictBonus(EEffectOptionType option)
    {
        if (!CUICharStats.GetCharOptionValue(option, null, 0, out float now, false))
            now = MathF.Round(now * 1000);

        // This relies on SetApBonusStat, which lists an option that no conversion feeds only
        // together with its bonus entry.
        var bonus = m_statsSetting.ApBonusOf(option)!;
        return ((int)now, (int)(now + (bonus.fValue > 0 ? bonus.fValue : bonus.fRatio)), bonus.blPercent);
    }
}
