/*
 * Shows the details of one buff in a popup. OpenPopup fills the labels from the buff table and
 * turns the effect text into rows, which the scroll view fetches by index through OnGetItem,
 * hooked up in OnCreate. The close button and IsEscape both hide the popup through ClosePopup.
 */
namespace Qel;

/// <summary>What a pet's unique ability does: its buff's name, kind, duration, description and effects.</summary>
public sealed class PetUniqueAbilityInfoPopup : Component
{
    public Label nameText;
    public Label typeText;
    public Label effectText;
    public Label timeText;
    public CUIScrollViewBaseUint optionScrollView;
    public Button closeButton;

    public readonly List<BuffDiscData> options = [];

    public void OpenPopup(uint buffIndex)
    {
        // An unknown buff is only logged, and the popup stays as it was.
        if (!CGameTable.BuffData.IsKey(buffIndex))
        {
            Log.Warning($"-> There is no buff index : {buffIndex}");
            return;
        }

        var buff = CGameTable.BuffData.GetValue(buffIndex);
        nameText.Text = buff.Name;
        typeText.Text = CLocalization.GetValue(buff.Buff_Type.ToString());
        timeText.Text = TimeOf(buff);
        options.Clear();
        // Effect ids of 0 are dropped, and the joined text is split again so that each line
        // becomes a row of its own.
        string text = CGameUtility.AddEffectOptionListtoString([.. buff.Effect_Id.Where(id => id != 0)], "\n");
        options.AddRange(text.Split('\n').Select(line => new BuffDiscData(line)));
        // The rows must be in place before the count is set, since OnGetItem reads them from
        // options.
        optionScrollView.SetListItems(options.Count);
        effectText.Text = buff.Buff_Disc;
        SetActive(true);
    }

    public CBaseScrollItem? OnGetItem(int index) => index < options.Count ? options[index] : null;

    public void ClosePopup() => SetActive(false);

    /// <summary>
    /// Returns true only when the popup was open and has now been closed.
    /// </summary>
    public bool IsEscape()
    {
        if (!Node.IsActive)
            return false;

        ClosePopup();
        return true;
    }

    protected override void OnCreate()
    {
        optionScrollView.OnGetItem = OnGetItem;
        closeButton.Clicked.Add(ClosePopup);
    }

    private static string TimeOf(CGameTable.SBuffData buff)
    {
        if (buff.Buff_Time == 0)
            return CLocalization.GetValue(
                buff.BuffCategoryType == EBuffCategoryType.BCT_DOMAIN
                    ? "Txt_Domain_Buff_Time"
                    : "Text_BuffTime_Infinity"
            );
        // Differing bounds are shown as a range, the two formatted times joined by "~". Equal
        // bounds fall through to a single text.
        if (buff.Buff_Time != buff.Buff_Time_Max)
            return $"{StringHelper.TimeFormatString(buff.Buff_Time)}~{StringHelper.TimeFormatString(buff.Buff_Time_Max)}";
        return buff.BuffCategoryType == EBuffCategoryType.BCT_SERVER_EVENT
            ? CLocalization.GetValue("Buff_Event_Remain")
            : StringHelper.TimeFormatString(buff.Buff_Time);
    }
}
