namespace Qel;

public sealed partial class CUIOccupyResultInfoPopup
{
    /// <summary>What the member did on each field map.</summary>
    public sealed class stSlotPlayPoint
    {
        public Transform trContent;
        public CUIOccupyResultPlayPointSlot slot;
    }

    /// <summary>The member's rank and rank points on each field map.</summary>
    public sealed class SRankPoint
    {
        public Transform trContent;
        public CUIOccupyResultRankPointSlot slot;
    }

    /// <summary>Who, the totals, the grade badges and the reward places.</summary>
    public sealed class SNormalUI
    {
        public Image imgClass;
        public Label txtCharName;
        public Label txtTotalScore;
        public Label txtOccupyBonus;
        public Label txtMapTotalScore;
        public Label txtRankTotalScore;
        public SceneObject goRewardSlotFx;
        public SceneObject goRewardSlotNoFx;
        public CUIOccupyGradeEffect[] arrGradeEffect = [];
    }

    public sealed class SResourceBG
    {
        public Image Bg;
        public Image BgGrade;
    }
}
