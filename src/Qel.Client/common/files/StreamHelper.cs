using System.Runtime.Serialization;
using System.Text;

namespace Qel;

/// <summary>Reads and writes whole files, and the serialized maps of the download indexes.</summary>
public static class StreamHelper
{
    public static byte[]? ReadBytesFromFile(string pathFile)
    {
        if (File.Exists(pathFile))
            return File.ReadAllBytes(pathFile);

        Logger.Error($"GetBytesFromFile (false == existFile) pathFile : {pathFile}");
        return null;
    }

    /// <summary>Replaces a file whole, so that a crash leaves the old text or the new one.</summary>
    public static void ReplaceFile(string path, string text) => SafeFile.Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A map whose values are texts, or records of public text, number and boolean fields.</summary>
    public static byte[]? Serialize<T>(Dictionary<string, T>? obj)
        where T : class => obj is null ? null : ObjectMapWriter.Write(obj);

    public static void SerializeFile<T>(Dictionary<string, T> obj, string pathFile)
        where T : class => SafeFile.Write(pathFile, ObjectMapWriter.Write(obj));

    /// <exception cref="SerializationException">The bytes hold anything but a map of the asked type.</exception>
    public static Dictionary<string, T>? Deserialize<T>(byte[]? bytes)
        where T : class => bytes is null ? null : ObjectMapReader.Read<T>(bytes);

    public static Dictionary<string, T>? DeserializeFile<T>(string pathFile)
        where T : class => File.Exists(pathFile) ? Deserialize<T>(File.ReadAllBytes(pathFile)) : null;
}
