using System.Net;
using System.Text;
using System.Text.Json;

namespace Qel.Sandbox;

/// <summary>The answer to a web request.</summary>
public sealed record WebAnswer(byte[] Body, string ContentType = "application/octet-stream")
{
    public static WebAnswer NotFound { get; } = Failure(HttpStatusCode.NotFound);

    /// <summary>Breaks the connection without an answer, as a server that is down would.</summary>
    public static WebAnswer Unreachable { get; } = new([]) { BreaksAfter = 0 };

    public HttpStatusCode Status { get; init; } = HttpStatusCode.OK;

    /// <summary>When set, the connection breaks after this many bytes of the body.</summary>
    public int? BreaksAfter { get; init; }

    public static WebAnswer Json(object value) => new(JsonSerializer.SerializeToUtf8Bytes(value), "application/json");

    public static WebAnswer Text(string text, string contentType = "text/plain") =>
        new(Encoding.UTF8.GetBytes(text), contentType + "; charset=utf-8");

    public static WebAnswer Failure(HttpStatusCode status) => Text(status.ToString()) with { Status = status };
}
