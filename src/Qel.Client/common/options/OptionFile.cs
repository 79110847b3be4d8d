namespace Qel;

/// <summary>Copies options from or to a store's current section. A value that cannot be read stays as it is.</summary>
internal sealed class OptionFile(ConfigFile store, bool isReading)
{
    public ConfigFile Store => store;
    public bool IsReading => isReading;

    public void Exchange(string key, ref bool value)
    {
        if (isReading)
            value = store.ToBoolean(key, value);
        else
            store.SetBoolean(key, value);
    }

    public void Exchange(string key, ref int value)
    {
        if (isReading)
            value = store.ToInt(key, value);
        else
            store.SetInt(key, value);
    }

    /// <summary>An enumeration value by its member name; a number is read too.</summary>
    public void Exchange<T>(string key, ref T value)
        where T : struct, Enum
    {
        if (!isReading)
            store.SetString(key, value.ToString());
        else if (Enum.TryParse(store.GetValue(key), out T stored))
            value = stored;
    }

    /// <summary>An enumeration value by its number.</summary>
    public void ExchangeNumber<T>(string key, ref T value)
        where T : struct, Enum
    {
        var number = Convert.ToInt32(value);
        Exchange(key, ref number);
        value = (T)Enum.ToObject(typeof(T), number);
    }
}
