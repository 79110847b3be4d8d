namespace Qel;

/// <summary>Marks an effect object as the one shown for a grade; lists of these hold one per grade.</summary>
public sealed class CEffectGrade : Component
{
    public EItemGrade grade;

    public SceneObject obj => Node;

    /// <summary>Shows the entries of a grade, when the condition holds, and hides the rest.</summary>
    public static void ShowOnly(IEnumerable<CEffectGrade> list, EItemGrade grade, bool condition = true)
    {
        foreach (var entry in list)
            entry.obj.SetActive(condition && entry.grade == grade);
    }
}
