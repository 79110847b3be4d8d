using System.Security.Cryptography;
using System.Text;

namespace Qel;

public sealed partial class ConfigFile
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>
    /// Adds a file's values, or only those of one section. False when there is no such file; one that cannot be read
    /// or deciphered counts as empty.
    /// </summary>
    public bool LoadFile(string _filename, string _section = "")
    {
        if (!FileExists(_filename))
            return false;
        return LoadText(() => File.ReadAllText(_filename), _filename, _section);
    }

    /// <summary>
    /// As <see cref="LoadFile"/>, but also false, with the store unchanged, when the file cannot be read or deciphered,
    /// for a caller that treats such a file as no file.
    /// </summary>
    public bool LoadReadableFile(string _filename, string _section = "")
    {
        if (!FileExists(_filename))
            return false;
        if (ReadText(() => File.ReadAllText(_filename), _filename) is not { } text)
            return false;
        return LoadTextReader(new StringReader(text), _section);
    }

    public bool LoadResources(string _filename, string _section = "")
    {
        if (Assets.Find<DataAsset>(_filename) is not { } resource)
        {
            Logger.Error($"ConfigFile not find {_filename}");
            return false;
        }
        return LoadText(() => resource.Text, _filename, _section);
    }

    public bool LoadTextReader(TextReader? _reader, string _section = "")
    {
        if (_reader is null)
            return false;

        var wantsAll = _section.Length == 0;
        if (!wantsAll)
            SetSection(_section);

        var section = DEF_SECTION;
        while (_reader.ReadLine()?.Trim() is { } line)
        {
            if (line is [] or ['#' or '@' or ';', ..])
                continue;

            if (line is ['[', .. var name, ']'])
                section = name;
            else if ((wantsAll || section == _section) && line.Split('=', 2) is [var key, var value])
                m_dicSection.GetOrCreateValue(section)[key.Trim()] = value.Trim();
        }
        return true;
    }

    public void SaveFile(string _filename)
    {
        var text = new StringBuilder();
        foreach (var (section, values) in m_dicSection)
        {
            text.Append($"[{section}]\n");

            // A line break in a value would be read back as the start of another key or section.
            foreach (var (key, value) in values)
                text.Append($"{key}={value.Replace('\r', ' ').Replace('\n', ' ')}\n");
        }
        StreamHelper.ReplaceFile(_filename, m_blEncrypt ? EncryptDecrypt.Encrypt(text.ToString()) : text.ToString());
    }

    /// <summary>
    /// As <see cref="SaveFile"/>, for a caller in the middle of play: a file that cannot be written is logged once and the
    /// values live on in memory, so that a read-only or full disk stops neither the option window nor the way out.
    /// </summary>
    public bool TrySaveFile(string _filename)
    {
        try
        {
            SaveFile(_filename);
            SaveFailures.Saved(_filename);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            SaveFailures.Failed(_filename, failure);
            return false;
        }
    }

    public static void WritePrivateProfileString(string _SectionName, string _Key, string _Value, string _FileName)
    {
        var store = new ConfigFile();
        store.LoadFile(_FileName);
        store.SetValue(_Key, _Value, _SectionName);
        store.SaveFile(_FileName);
    }

    public static string GetPrivateProfileString(string _SectionName, string _Key, string _DefValue, string _FileName)
    {
        var store = new ConfigFile();
        store.LoadFile(_FileName);
        return store.ToString(_Key, _DefValue, _SectionName);
    }

    private static bool FileExists(string filename)
    {
        if (File.Exists(filename))
            return true;
        Logger.Error($"ConfigFile not find {filename}");
        return false;
    }

    private bool LoadText(Func<string> read, string name, string section) =>
        LoadTextReader(new StringReader(ReadText(read, name) ?? ""), section);

    /// <summary>The plain text, or nothing when it cannot be read or deciphered.</summary>
    private string? ReadText(Func<string> read, string name)
    {
        try
        {
            var text = m_blEncrypt ? EncryptDecrypt.Decrypt(read()) : read();
            return text.TrimStart(ByteOrderMark);
        }
        catch (Exception failure)
            when (failure is FormatException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"ConfigFile cannot read {name}: {failure.Message}");
            return null;
        }
    }
}
