namespace Qel;

/// <summary>The tab of one kind: its name and level once open, or the level at which it opens.</summary>
public sealed class ForceKindTab : Component
{
    public EForceType type;
    public Label tabText;
    public SceneObject limitImage;
    public Label limitLevelText;

    public Toggle Toggle => Node.Get<Toggle>()!;

    public EForceType GetEffectType() => type;

    public void SetEnable(bool isEnabled, int limitLevel)
    {
        tabText.SetActive(isEnabled);
        limitImage.SetActive(!isEnabled);
        limitLevelText.SetActive(!isEnabled);
        limitLevelText.Text = ForceLookups.LevelText(limitLevel);
    }

    /// <summary>A kind that is not open keeps its text.</summary>
    public void UpdateText()
    {
        var forces = ForceLookups.Forces;
        if (!forces.IsOpenForce(type) || type is < EForceType.FightingSpirit or > EForceType.Resolve)
            return;

        tabText.Text = $"{ForceLookups.KindName(type)}\n{ForceLookups.LevelText(forces.GetForceLevel(type))}";
    }

    protected override void OnStart() => UpdateText();
}
