using System.Xml.Linq;

namespace Qel.Sandbox;

/// <summary>Lists the built movies in "MoveFile.xml" and serves them, for streaming and for the download.</summary>
public sealed class MovieServer : Feature
{
    private const string ListName = "MoveFile.xml";
    private const string Folder = "Movies";

    /// <summary>A higher version makes a client fetch the movies that it keeps again.</summary>
    public int MovieVersion { get; set; } = 1;

    protected internal override void SetUp() => OnWeb("/client/*/movies/*", request => Answer(request.FileName));

    private string FolderPath => Path.Combine(Server.Options.ContentFolder, Folder);

    private WebAnswer Answer(string name)
    {
        if (name == ListName)
            return WebAnswer.Text(List(), "text/xml");
        return Find(name) is { } path ? new WebAnswer(File.ReadAllBytes(path), "video/x-qel") : WebAnswer.NotFound;
    }

    private string List() =>
        new XElement(
            "Movies",
            Movies()
                .Select(path => new XElement(
                    "TableNode",
                    new XElement("Movie_filename", Path.GetFileName(path)),
                    new XElement("Movie_filesize", new FileInfo(path).Length),
                    new XElement("Movie_version", MovieVersion)
                ))
        ).ToString();

    private IEnumerable<string> Movies() =>
        Directory.Exists(FolderPath) ? Directory.GetFiles(FolderPath).Order(StringComparer.Ordinal) : [];

    /// <summary>
    /// A movie of a language, such as "WorldMovie_English.mp4", is the plain one: the sample has one language.
    /// </summary>
    private string? Find(string name)
    {
        var movie = Movies().FirstOrDefault(path => Path.GetFileName(path) == name);
        var stem = Path.GetFileNameWithoutExtension(name);
        if (movie is null && stem.LastIndexOf('_') is > 0 and var cut)
            return Find(stem[..cut] + Path.GetExtension(name));
        return movie;
    }
}
