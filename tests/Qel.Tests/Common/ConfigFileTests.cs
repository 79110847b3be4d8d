/*
 * Checks how ConfigFile parses, converts and saves its sections, how EncryptDecrypt enciphers a
 * text, and how often a failed save is logged. Parse reads a string into a new store for the
 * parsing tests. The logging tests read the log through TakeErrors, which also empties it, so each
 * call sees only what was logged since the last.
 */
namespace Qel.Tests;

public class ConfigFileTests : LocalFilesTest
{
    /// <summary>
    /// Holds the odd cases: a key before any section goes to "config", a value is cut at the first
    /// equals sign and trimmed, the second [a] continues the first, and the note, the line without
    /// an equals sign and the unclosed "[abc" are dropped.
    /// </summary>
    private const string Sample =
        "top=1\r\n  ;Note=1\rno equals\n[a]\n Name = x=y \nk=1\n[b]\nk=2\n[a]\nName=z=y\n[abc\n";

    [Fact]
    public void SavesWhatItParsedInOrderOfFirstAppearance()
    {
        var store = Parse(Sample);
        // The line break must become a space on saving, or the rest of the value would be read
        // back as a section header.
        store.SetString("macro", "one\n[option]", "b");
        var path = PathHelper.CachPath("plain.ini");
        store.SaveFile(path);

        Assert.Equal("[config]\ntop=1\n[a]\nName=z=y\nk=1\n[b]\nk=2\nmacro=one [option]\n", File.ReadAllText(path));
    }

    [Fact]
    public void AFilterTakesOneSectionAndMakesItCurrent()
    {
        var store = Parse(Sample, "b");

        Assert.Equal(2, store.ToInt("k", 0));
        // Counts cannot be negative, so a sum of 0 means that both sections are empty.
        Assert.Equal(0, store.GetSectionCount("a") + store.GetSectionCount("config"));
    }

    [Fact]
    public void OnlyAValueThatDoesNotParseIsLogged()
    {
        // The empty value falls back without an error. 99999999999 overflows an int, and 1e99 is
        // beyond a float, where .NET parsing gives infinity instead of failing, so the store has
        // to turn it down itself.
        var store = Parse("empty=\nflag=yes\nbig=99999999999\nhuge=1e99");

        Assert.Equal(7u, store.ToUInt("empty", 7));
        Assert.True(store.ToBoolean("flag", true));
        Assert.Equal(3, store.ToInt("big", 3));
        Assert.Equal(2f, store.ToSingle("huge", 2f));
        Assert.Equal(
            ["ConfigFile.ToBoolean", "ConfigFile.ToInt", "ConfigFile.ToSingle"],
            TakeErrors().Select(line => line.Split(' ')[0])
        );
    }

    [Fact]
    public void TheCipherIsPlainAesWithAKeyThatIsMadeOnceAndKept()
    {
        var cipher = EncryptDecrypt.Encrypt("sixteen bytes...");

        using var aes = System.Security.Cryptography.Aes.Create();
        // The key is fetched after the encryption, so decrypting works only if Get returns the
        // same key again; its 32 ASCII characters make the 256 bits.
        aes.Key = System.Text.Encoding.ASCII.GetBytes(LocalFileKey.Get());
        Assert.Equal(256, aes.KeySize);
        Assert.Equal(
            "sixteen bytes..."u8.ToArray(),
            aes.DecryptEcb(Convert.FromBase64String(cipher), System.Security.Cryptography.PaddingMode.PKCS7)
        );
    }

    /// <summary>The options and the preferences are saved at every change; a disk that takes no writes logs each once.</summary>
    [Theory]
    [InlineData("options")]
    [InlineData("preferences")]
    public void A_settings_file_that_cannot_be_saved_is_an_error_once_until_it_saves_again(string kind)
    {
        var path = Path.Combine(DataFolder, kind == "options" ? "option.dat" : "values.json");
        var options = new ConfigFile();
        var preferences = new KeyValueFile("values.json");
        int changes = 0;
        void Change()
        {
            changes++;
            if (kind == "options")
            {
                options.SetInt("volume", changes, "Sound");
                options.TrySaveFile(path);
                return;
            }
            preferences.Set("volume", $"{changes}");
            // Set alone does not write the preferences; the file is saved, or fails to be, as the
            // frame passes.
            Step();
        }

        Refuse(path);
        Change();
        Change();
        Assert.Single(TakeErrors());

        // With the folder gone the next save succeeds, which also arms the error again for the
        // second refusal.
        Directory.Delete(path);
        Change();
        Assert.True(File.Exists(path));
        Refuse(path);
        Change();
        Assert.Single(TakeErrors());
    }

    /// <summary>A folder in the file's place refuses it even to root, as a disk that cannot be written does.</summary>
    private static void Refuse(string path)
    {
        // The file has to go first, since a folder cannot be created where a file of that name
        // stands.
        File.Delete(path);
        Directory.CreateDirectory(path);
    }

    private static ConfigFile Parse(string text, string section = "")
    {
        var store = new ConfigFile();
        store.LoadTextReader(new StringReader(text), section);
        return store;
    }
}
