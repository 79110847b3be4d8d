namespace Qel;

/// <summary>The level bar of the promotion panel: the level now and the next, full, until the promotion is done.</summary>
public sealed class ForcePromotionExp : Component
{
    public const string MaxPercentage = "100%";
    public const string MinPercentage = "0%";

    public SceneObject levelText;
    public Label currentLevelText;
    public Label nextLevelText;
    public Label finalLevelText;
    public Slider expSlider;
    public Label expText;

    public void SetPromotionExp(EForceType kind)
    {
        int level = ForceLookups.Forces.GetForceLevel(kind);
        int maxLevel = ForceLookups.MaxLevel(kind);
        levelText.SetActive(true);
        finalLevelText.SetActive(false);
        currentLevelText.Text = $"{ForceLookups.KindName(kind)} {ForceLookups.LevelText(level)}";
        nextLevelText.Text = ForceLookups.LevelText(level == maxLevel ? maxLevel : level + 1);
        expSlider.Value = 1;
        expText.Text = MaxPercentage;
    }

    /// <summary>The stored level changes only with the next state, so the level reached is one above it.</summary>
    public void SetCompletePromotionExp(EForceType kind)
    {
        levelText.SetActive(false);
        finalLevelText.SetActive(true);
        finalLevelText.Text = ForceLookups.LevelText(ForceLookups.Forces.GetForceLevel(kind) + 1);
        expSlider.Value = 0;
        expText.Text = MinPercentage;
    }
}
