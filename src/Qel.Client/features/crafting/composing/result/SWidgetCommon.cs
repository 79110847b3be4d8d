namespace Qel;

/// <summary>What shows in every state: the glow of the best candidate grade.</summary>
public sealed class SWidgetCommon : Component
{
    public List<CEffectGrade> listMidMaxGradeEffect = [];
}
