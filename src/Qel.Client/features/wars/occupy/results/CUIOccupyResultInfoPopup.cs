/*
 * Presents one member's war result, either at once or as a timed sequence. SetData is the entry:
 * it ends any running sequence, then calls SetDataNoFx or runs SetDataFx. Both fill the same
 * labels, rows, grade badge and reward places, but SetDataFx counts the scores up and brings in
 * badge and rewards afterwards. While it runs, m_bCounting and the static CLoading.HideLoading are
 * both set, and every way out has to pass through EndCounting to clear them.
 */
using System.Collections;
using static Qel.HudContext;
using static Qel.OccupyWarHelper.ETotalRankGrade;

namespace Qel;

/// <summary>
/// A member's result sheet of the war: what it did on each field map, its ranks there, its totals, its grade and the
/// rewards of that grade. After the war my own sheet counts its scores up, one after the other.
/// </summary>
public sealed partial class CUIOccupyResultInfoPopup : CUIPopup
{
    private const string SheetArt = "UITexture/OccupyMap/CrossWorld_Rank_bg";
    private const string GradeArt = "UITexture/OccupyMap/CrossWorldMap_Result";

    public float m_UpScoreDuration = 2;
    public stSlotPlayPoint m_uiPlay = new();
    public SRankPoint m_uiRank = new();
    public SNormalUI m_uiNormal = new();
    public SResourceBG m_uiRes = new();

    /// <summary>
    /// True only while SetDataFx is under way; StopCounting uses it to tell whether there is
    /// anything to undo.
    /// </summary>
    private bool m_bCounting;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        UID = UI_UID.OccupyResultInfoPopup;
        m_uiRes.Bg.Sprite = CAssetManager.GetAsset<Sprite>(SheetArt);
        m_uiRes.BgGrade.Sprite = CAssetManager.GetAsset<Sprite>(GradeArt);
        m_uiNormal.goRewardSlotFx.SetActive(false);
        // The total counts last, so this 0 stands there while the other three scores run for the
        // first time.
        m_uiNormal.txtTotalScore.Text = "0";
    }

    public void SetData(CNetData.stOccupyWarTotalResult result, bool bIsEffect)
    {
        // Must come before the new data, or an old sequence would go on writing its scores over
        // the new ones.
        StopCounting();
        if (bIsEffect)
            Run(SetDataFx(result));
        else
            SetDataNoFx(result);
    }

    public void SetDataNoFx(CNetData.stOccupyWarTotalResult result)
    {
        var sheet = m_uiNormal;
        // The total is taken from the record as it is, not added up from the partial sums below.
        sheet.txtTotalScore.Text = Grouped(result.m_lGlobalScore);
        sheet.txtMapTotalScore.Text = Grouped(OccupyWarHelper.SumOfMapScores(result));
        sheet.txtRankTotalScore.Text = Grouped(OccupyWarHelper.SumOfRankScores(result));
        ShowMember(result);
        SetGradeEffect(result, false);
        sheet.txtOccupyBonus.Text = Grouped(result.m_lOccupyScore);
        SetOccupyTotalRewardSlots(result, false);
        FillRows(result);
    }

    public IEnumerator SetDataFx(CNetData.stOccupyWarTotalResult result)
    {
        m_bCounting = true;
        CLoading.HideLoading = true;
        ShowMember(result);
        FillRows(result);

        var sheet = m_uiNormal;
        // The first two counts start without being waited for, so they run beside the third; the
        // total waits for the third alone. With 2 seconds each, the three run from 0 to 2, the
        // total from 2 to 4, the badge appears at about 4 and the rewards at about 6. A rank sum
        // of 0 finishes at once and lets the total start early.
        Run(UpScore(sheet.txtOccupyBonus, result.m_lOccupyScore, m_UpScoreDuration));
        Run(UpScore(sheet.txtMapTotalScore, OccupyWarHelper.SumOfMapScores(result), m_UpScoreDuration));
        yield return Run(UpScore(sheet.txtRankTotalScore, OccupyWarHelper.SumOfRankScores(result), m_UpScoreDuration));
        yield return Run(UpScore(sheet.txtTotalScore, result.m_lGlobalScore, m_UpScoreDuration));

        SetGradeEffect(result, true);
        yield return Wait.Seconds(m_UpScoreDuration);
        SetOccupyTotalRewardSlots(result, true);
        EndCounting();
    }

    /// <summary>Counts a text up from 0 to the target over the duration, and ends on the exact target.</summary>
    public IEnumerator UpScore(Label text, long lTargetScore, float fDuration)
    {
        float elapsed = 0;
        long value = 0;
        while (true)
        {
            // A target of 0 or less, or a duration of 0, ends on the first pass. The last text
            // comes from the target itself because ValueAt calculates in float: 16,777,217 would
            // come out as 16,777,216.
            if (value >= lTargetScore || elapsed >= fDuration)
            {
                text.Text = Grouped(lTargetScore);
                yield break;
            }

            elapsed += Clock.Delta;
            // With a target of 1,000 over 2 seconds, 0.5 seconds in gives a share of 0.25 and
            // shows 250.
            value = OccupyCountUp.ValueAt(elapsed, fDuration, lTargetScore);
            text.Text = Grouped(value);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Only the badge of the grade's family is shown.</summary>
    public void SetGradeEffect(CNetData.stOccupyWarTotalResult result, bool bIsEffect)
    {
        var grade = (OccupyWarHelper.ETotalRankGrade)result.m_nGlobalGrade;
        // Hiding every badge first clears the one of a previously shown member, also when the new
        // grade has none.
        foreach (var badge in m_uiNormal.arrGradeEffect)
            badge.SetActive(false);
        if (grade <= NONE)
            return;

        var family = FamilyOf(grade);
        // Without a badge for the family, none is shown.
        var badgeOfGrade = Array.Find(m_uiNormal.arrGradeEffect, badge => badge.GradeType == family);
        badgeOfGrade?.SetGradeEffect(grade, bIsEffect);
    }

    /// <summary>The grade's reward, then the winning item of each field map that my world took, in result order.</summary>
    public void SetOccupyTotalRewardSlots(CNetData.stOccupyWarTotalResult result, bool bIsEffect)
    {
        if (result.m_nGlobalGrade < 1)
            return;

        var rewards = OccupyRewards.Of(result, (int)Net.m_nWorldIndex);
        var shown = bIsEffect ? m_uiNormal.goRewardSlotFx : m_uiNormal.goRewardSlotNoFx;
        var other = bIsEffect ? m_uiNormal.goRewardSlotNoFx : m_uiNormal.goRewardSlotFx;
        // Places and rewards are matched by index. A grade reward and two taken maps fill places 0
        // to 2 and hide the rest; rewards beyond the last place are not shown.
        foreach (var (place, index) in shown.Children.Select((child, index) => (child, index)))
        {
            // An empty entry fails the count test and hides its place, but keeps its index, so
            // later rewards do not move up.
            bool has = index < rewards.Count && rewards[index] is { Type: > 0, Count: > 0 };
            place.SetActive(has);
            if (has)
                CUIOccupyViewReward.ShowReward(
                    place.Transform,
                    rewards[index].Type,
                    rewards[index].Id,
                    rewards[index].Count
                );
        }
        other.SetActive(false);
        shown.SetActive(true);
    }

    public override void Close()
    {
        StopCounting();
        base.Close();
    }

    /// <summary>
    /// Covers destruction without a Close, since the static flag would outlive this window.
    /// </summary>
    protected override void OnDestroy() => StopCounting();

    /// <summary>
    /// S and A share one badge, and their plus and minus grades have their own. Every remaining
    /// grade falls to the BCD badge, so the caller has to sort out NONE and below first.
    /// </summary>
    private static CUIOccupyGradeEffect.EGradeEffectType FamilyOf(OccupyWarHelper.ETotalRankGrade grade) =>
        grade switch
        {
            S_PLUS => CUIOccupyGradeEffect.EGradeEffectType.S_PLUS,
            S_MINUS => CUIOccupyGradeEffect.EGradeEffectType.S_MINUS,
            A_PLUS => CUIOccupyGradeEffect.EGradeEffectType.A_PLUS,
            A_MINUS => CUIOccupyGradeEffect.EGradeEffectType.A_MINUS,
            S or A => CUIOccupyGradeEffect.EGradeEffectType.SA_ONE,
            _ => CUIOccupyGradeEffect.EGradeEffectType.BCD,
        };

    private static string Grouped(long value) => StringHelper.GroupSeparator(value);

    private void ShowMember(CNetData.stOccupyWarTotalResult result)
    {
        m_uiNormal.imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)result.m_nPlayerClass);
        m_uiNormal.txtCharName.Text = CLocalization.Format("Text_OccupyWar_Result_Title_Format", result.m_chPlayerName);
    }

    private void FillRows(CNetData.stOccupyWarTotalResult result)
    {
        // Both lists are emptied first, so that a second member's rows do not add to those of the
        // first.
        CUIUtile.SyncSlotCount(m_uiPlay.trContent, 0, m_uiPlay.slot);
        CUIUtile.SyncSlotCount(m_uiRank.trContent, 0, m_uiRank.slot);
        foreach (var map in result.m_WarResult)
        {
            var play = CUIUtile.GetPool(m_uiPlay.trContent, m_uiPlay.slot);
            play.SetSlot(map);
            play.SetActive(true);
            var rank = CUIUtile.GetPool(m_uiRank.trContent, m_uiRank.slot);
            rank.SetSlot(map);
            rank.SetActive(true);
        }
    }

    /// <summary>The sequence blocks touches while it runs, so whatever ends it must let them through again.</summary>
    private void StopCounting()
    {
        // Leaves the static flag alone when no sequence of this window is running.
        if (!m_bCounting)
            return;

        // A stopped sequence never reaches its own last line, so EndCounting has to be called
        // here.
        StopRoutines();
        EndCounting();
    }

    private void EndCounting()
    {
        m_bCounting = false;
        CLoading.HideLoading = false;
    }
}
