namespace Qel.Tests;

public class ConfigFileTests : LocalFilesTest
{
    private const string Sample =
        "top=1\r\n  ;Note=1\rno equals\n[a]\n Name = x=y \nk=1\n[b]\nk=2\n[a]\nName=z=y\n[abc\n";

    [Fact]
    public void SavesWhatItParsedInOrderOfFirstAppearance()
    {
        var store = Parse(Sample);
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
        Assert.Equal(0, store.GetSectionCount("a") + store.GetSectionCount("config"));
    }

    [Fact]
    public void OnlyAValueThatDoesNotParseIsLogged()
    {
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
        aes.Key = System.Text.Encoding.ASCII.GetBytes(LocalFileKey.Get());
        Assert.Equal(256, aes.KeySize);
        Assert.Equal(
            "sixteen bytes..."u8.ToArray(),
            aes.DecryptEcb(Convert.FromBase64String(cipher), System.Security.Cryptography.PaddingMode.PKCS7)
        );
    }

    private static ConfigFile Parse(string text, string section = "")
    {
        var store = new ConfigFile();
        store.LoadTextReader(new StringReader(text), section);
        return store;
    }
}
