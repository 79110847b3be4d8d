namespace Qel.Sandbox;

/// <summary>
/// Raised while a character's totals are worked out. A feature adds what its equipment, pets or titles give, and calls
/// <see cref="Stats.Refresh"/> when that changes.
/// </summary>
public sealed class CollectingEffects(Character character)
{
    private readonly Dictionary<EEffectOptionType, double> _amounts = [];
    private readonly Dictionary<EEffectOptionType, double> _rates = [];

    public Character Character => character;

    internal IEnumerable<EEffectOptionType> Options => _amounts.Keys;

    /// <summary>Adds a row of the effect table; 0 is no effect.</summary>
    public void Add(uint effectId)
    {
        if (PlayerTables.Effects.Find(effectId) is not { } effect)
            return;

        var option = effect.Enum<EEffectOptionType>("Option_Type");
        var rate = effect.Int("Option_Rate");
        Add(option, effect.Int("Option_Value"));
        if (Abilities.IsPercentage(option))
            Add(option, rate);
        else
            _rates[option] = _rates.GetValueOrDefault(option) + rate;
    }

    public void Add(IEnumerable<uint> effectIds)
    {
        foreach (var id in effectIds)
            Add(id);
    }

    public void Add(EEffectOptionType option, double amount) =>
        _amounts[option] = _amounts.GetValueOrDefault(option) + amount;

    internal int Total(EEffectOptionType option) =>
        (int)(_amounts.GetValueOrDefault(option) * (1 + _rates.GetValueOrDefault(option) / Abilities.Whole));
}
