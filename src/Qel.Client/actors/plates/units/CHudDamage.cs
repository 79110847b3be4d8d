namespace Qel;

/// <summary>The word for a kind of hit, which rises and fades. The amount is never shown.</summary>
public sealed class CHudDamage : CHudUnit
{
    public const string c_strPath = "UI/HudDamage";

    public SceneObject m_Miss;
    public SceneObject m_Critical;
    public SceneObject m_Excellent;
    public SceneObject m_Nice;
    public SceneObject m_Good;
    public Label m_Damage;

    public override string GetResPath() => c_strPath;

    public void SetDamage(int nDamage, EDamageType eDamageType, bool bShowDamageType, bool bShowDamageValue)
    {
        if (!bShowDamageType)
            return;

        if (WordFor(eDamageType) is { } word)
            word.SetActive(true);
        else
            RestoreResource();
    }

    /// <summary>Moves out of its plate, and stays where it is on the screen.</summary>
    public void LeavePlate()
    {
        if (m_HudUnitManager is not { } plate)
            return;

        Node.SetParent(plate.Node.Parent);
        Node.Rect.AnchorMin = Node.Rect.AnchorMax = plate.Rect.AnchorMin;
        Position += plate.Rect.Offset + plate.Rect.Shift;
        m_HudUnitManager = null;
    }

    /// <summary>The template's animation has ended.</summary>
    public void OnComplete() => Leave();

    public override void RestoreResource()
    {
        HideWords();
        base.RestoreResource();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideWords();
    }

    private SceneObject? WordFor(EDamageType type) =>
        type switch
        {
            EDamageType.DT_CRITICAL => m_Critical,
            EDamageType.DT_EXCELLENT => m_Excellent,
            EDamageType.DT_NICE => m_Nice,
            EDamageType.DT_GOOD => m_Good,
            EDamageType.DT_MISS => m_Miss,
            _ => null,
        };

    private void HideWords() =>
        new[] { m_Miss, m_Critical, m_Excellent, m_Nice, m_Good, m_Damage.Node }.SetAllActive(false);
}
