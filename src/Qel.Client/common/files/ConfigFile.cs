/*
 * Holds settings as text in a two-level map, from section to key to value, and converts them on
 * the way in and out. The typed setters format into SetValue; the typed getters read through
 * GetValue and Parse, so missing, empty or malformed text yields the caller's default instead of
 * an exception. Both levels keep insertion order, which is the order SaveFile writes. Loading adds
 * to the values already held, and a key met again takes the later value.
 */
namespace Qel;

/// <summary>
/// Text values in named sections, kept in an INI-style file that may be enciphered. An empty section name means the
/// current section, and an empty value counts as missing.
/// </summary>
public sealed partial class ConfigFile(bool bEncrypt = false)
{
    public const string DEF_SECTION = "config";

    private readonly OrderedDictionary<string, OrderedDictionary<string, string>> m_dicSection = [];
    private readonly bool m_blEncrypt = bEncrypt;
    private string m_curSection = DEF_SECTION;

    /// <summary>
    /// The current section survives, so later calls without a section name still go to the same
    /// one.
    /// </summary>
    public void Clear() => m_dicSection.Clear();

    public void SetSection(string _section) => m_curSection = _section.Length == 0 ? DEF_SECTION : _section;

    public string GetSection() => m_curSection;

    /// <summary>The number of keys in the section of exactly this name.</summary>
    public int GetSectionCount(string _section) => m_dicSection.GetValueOrDefault(_section)?.Count ?? 0;

    /// <summary>
    /// Creates the section if it is new. A key already present keeps its place in the order and
    /// only changes its value.
    /// </summary>
    public void SetValue(string _key, string _value, string _section = "") =>
        m_dicSection.GetOrCreateValue(OrCurrent(_section))[_key] = _value;

    public string GetValue(string _key, string _section = "") => Find(_section)?.GetValueOrDefault(_key) ?? "";

    public bool IsValue(string _key, string _section = "") => GetValue(_key, _section).Length > 0;

    /// <summary>
    /// A section that loses its last key stays in the map, and SaveFile still writes its header.
    /// </summary>
    public void Remove(string _key, string _section = "") => Find(_section)?.Remove(_key);

    public void SetBoolean(string _key, bool _value, string _section = "") => SetValue(_key, $"{_value}", _section);

    public void SetInt(string _key, int _value, string _section = "") => SetValue(_key, $"{_value}", _section);

    public void SetUInt(string _key, uint _value, string _section = "") => SetValue(_key, $"{_value}", _section);

    /// <summary>
    /// Two decimals are kept, so 0.456 is stored as 0.46 and read back as that.
    /// </summary>
    public void SetSingle(string _key, float _value, string _section = "") => SetValue(_key, $"{_value:F2}", _section);

    public void SetString(string _key, string _value, string _section = "") => SetValue(_key, _value, _section);

    /// <summary>
    /// Accepts True and False in any letter case; "1" is malformed here and gives the default.
    /// </summary>
    public bool ToBoolean(string _key, bool _valueDef, string _section = "") =>
        Parse(GetValue(_key, _section), _valueDef, bool.Parse, nameof(ToBoolean));

    public int ToInt(string _key, int _valueDef, string _section = "") =>
        Parse(GetValue(_key, _section), _valueDef, int.Parse, nameof(ToInt));

    public uint ToUInt(string _key, uint _valueDef, string _section = "") =>
        Parse(GetValue(_key, _section), _valueDef, uint.Parse, nameof(ToUInt));

    public float ToSingle(string _key, float _valueDef, string _section = "") =>
        Parse(GetValue(_key, _section), _valueDef, ParseFinite, nameof(ToSingle));

    public string ToString(string _key, string _valueDef, string _section = "") =>
        IsValue(_key, _section) ? GetValue(_key, _section) : _valueDef;

    private string OrCurrent(string section) => section.Length == 0 ? m_curSection : section;

    private OrderedDictionary<string, string>? Find(string section) =>
        m_dicSection.GetValueOrDefault(OrCurrent(section));

    private static T Parse<T>(string text, T fallback, Func<string, T> parse, string getter)
    {
        try
        {
            // Empty text is how GetValue reports a missing key, so it takes the default without an
            // error in the log.
            return text.Length == 0 ? fallback : parse(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Logger.Error($"ConfigFile.{getter} Error : {failure.Message}");
            return fallback;
        }
    }

    private static float ParseFinite(string text)
    {
        // float.Parse turns 1e50 into infinity and accepts NaN; the exception sends both to the
        // handler in Parse, which returns the default.
        var value = float.Parse(text, System.Globalization.NumberStyles.Float);
        return float.IsFinite(value) ? value : throw new OverflowException("The number is out of range.");
    }
}
