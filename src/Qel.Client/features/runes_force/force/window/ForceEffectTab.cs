namespace Qel;

/// <summary>Names the list that an effect tab's toggle shows.</summary>
public sealed class ForceEffectTab : Component
{
    public EForceEffectTabType effectTabType;

    public Toggle Toggle => Node.Get<Toggle>()!;

    public EForceEffectTabType GetEffectType() => effectTabType;
}
