using static Qel.OccupyWarHelper.ETotalRankGrade;

namespace Qel;

/// <summary>
/// A badge of one family of the war's grades, plain or with its effect layer. The signed top grades (S+, S-, A+,
/// A-) show the picture of their letter under a plus or minus mark.
/// </summary>
public sealed class CUIOccupyGradeEffect : Component
{
    public EGradeEffectType m_eGradeType;
    public Image m_imgGradeEffect;
    public Image m_imgGradeNoEffect;
    public Image m_imgPlusMinus;
    public SceneObject m_goEffectOnOff;
    public SceneObject m_goNoEffectOnOff;

    public enum EGradeEffectType
    {
        S_PLUS = 0,
        S_MINUS = 1,
        A_PLUS = 2,
        A_MINUS = 3,
        SA_ONE = 4,
        BCD = 5,
    }

    public EGradeEffectType GradeType => m_eGradeType;

    public void SetGradeEffect(OccupyWarHelper.ETotalRankGrade eGrade, bool bIsEffect)
    {
        if (eGrade <= NONE)
            return;

        if (eGrade is S_PLUS or S_MINUS or A_PLUS or A_MINUS)
            SetHighGradeSprite(eGrade);
        else
            SetNormalGradeSprite(eGrade);

        m_imgGradeNoEffect.Sprite = OccupyWarHelper.GetOccupyGradeSprite(eGrade);
        m_imgGradeNoEffect.SetActive(true);
        m_goNoEffectOnOff.SetActive(!bIsEffect);
        m_goEffectOnOff.SetActive(bIsEffect);
        SetActive(true);
    }

    public void SetHighGradeSprite(OccupyWarHelper.ETotalRankGrade eGrade)
    {
        var (letter, mark) = eGrade switch
        {
            S_PLUS => ("UI_Occupy_Rank_02", "UI_Occupy_Rank_Plus_Gold"),
            S_MINUS => ("UI_Occupy_Rank_02", "UI_Occupy_Rank_Minus_Gold"),
            A_PLUS => ("UI_Occupy_Rank_05", "UI_Occupy_Rank_Plus"),
            A_MINUS => ("UI_Occupy_Rank_05", "UI_Occupy_Rank_Minus"),
            _ => ("", ""),
        };
        if (letter.Length == 0)
            return;

        m_imgGradeEffect.Sprite = CSpriteAtlas.GetOccupySprite(letter);
        m_imgPlusMinus.Sprite = CSpriteAtlas.GetOccupySprite(mark);
        m_imgPlusMinus.SetActive(true);
    }

    /// <summary>Plain S and A share the letters of the signed grades, without their mark.</summary>
    public void SetNormalGradeSprite(OccupyWarHelper.ETotalRankGrade eGrade)
    {
        if (eGrade is S_PLUS or S_MINUS or A_PLUS or A_MINUS)
            return;

        m_imgGradeEffect.Sprite = OccupyWarHelper.GetOccupyGradeSprite(eGrade);
        m_imgPlusMinus.SetActive(false);
    }
}
