namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>The hand-in at which Hob gives the first Health Potions, and tells how to drink them.</summary>
    public const uint FirstHealthPotions = 1000016;

    /// <summary>The crypt's quest, which Edda gives at the outpost with the advice to drink the largest flask.</summary>
    public const uint LargestFlaskAdvice = 1000022;

    private const int NoPotionKindAdvised = 0;
    private const int HealthPotionKind = 1;

    /// <summary>The Large Health Potion's place among the sizes that the potion popup offers.</summary>
    public const int LargeHealthPotionKind = 2;

    /// <summary>
    /// The size of flask that the story's advice has a hero drink once these quests are done: the Health Potion after
    /// Hob's, the largest after Edda's before the crypt, and none before, when the small one stays chosen.
    /// </summary>
    public static int AdvisedPotionKind(ICollection<uint> done) =>
        done.Contains(LargestFlaskAdvice) ? LargeHealthPotionKind
        : done.Contains(FirstHealthPotions) ? HealthPotionKind
        : NoPotionKindAdvised;

    /// <summary>
    /// Does what Hob says: opens the potion popup, chooses the Health Potion, or the size given, and lets another size
    /// be drunk when those run out.
    /// </summary>
    public void ChooseTheBiggerPotion(int kind = HealthPotionKind)
    {
        Until(() => CanClick("Btn_Potion"), 60);
        Click("Btn_Potion");
        var popup = Find<CUIAutoPotionPopup>();
        Until(() => popup.IsVisible());
        Click(popup.m_PotionInfos[kind].m_Button);
        if (!popup.m_HighPotionAutoToggle.IsOn)
            Click(popup.m_HighPotionAutoToggle);
        Assert.Equal((kind, true), (COption.HpPotionAutoUseSelect, COption.HighPotionAutoUse));
        Press(Key.Escape);
        Until(() => !popup.IsVisible());
    }
}
