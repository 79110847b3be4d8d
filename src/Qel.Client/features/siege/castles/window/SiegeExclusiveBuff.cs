namespace Qel;

/// <summary>The castle owner's buff in words: each effect's option and its amount.</summary>
internal static class SiegeExclusiveBuff
{
    public static string Describe(int buffId)
    {
        if (!CGameTable.s_BuffData.IsKey((uint)buffId))
            return "-";

        var text = new System.Text.StringBuilder();
        string value = "";
        foreach (var (i, effectId) in CGameTable.s_BuffData.GetValue((uint)buffId).Effect_Id.Index())
        {
            if (effectId == 0 || !CGameTable.EffectData.IsKey(effectId))
                continue;

            // An effect without an amount of its own shows the one before it.
            var effect = CGameTable.EffectData.GetValue(effectId);
            if (effect.Option_Value != 0)
                value = effect.Option_Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            else if (effect.Option_Rate != 0)
                value = $"{effect.Option_Rate:0.##}%";
            if (i > 0)
                text.Append(", ");
            text.Append(CLocalization.GetValue(effect.Option_Type.ToString())).Append(' ').Append(value);
        }
        return text.ToString();
    }
}
