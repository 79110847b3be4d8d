/*
 * Stores a long as two ints under suffixed keys and joins them again on reading.
 */
namespace Qel;

// Preferences hold 32-bit numbers, so a longer one takes two keys.
public static partial class CGameUtility
{
    private const string LowBits = "_lowBits";
    private const string HighBits = "_highBits";

    public static void SetLong(string _key, long _value)
    {
        SplitLong(_value, out var low, out var high);
        Preferences.SetInt(_key + LowBits, low);
        Preferences.SetInt(_key + HighBits, high);
    }

    /// <summary>
    /// The uint cast stops sign extension: for 4294967295 the low half is stored as -1, which would
    /// otherwise overwrite the high half with ones.
    /// </summary>
    public static long GetLong(string _key) =>
        (long)Preferences.GetInt(_key + HighBits) << 32 | (uint)Preferences.GetInt(_key + LowBits);

    public static void SplitLong(long _input, out int _lowBits, out int _highBits)
    {
        _lowBits = (int)_input;
        _highBits = (int)(_input >> 32);
    }
}
