namespace Qel;

/// <summary>The register panel's choices, kept on the device for each character.</summary>
public static class MonsterCollectSettings
{
    private const string GradeKey = "MonsterCollect_Grade";
    private const string TargetKey = "MonsterCollect_Target";

    /// <summary>The card grade to register: 0 any, else card grade + 1.</summary>
    public static MONSTERCOMPOSE_TYPE Grade
    {
        get => (MONSTERCOMPOSE_TYPE)Preferences.GetInt(GradeKey + CActorMyPlayer.MyUID);
        set => Preferences.SetInt(GradeKey + CActorMyPlayer.MyUID, (int)value);
    }

    /// <summary>The effect grade that registration aims for; cards that have reached it are left alone.</summary>
    public static MONSTERREGISTER_GRADE Target
    {
        get => (MONSTERREGISTER_GRADE)Preferences.GetInt(TargetKey + CActorMyPlayer.MyUID);
        set => Preferences.SetInt(TargetKey + CActorMyPlayer.MyUID, (int)value);
    }

    /// <summary>The grade of a card by its id, or none for an id that no card row has.</summary>
    public static MONSTERREGISTER_GRADE CardGrade(uint card) =>
        CGameTable.MonsterCollection.IsKey((int)card)
            ? CGameTable.MonsterCollection.GetValue((int)card).MonsterGrade
            : MONSTERREGISTER_GRADE.MONSTERREGISTER_NONE;

    /// <summary>The effect grade of a card's entry, or none for a card without one.</summary>
    public static MONSTERREGISTER_GRADE EntryGrade(int card) =>
        CNetData.s_Instance.FindMonsterCard(card) is { } entry
            ? CNetData.CardEffectGrade(card, entry.m_nEffectID)
            : MONSTERREGISTER_GRADE.MONSTERREGISTER_NONE;
}
