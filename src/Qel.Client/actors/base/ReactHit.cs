namespace Qel;

/// <summary>One hit that an object takes, as the server reported it; what the reaction hooks pass down.</summary>
public readonly record struct ReactHit(
    EObjectBaseType AttackerType,
    uint AttackerID,
    ESkillTableType SkillTableType,
    uint AttackerSkillID,
    float AttackSpeed,
    int CurHP,
    int Damage,
    EReactType ReactType,
    EDamageType DamageType,
    bool Effected
);
