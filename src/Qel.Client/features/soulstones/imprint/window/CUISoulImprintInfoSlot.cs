/*
 * Fills one row of the step list from a step of the table. InitSoulImprintInfoSlot writes the
 * texts and SetState then shows or hides the arrow. Filling leaves the arrow as it was, so a
 * reused slot needs both calls.
 */
namespace Qel;

/// <summary>One step of the picked status: its number, its range, its cost, and the arrow on the next one.</summary>
public sealed class CUISoulImprintInfoSlot : CUIBase
{
    public SceneObject m_Object_Arrow;
    public Label m_Text_SoulImprintCount;
    public Label m_Text_SoulImprintStatus_1;
    public Label m_Text_SoulImprintStatus_2;
    public Label m_Text_SoulImprintStatus_3;
    public Label m_Text_SoulImprintPoint;

    public CGameTable.SPointConsumptionData? m_SlotData { get; private set; }
    /// <summary>
    /// Minus one means that the slot has no place in the list yet.
    /// </summary>
    public int m_SlotIndex { get; private set; } = -1;
    public int m_SelectIndex { get; private set; } = -1;

    public void InitSoulImprintInfoSlot(int _slotIndex, int _selectIndex, CGameTable.SPointConsumptionData _data)
    {
        (m_SlotIndex, m_SelectIndex, m_SlotData) = (_slotIndex, _selectIndex, _data);
        m_Text_SoulImprintCount.Text = $"{_data.Count}";
        m_Text_SoulImprintPoint.Text = $"{_data.Point}";
        if (CGameTable.SoulImprintData.GetValue((uint)_selectIndex) is not { } row)
            return;

        var status = new SoulImprintStatus(row);
        m_Text_SoulImprintStatus_1.Text = status.StepValueText(_data.Status_Min);
        // DataMinValue counts from the minimum, not from zero: with a Status_Min of 100 and a
        // DataMinValue of 50, the figure shown is that of 150.
        m_Text_SoulImprintStatus_2.Text = status.StepValueText(_data.DataMinValue + _data.Status_Min);
        m_Text_SoulImprintStatus_3.Text = status.StepValueText(_data.Status_Max);
    }

    public void SetState(bool isNext) => m_Object_Arrow.SetActive(isNext);

    protected override void OnCreate()
    {
        m_SlotIndex = -1;
        m_Object_Arrow.SetActive(false);
    }
}
