/*
 * Runs one imprint at a time through a small cycle. SetData remembers the progress before the
 * imprint and shows the next step; the button checks the points and sends the request; SetResult,
 * called after the answer, swaps the groups and starts DelayResult, which compares the stored
 * progress with the remembered one and starts Fill. When the bar is full the exit button appears,
 * and it either closes the popup or calls SetData again for the next round. SetData must therefore
 * run before SetResult.
 */
using System.Collections;
using static Qel.CUISoulImprintWindow.SoulImprintType;

namespace Qel;

/// <summary>
/// The imprint popup: the picked status, its value and the range of its next step, and the imprint button; after
/// the answer, a pause, then the new value and a bar that fills up to it.
/// </summary>
public sealed class CUISoulImprintPopup : CUIBase
{
    private const float ResultDelaySeconds = 3;
    private const float FillShare = 0.02f;

    public Label m_Text_Title;
    public Label m_Text_Name;
    public Slider m_Slider_ImprintMax;
    public Slider m_Slider_Imprint;
    public Slider m_Slider_ImprintEffect;
    public Label m_Text_SliderPoint;
    public Label m_Text_SliderMaxPoint;
    public Label m_Text_StratName;
    public Label m_Text_BaseStrat;
    public SceneObject m_Group_Imprint;
    public Label m_Text_ImprintStrat;
    public SceneObject m_Group_Result;
    public Label m_Text_ResultStrat;
    public SceneObject m_Object_Destroy;
    public SceneObject m_Object_Guard;
    public SceneObject m_Object_Extream;
    public SceneObject m_Effect_ResultDestroy;
    public SceneObject m_Effect_ResultGuard;
    public SceneObject m_Effect_ResultExtream;
    public Button m_Btn_SoulImprint;
    public Button m_Btn_Close;
    public Button m_Btn_Exit;

    private int m_SelectType;
    private int m_SelectIndex;
    private int m_SelectPointConsumption;
    /// <summary>
    /// The progress as it stood when SetData ran. DelayResult needs the old value to show the gain,
    /// because the stored progress has been replaced by then.
    /// </summary>
    private int m_Prev_ImprintCount;
    private int m_Prev_UsedPoint;
    private int m_Prev_ImprintValue;
    private int m_Prev_NeedPoint;
    /// <summary>
    /// Set when no further step can be taken; the exit button then closes the popup instead of
    /// starting another round.
    /// </summary>
    private bool m_blSoulImprintPopupClose;
    private Routine? m_ProcessImprintEffect;

    /// <summary>
    /// Opens the popup for a status, and also serves as the return from a shown result to the next
    /// imprint.
    /// </summary>
    public void SetData(int _type, int _selectIndex, int _selectPointConsumption)
    {
        (m_SelectType, m_SelectIndex, m_SelectPointConsumption) = (_type, _selectIndex, _selectPointConsumption);
        (m_Prev_ImprintCount, m_Prev_UsedPoint, m_Prev_ImprintValue, m_Prev_NeedPoint) = (0, 0, 0, 0);
        SetActive(true);
        m_Group_Imprint.SetActive(true);
        m_Group_Result.SetActive(false);
        foreach (var effect in (SceneObject[])[m_Effect_ResultDestroy, m_Effect_ResultGuard, m_Effect_ResultExtream])
            effect.SetActive(false);
        // These defaults come before ShowFigures, which reverses both the button and the flag when
        // the status has no step left.
        ShowImprintButton(true);
        m_blSoulImprintPopupClose = false;
        if (CGameTable.SoulImprintData.GetValue((uint)_selectIndex) is not { } row)
            return;

        ShowCategory(_type);
        var status = new SoulImprintStatus(row);
        var progress = status.Progress;
        (m_Prev_ImprintCount, m_Prev_UsedPoint, m_Prev_ImprintValue) = (
            progress.m_nImprintCount,
            progress.m_nUsedPoint,
            progress.m_nImprintValue
        );
        m_Text_Name.Text = ImprintTexts.StatusName(row);
        m_Text_StratName.Text = ImprintTexts.StatusName(row);
        ShowFigures(status);
    }

    /// <summary>Shows the result of the imprint that the popup asked for.</summary>
    public void SetResult(CGameTable.SSoulImprintData _data)
    {
        switch ((CUISoulImprintWindow.SoulImprintType)m_SelectType)
        {
            case SoulImprintType_Extream:
                Restart(m_Object_Extream, m_Effect_ResultExtream);
                break;
            case SoulImprintType_Guard:
                Restart(m_Object_Guard, m_Effect_ResultGuard);
                break;
            case SoulImprintType_Destroy:
                Restart(m_Object_Destroy, m_Effect_ResultDestroy);
                break;
        }

        m_Group_Imprint.SetActive(false);
        m_Group_Result.SetActive(true);
        // The new figures wait for the pause, so until then the texts and bars still show the
        // state before the imprint.
        Run(DelayResult(ResultDelaySeconds, _data));
    }

    protected override void OnCreate()
    {
        m_Btn_SoulImprint.Clicked.Add(OnClickSoulImprint);
        m_Btn_Close.Clicked.Add(() => SetActive(false));
        m_Btn_Exit.Clicked.Add(OnClickExit);
    }

    /// <summary>
    /// The effect is switched off before it is switched on, so one that is still active from the
    /// last result goes through a fresh activation.
    /// </summary>
    private static void Restart(SceneObject picture, SceneObject effect)
    {
        picture.SetActive(false);
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private void ShowCategory(int type)
    {
        var category = (CUISoulImprintWindow.SoulImprintType)type;
        // A category without a picture here keeps the pictures and the title as they are.
        if (category is not (SoulImprintType_Destroy or SoulImprintType_Guard or SoulImprintType_Extream))
            return;

        m_Object_Destroy.SetActive(category == SoulImprintType_Destroy);
        m_Object_Guard.SetActive(category == SoulImprintType_Guard);
        m_Object_Extream.SetActive(category == SoulImprintType_Extream);
        m_Text_Title.Text = CLocalization.GetValue(
            category switch
            {
                SoulImprintType_Destroy => "SoulImprint_DestroyProgress",
                SoulImprintType_Guard => "SoulImprint_GuardProgress",
                _ => "SoulImprint_ExtremeProgress",
            }
        );
    }

    /// <summary>A fresh status shows its first step as the next one.</summary>
    private void ShowFigures(SoulImprintStatus status)
    {
        int count = m_Prev_ImprintCount;
        int value = m_Prev_ImprintValue;
        var steps = status.Steps.ToList();
        m_Prev_NeedPoint = steps.LastOrDefault(step => step.Count <= count)?.Point ?? 0;
        int reached = status.ReachedMaximum;
        int total = status.TotalMaximum;
        // Takes the last match, so it relies on the table listing a group's steps by rising Count.
        // With 3 steps taken it finds step 4; if there is no step 4 it falls back to step 3, which
        // is why the count is also tested against Max_Count below.
        var next = steps.LastOrDefault(step => step.Count <= count + 1);

        m_Text_SliderMaxPoint.Text = ImprintTexts.ReachedText(status, reached);
        m_Text_BaseStrat.Text = status.ValueText(value);
        m_Text_SliderPoint.Text = ImprintTexts.OutOfText(status, value, total);
        if (count < status.Row.Max_Count && next is not null)
        {
            m_Text_ImprintStrat.Text =
                $"{status.ValueText(value)} + ({status.ValueText(next.Status_Min)} ~ {status.ValueText(next.Status_Max)})";
        }
        else
        {
            // With no step to offer, only the value is shown, and the exit button takes the place
            // of the imprint button.
            m_Text_ImprintStrat.Text = status.ValueText(value);
            ShowImprintButton(false);
            m_blSoulImprintPopupClose = true;
        }

        // A value of 300 out of 1200 gives a share of 0.25. A value below 1 gives zero, and
        // SetShare then hides the bar.
        SetShare(m_Slider_Imprint, value < 1 ? 0 : Share(value, total));
        m_Slider_ImprintMax.Share = Share(reached, total);
        m_Slider_ImprintEffect.SetActive(false);
    }

    /// <summary>
    /// The cast comes before the division, since dividing the integers 300 and 1200 would give 0. A
    /// status without steps has a total of zero and gets an empty bar.
    /// </summary>
    private static float Share(int part, int total) => total == 0 ? 0 : (float)part / total;

    private static void SetShare(Slider bar, float share)
    {
        bar.Share = share;
        bar.SetActive(share > 0);
    }

    private void ShowImprintButton(bool isImprinting)
    {
        m_Btn_SoulImprint.SetActive(isImprinting);
        m_Btn_Exit.SetActive(!isImprinting);
    }

    /// <summary>
    /// Checks the limit and the points locally, so a request that cannot be paid for is answered
    /// with a message box and never sent.
    /// </summary>
    private void OnClickSoulImprint()
    {
        var data = CNetData.s_Instance;
        // The popup's type doubles as the category under which the points are stored.
        int points = data.FindSoulImprintPoints(m_SelectType)?.m_nAvailablePoint ?? 0;
        if (CGameTable.SoulImprintData.GetValue((uint)m_SelectIndex) is not { } row)
            return;

        var status = new SoulImprintStatus(row);
        // Read from the stored progress at the time of the click. A status without progress counts
        // as 0, so its next step is 1.
        int nextCount = (data.FindSoulImprint(m_SelectIndex)?.m_nImprintCount ?? 0) + 1;
        // A step that is not in the table leaves the cost at 0.
        int cost = status
            .Steps.FirstOrDefault(step => step.Group == m_SelectPointConsumption && step.Count == nextCount)
            ?.Point
            ?? 0;
        // Tested before the points, so a finished status reports its limit and not a lack of
        // points: with a Max_Count of 10 and 10 steps taken, nextCount is 11.
        if (row.Max_Count < nextCount)
        {
            ImprintTexts.OneButtonBox("SoulImprint_MaxMessage");
            return;
        }
        // The first test refuses an empty balance even when the cost came out as 0.
        if (points <= 0 || points < cost)
        {
            ImprintTexts.OneButtonBox("SoulImprint_NotEnough");
            return;
        }

        // Both buttons stay hidden through the wait for the answer, the pause and the filling;
        // Fill brings the exit button back at its end.
        m_Btn_SoulImprint.SetActive(false);
        m_Btn_Exit.SetActive(false);
        CNetHandler.s_Instance.cs_soul_imprint_req(m_SelectIndex);
    }

    private void OnClickExit()
    {
        if (m_blSoulImprintPopupClose)
            SetActive(false);
        else
            SetData(m_SelectType, m_SelectIndex, m_SelectPointConsumption);
    }

    private IEnumerator DelayResult(float delay, CGameTable.SSoulImprintData data)
    {
        yield return Wait.Seconds(delay);
        var status = new SoulImprintStatus(data);
        // The stored progress already holds the answer. With 200 before and 350 now, the result
        // text shows the figure of 350 followed by that of 150 in brackets.
        int value = status.Progress.m_nImprintValue;
        int total = status.TotalMaximum;
        int reached = status.ReachedMaximum;
        int previous = m_Prev_ImprintValue;
        m_Text_Name.Text = ImprintTexts.StatusName(data);
        m_Text_StratName.Text = ImprintTexts.StatusName(m_SelectIndex);
        m_Text_SliderMaxPoint.Text = ImprintTexts.ReachedText(status, reached);
        m_Text_BaseStrat.Text = status.ValueText(previous);
        m_Text_ResultStrat.Text = $"{status.ValueText(value)} + ({status.ValueText(value - previous)})";
        m_Text_SliderPoint.Text = ImprintTexts.OutOfText(status, value, total);

        float target = value < 1 ? 0 : Share(value, total);
        m_Slider_Imprint.SetActive(target > 0);
        m_Slider_ImprintMax.Share = Share(reached, total);
        m_Slider_ImprintEffect.SetActive(true);
        // The base bar still has its share from before the imprint, and the effect bar starts
        // there, so only the gain is animated.
        m_Slider_ImprintEffect.Share = m_Slider_Imprint.Share;
        // A fill that is still running is stopped first, because two of them would move the same
        // bar at once.
        m_ProcessImprintEffect?.Stop();
        m_ProcessImprintEffect = CUIManager.s_Instance.Run(Fill(target));
    }

    /// <summary>Fills the bar by a fiftieth of its target each frame. A bar already at its target ends at once.</summary>
    private IEnumerator Fill(float target)
    {
        while (m_Slider_ImprintEffect.Share < target)
        {
            // From 0.25 to a target of 0.5 each frame adds 0.01, so the fill takes about 25
            // frames. The minimum keeps the last addition from passing the target.
            m_Slider_ImprintEffect.Share = Math.Min(target, m_Slider_ImprintEffect.Share + target * FillShare);
            yield return null;
        }

        // Also sets the bar when the loop did not run because the share was already at or above
        // the target.
        m_Slider_ImprintEffect.Share = target;
        ShowImprintButton(false);
        m_ProcessImprintEffect = null;
    }
}
