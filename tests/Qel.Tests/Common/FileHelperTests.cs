/*
 * Covers the helpers for local files: which names may be used in the cache folder, how maps are
 * serialized, how digests are written and where a report goes. The serializer tests send
 * dictionaries through StreamHelper and back, with Entry as the sample record. The report test
 * looks at the disk, below DataFolder.
 */
using System.Runtime.Serialization;

namespace Qel.Tests;

public class FileHelperTests : LocalFilesTest
{
    [Theory]
    [InlineData("../option.dat")]
    [InlineData(@"movies\..\..\x")]
    [InlineData("/etc/x")]
    public void ANameCannotLeaveTheCacheFolder(string name) =>
        Assert.Throws<ArgumentException>(() => PathHelper.CachPath(name));

    /// <summary>
    /// The player's own files are refused whatever the letter case, a trailing space or a folder in
    /// front, so "OPTION.DAT " and "old/quickslotpage.dat" both fail.
    /// </summary>
    [Theory]
    [InlineData("WorldMovie.mp4", true)]
    [InlineData("movies/Intro.mp4", true)]
    [InlineData("../WorldMovie.mp4", false)]
    [InlineData("/tmp/WorldMovie.mp4", false)]
    [InlineData("C:/WorldMovie.mp4", false)]
    [InlineData("option.dat", false)]
    [InlineData("OPTION.DAT ", false)]
    [InlineData("old/quickslotpage.dat", false)]
    [InlineData("", false)]
    public void A_downloaded_name_may_neither_leave_the_cache_nor_replace_the_players_files(
        string name,
        bool allowed
    ) => Assert.Equal(allowed, CacheFiles.IsAllowed(name));

    /// <summary>
    /// The texts are compared as lists, so "b" must still come before "a"; the records are compared
    /// by key and content. The size 1L &lt;&lt; 40 needs more than 32 bits, and "blank" carries a
    /// null and zeros through.
    /// </summary>
    [Fact]
    public void MapsOfTextsAndRecordsSurviveSerializing()
    {
        var texts = new Dictionary<string, string> { ["b"] = "2", ["a"] = "1" };
        var records = new Dictionary<string, Entry>
        {
            ["table"] = new()
            {
                Group = "base",
                Size = 1L << 40,
                Version = 3,
                MustLoad = true,
            },
            ["blank"] = new(),
        };

        Assert.Equal(texts.ToList(), StreamHelper.Deserialize<string>(StreamHelper.Serialize(texts))!.ToList());
        Assert.Equal(records, StreamHelper.Deserialize<Entry>(StreamHelper.Serialize(records)));
        Assert.Empty(StreamHelper.Deserialize<Entry>(StreamHelper.Serialize(new Dictionary<string, Entry>()))!);
    }

    [Fact]
    public void ForeignOrCutOffDataIsASerializerError()
    {
        var bytes = StreamHelper.Serialize(new Dictionary<string, Entry> { ["a"] = new() })!;

        Assert.Throws<SerializationException>(() => StreamHelper.Deserialize<string>(bytes));
        Assert.Throws<SerializationException>(() => StreamHelper.Deserialize<Version>(bytes));
        // Tries each proper prefix, the empty one included, so that a file cut at any byte gives
        // the same exception and never a partial map.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<SerializationException>(() => StreamHelper.Deserialize<Entry>(bytes[..length]));
    }

    [Theory]
    [InlineData(KeyGenerateHelper.TypeCryptography.CRC32, "cbf43926")]
    [InlineData(KeyGenerateHelper.TypeCryptography.MD5, "25f9e794323b453885f5181f1b624d0b")]
    public void DigestsMatchThePublishedCheckValues(KeyGenerateHelper.TypeCryptography kind, string digest) =>
        Assert.Equal(digest, KeyGenerateHelper.GenerateKeyFromBuffer("123456789"u8.ToArray(), kind));

    [Fact]
    public void WithoutAnEndpointAReportStaysInTheDataFolder()
    {
        // The two steps up in the name must not carry the report out of "clientinfo". The search
        // below takes in subfolders, and Single fails if there is no report or a second one.
        CGameUtility.UploadFTP("../../report.txt", "30 fps");

        var reports = Directory.GetFiles(Path.Combine(DataFolder, "clientinfo"), "*", SearchOption.AllDirectories);
        Assert.Equal("30 fps", File.ReadAllText(Assert.Single(reports)));
    }

    /// <summary>
    /// As a record it is compared field by field, which lets the test compare whole dictionaries.
    /// </summary>
    public sealed record Entry
    {
        public string? Group;
        public long Size;
        public int Version;
        public bool MustLoad;
    }
}
