/*
 * Finds out which movies are missing or outdated and downloads them one at a time.
 * MovieDownloadSizeCheck reads the server's XML list, compares it with the local index and adds
 * the wanted files and their sizes to the start-up's list. MovieDownload then saves each file,
 * while s_dicMovieFileInfo holds the updated index until the start-up writes it to disk.
 */
using System.Collections;
using System.Xml;
using System.Xml.Linq;

namespace Qel;

// The movie files, which are kept in the cache folder by name and version.
public static partial class CAssetManager
{
    public const string _MOVE_XML_FILENAME_ = "MoveFile.xml";
    public const string _MOVEINFO_FILENAME_ = "MovieFileInfo.dat";

    /// <summary>Present only while the start-up download runs.</summary>
    public static Dictionary<string, CMovieFileInfo>? s_dicMovieFileInfo;

    public static IEnumerator MovieDownloadSizeCheck(CDownloadSizeCheckList list)
    {
        if (s_dicMovieFileInfo is not null)
            yield break;

        using var call = HttpCall.Get(ProjectSetting.MovieURLCombine(_MOVE_XML_FILENAME_));
        yield return call;
        var movies = call.Succeeded ? ReadMovieList(call.Text) : null;
        // One bad name rejects the whole list, since the names become files in the cache folder. A
        // movie without a Movie_filename has an empty name and so fails this test too.
        if (movies is null || !movies.All(movie => CacheFiles.IsAllowed(movie.Name)))
        {
            // The index stays unset, so that the retry asks for the list again.
            ShowDownloadFailMessageBox();
            yield break;
        }

        var index = s_dicMovieFileInfo = CacheFiles.ReadIndex<CMovieFileInfo>(_MOVEINFO_FILENAME_);
        foreach (var (name, info) in movies)
        {
            // With version 2 in the index and 3 on the server the movie is wanted; with equal
            // versions it is wanted only if its file is gone. A movie missing from the index gives
            // null, which differs from any version.
            if (index.GetValueOrDefault(name)?.m_Version != info.m_Version || !File.Exists(PathHelper.CachPath(name)))
            {
                list.listMoveDownLoad.Add(name);
                list.m_lDownloadBytes += info.m_FileSize;
            }
            // Changes the index in memory, before the file has been fetched; nothing is written to
            // disk here.
            index[name] = info;
        }
    }

    public static IEnumerator MovieDownload(string fileName)
    {
        var address = ProjectSetting.MovieURLCombine(fileName);
        Log.Info($"MovieDownload {address}");
        using var call = HttpCall.Get(address);
        while (!call.IsDone)
        {
            ProgressIncreaseAddValue((int)call.ReceivedBytes);
            yield return null;
        }

        // The loop ends without reporting the bytes of the last stretch, so they are reported once
        // more.
        if (call.Succeeded)
            ProgressIncreaseAddValue((int)call.ReceivedBytes);
        else
            Log.Error($"MovieDownload {fileName} Error : {call.Error}");
        if (!call.Succeeded || !CacheFiles.Write(fileName, call.Bytes))
            ShowDownloadFailMessageBox();
    }

    private static List<(string Name, CMovieFileInfo Info)>? ReadMovieList(string xml)
    {
        try
        {
            // The spread runs ReadMovie to the end inside the try; no lazy query leaves this
            // method.
            return [.. XDocument.Parse(xml).Descendants("TableNode").Select(ReadMovie)];
        }
        catch (XmlException failure)
        {
            Log.Error($"MovieFile Xml Download Error : {failure.Message}");
            return null;
        }
    }

    private static (string Name, CMovieFileInfo Info) ReadMovie(XElement movie)
    {
        var info = new CMovieFileInfo();
        foreach (var child in movie.Elements())
        {
            // Caught per element, so an unreadable number leaves that field at 0 and the rest of
            // the movie is still read.
            try
            {
                if (child.Name == "Movie_filesize")
                    info.m_FileSize = (long)child;
                else if (child.Name == "Movie_version")
                    info.m_Version = (int)child;
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                Log.Error($"MovieFile Xml Download Error : {failure.Message}");
            }
        }
        return (movie.Element("Movie_filename")?.Value ?? "", info);
    }

    /// <summary>What the download server says about a movie.</summary>
    public sealed class CMovieFileInfo
    {
        public long m_FileSize;
        public int m_Version;
    }
}
