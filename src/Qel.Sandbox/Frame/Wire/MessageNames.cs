using System.Reflection;

namespace Qel.Sandbox;

/// <summary>Names message ids for logs. A few ids serve both directions, under two names.</summary>
public static class MessageNames
{
    private static readonly ILookup<int, string> Names = typeof(Protocol)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int) && !field.Name.StartsWith("TAG_"))
        .ToLookup(field => (int)field.GetRawConstantValue()!, field => field.Name);

    public static string FromClient(int id) => Describe(id, "CS_");

    public static string FromServer(int id) => Describe(id, "SC_");

    private static string Describe(int id, string prefix)
    {
        var name = Names[id].OrderByDescending(candidate => candidate.StartsWith(prefix)).FirstOrDefault();
        return $"{name ?? "message"} ({id})";
    }
}
