namespace Qel;

/// <summary>One effect type of the total of all options.</summary>
public sealed class TotalEffectScrollData(string effectText) : CBaseScrollItem
{
    public string EffectText { get; } = effectText;
}
